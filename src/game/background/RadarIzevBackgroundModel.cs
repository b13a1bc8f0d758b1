namespace ZeltoSoft.RadarIzev;

public sealed class RadarIzevBackgroundModel
{
    /// <summary>None until the game's first stage has made it.</summary>
    public BackgroundView? BackgroundView { get; set; }

    public BackgroundView CreateBackground(ITemplate<BackgroundView> template, SceneObject parent) =>
        BackgroundView = template.Instantiate(parent);
}
