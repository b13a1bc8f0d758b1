/*
 * Passes two events of the menu model on to the current RateUs, and does nothing while there is
 * none.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RizuDideRateBonus.Rate.Main;

namespace Pizza.Runtime.Rate;

/// <summary>Counts each game that is loaded, and tries a prompt whenever the menu appears.</summary>
public sealed class ShowRateUs : Component
{
    [Inject]
    private PizzaMenuModel MenuModel { get; set; } = null!;

    protected override void OnCreate()
    {
        // Each handler added here is removed in OnDestroy, or the model would go on calling a
        // destroyed component.
        MenuModel.MenuLoaded += OnMenuLoaded;
        MenuModel.GameplayLoaded += OnGameplayLoaded;
    }

    protected override void OnDestroy()
    {
        MenuModel.MenuLoaded -= OnMenuLoaded;
        MenuModel.GameplayLoaded -= OnGameplayLoaded;
    }

    private void OnMenuLoaded() => RateUs.Instance?.TryShowRateAsync().Forget();

    private void OnGameplayLoaded() => RateUs.Instance?.MiniGameEntered?.Invoke();
}
