namespace LittlePizzeria.Engine;

/// <summary>
/// Keeps a UI image on the part of a backdrop that the screen shows (<see cref="Assets.Backdrop"/>), as the screen is
/// when it is enabled or a screen opens.
/// </summary>
public sealed class UiBackdrop : Component
{
    public required string Backdrop { get; init; }
    public required UiImage Image { get; init; }

    protected override void OnEnable() => Fit();

    protected internal override void OnScreenChanged() => Fit();

    private void Fit()
    {
        var shown = Assets.Backdrop(Backdrop);
        if (Image.Picture == shown)
            return;

        Image.Picture = shown;
        Image.SetNativeSize();
    }
}
