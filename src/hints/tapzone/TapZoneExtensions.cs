namespace ZeltoSoft.TapZoneService;

public static class TapZoneExtensions
{
    /// <summary>Sets up finger trails under <paramref name="parent"/>; from then on they work by themselves.</summary>
    public static void UseTapZone(this ScopeBuilder builder, TapZoneConfig config, SceneObject parent, Camera camera)
    {
        var view = config.TapZoneView.Instantiate(parent);
        view.SetCanvasCamera(camera);

        var model = new TapZoneModel();
        var service = new TapZoneService(view, new(config.ParticlesView), camera, model, parent);
        new TapZoneController(view, model, service).Initialize();

        builder.RegisterInstance(view);
        builder.RegisterInstance<ITapZoneService>(service);
    }
}
