/*
 * Registers the menu's views, config and model as ready instances, and starts PizzaMenuController
 * as the entry point that receives them. The controller also asks for the sound service, the sound
 * config and the loading screen, which are not registered here and so must be resolvable from an
 * outer scope.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>The scope of the menu, which stays loaded for the whole run and is the parent of every game's.</summary>
public sealed class PizzaMenuLifetimeScope : LifetimeScope
{
    /// <summary>
    /// PizzaMenuController finds the menu scene by this name to make it active again after a game.
    /// </summary>
    public const string SceneName = "PizzaMenu";

    public required PizzaMenuConfig PizzaMenuConfig { get; init; }
    public required PizzaMenuView PizzaMenuView { get; init; }
    public required PizzaMenuModel PizzaMenuModel { get; init; }
    public required MenuCamera MenuCamera { get; init; }
    public required HomeButtonView HomeButtonView { get; init; }
    public required SkipButtonView SkipButtonView { get; init; }
    public required BackButtonView BackButtonView { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterInstance(PizzaMenuConfig);
        builder.RegisterInstance(PizzaMenuView);
        builder.RegisterInstance(PizzaMenuModel);
        builder.RegisterInstance(MenuCamera);
        builder.RegisterInstance(HomeButtonView);
        builder.RegisterInstance(SkipButtonView);
        builder.RegisterInstance(BackButtonView);
        builder.RegisterEntryPoint<PizzaMenuController>();
    }
}
