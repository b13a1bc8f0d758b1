namespace LittlePizzeria.Engine;

/// <summary>
/// Makes its UI object cover the camera's view, in pixels, as the screen is when it is enabled or a screen opens.
/// What is on it is drawn in tree order.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public Camera Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    } = Camera.Main;

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Fit();

    protected internal override void OnScreenChanged() => Fit();

    private void Fit()
    {
        SceneObject.InPixels().Rect.SizeDelta = Camera.View.Size * Screen.PixelsPerUnit;
        Transform.Position = Camera.View.Center;
    }
}
