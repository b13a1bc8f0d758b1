namespace Game;

/// <summary>A screen that only slides and fades.</summary>
public sealed class DefaultScreen : BaseScreen
{
    protected override void OnShow() { }

    protected override void OnHide() { }
}
