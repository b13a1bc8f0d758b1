/*
 * Puts the hints library into a scope with one call to UseHints. It registers the configuration,
 * the hand made from the configured template, the hint actions, the models, the controller and the
 * services. HintsService resolves actions by type, so a new action has to be added to
 * RegisterActions, or registered by the scope that wants it, before a queue can hold it.
 */
using ZeltoSoft.Core.Pooling;
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Controllers;
using ZeltoSoft.Hints.Factories;
using ZeltoSoft.Hints.HintActions;
using ZeltoSoft.Hints.HintActions.Custom;
using ZeltoSoft.Hints.Models;

namespace ZeltoSoft;

public static class HintsExtensions
{
    private const int StepsMadeAhead = 10;

    /// <summary>Registers the whole library. The hand becomes a child of <paramref name="root"/>.</summary>
    public static void UseHints(this ScopeBuilder builder, HintsConfig config, SceneObject root)
    {
        builder.RegisterInstance(config);
        builder.Register(resolver => resolver.Instantiate(config.HintTemplate, root));
        RegisterActions(builder);
        builder.Register<HintsModel>();
        builder.Register<ClickCounterModel>();
        builder.RegisterEntryPoint<HintsController>();
        builder.Register<HintsTimerFactory>();
        // HintsService takes a step from this pool as it opens one, and a disposed queue gives its
        // steps back.
        builder.UsePoolWithFactory<HintsStepModel, HintsStepModel.Pool>(pool => pool.InitialSize = StepsMadeAhead);
        builder.Register<HintsService>().As<IHintsService>();
        builder.Register<SingleActionHintsService>().AsImplementedInterfaces();
    }

    private static void RegisterActions(ScopeBuilder builder)
    {
        // Transient, since an action keeps its own points and cycles: two taps in one queue need
        // two objects.
        builder.Register<TapHintAction>(Lifetime.Transient);
        builder.Register<DragHintAction>(Lifetime.Transient);
        builder.Register<FollowHintAction>(Lifetime.Transient).AsSelf().As<IHintAction>();
        builder.Register<MoveByPointsHintAction>(Lifetime.Transient);
        builder.Register<MoveByPointsCustom>(Lifetime.Transient);
        builder.Register<MoveByPointsBezierHintAction>(Lifetime.Transient);
        builder.Register<MoveToHintAction>(Lifetime.Transient);
        builder.Register<SetSortingHintAction>(Lifetime.Transient);
        builder.Register<ShowHintAction>(Lifetime.Transient);
        builder.Register<DoubleTapHintAction>(Lifetime.Transient);
        builder.Register<RemoveShadowHintAction>(Lifetime.Transient);
        builder.Register<VoidHintAction>(Lifetime.Transient);
        builder.Register<HideHintAction>(Lifetime.Transient);
        builder.Register<DragWithShadowHintAction>(Lifetime.Transient);
    }
}
