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
    private bool _isRetaining;

    public Color Color { get; set; } = Color.White;
    public MaskInteraction MaskInteraction { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it draws with, so that the host can get it ready.</summary>
    public abstract IEnumerable<Picture> Pictures { get; }

    protected internal abstract void Draw(in Brush brush);

    internal override void OnPlaced() => Retain(true);

    internal override void OnRemoved() => Retain(false);

    /// <summary>Every change of <see cref="Pictures"/> goes through here.</summary>
    protected void ChangePictures(Action change)
    {
        var wasRetaining = _isRetaining;
        Retain(false);
        change();
        Retain(wasRetaining);
    }

    private void Retain(bool retain)
    {
        if (_isRetaining == retain || Runtime.Current.Platform.Pictures is not { } loader)
            return;

        _isRetaining = retain;
        foreach (var picture in Pictures)
        {
            if (retain)
                loader.Retain(picture);
            else
                loader.Release(picture);
        }
    }
}
