namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>The electric mixer: it stays upright, and is heavier to move than a spoon.</summary>
public sealed class SauceStageMixerView : BaseStirrerView
{
    protected override float MoveDelta => 0.01f;
    protected override float DragSpeed => 7;
}
