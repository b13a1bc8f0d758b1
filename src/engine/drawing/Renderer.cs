/*
 * Keeps the platform's picture loader informed of the pictures that a placed renderer needs. Being
 * placed or removed, a change of KeepsReady and a subclass's change of picture all run through
 * ChangePictures, which releases the old pictures and retains the new. Drawing itself is left to
 * the subclasses.
 */
namespace LittlePizzeria.Engine;

public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}

/// <summary>A component that draws.</summary>
public abstract class Renderer : Sorted
{
    private bool _isPlaced;

    public Color Color { get; set; } = Color.White;
    public MaskInteraction MaskInteraction { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it draws with, so that the host can get it ready.</summary>
    public abstract IEnumerable<Picture> Pictures { get; }

    internal bool KeepsReady { get; private set; } = true;

    protected internal abstract void Draw(in Brush brush);

    internal override void OnPlaced() => ChangePictures(() => _isPlaced = true);

    internal override void OnRemoved() => ChangePictures(() => _isPlaced = false);

    internal void KeepPicturesReady(bool keep) => ChangePictures(() => KeepsReady = keep);

    /// <summary>Every change of <see cref="Pictures"/> goes through here.</summary>
    protected void ChangePictures(Action change)
    {
        // Tell checks the state on both sides of the change, so placing can only retain and
        // removal can only release.
        Tell(static (loader, picture) => loader.Release(picture));
        change();
        Tell(static (loader, picture) => loader.Retain(picture));
    }

    private void Tell(Action<IPictureLoader, Picture> news)
    {
        if (!_isPlaced || !KeepsReady || Runtime.Current.Platform.Pictures is not { } loader)
            return;

        foreach (var picture in Pictures)
            news(loader, picture);
    }
}
