/*
 * Fills the container of one game with its hints, tap zone, visual config, camera, models and
 * controllers. The stages are not registered here: StagesController, an entry point, injects them
 * through the resolver when it is initialized, so what a stage asks for must be resolvable from
 * this scope.
 */
using ZeltoSoft.Hints;
using ZeltoSoft.Hints.Config;
using ZeltoSoft.TapZoneService;

namespace ZeltoSoft.RadarIzev;

/// <summary>The scope of one game.</summary>
public sealed class PizzaStartupLifetimeScope : LifetimeScope
{
    public const string SceneName = "RadarIzevplay";

    public required MainCameraView MainCameraView { get; init; }
    public required PizzaVisualConfig VisualConfig { get; init; }
    public required HintsConfig HintsConfig { get; init; }
    public required TapZoneConfig TapZoneConfig { get; init; }
    public required HintPauseDisabler HintPauseDisabler { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.UseHints(HintsConfig, SceneObject);
        builder.UseTapZone(TapZoneConfig, SceneObject, MainCameraView.Value);
        builder.RegisterInstance(VisualConfig);
        builder.RegisterInstance(MainCameraView);
        builder.RegisterEntryPoint<StagesController>();
        builder.Register<HintModel>();
        builder.Register<PizzaHintServiceProxy>();
        builder.Register<RadarIzevModel>();
        builder.Register<RadarIzevBackgroundModel>();
        // Stage has the controller injected by its concrete type, so it must be registered as
        // itself too.
        builder.RegisterEntryPoint<DragController>().AsSelf();
        builder.RegisterComponent(HintPauseDisabler);
    }
}
