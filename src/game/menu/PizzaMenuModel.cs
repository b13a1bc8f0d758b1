/*
 * Relays requests and news: a caller uses an Invoke method, and the matching event reaches its
 * subscribers at once, on the caller's stack.
 */
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev;

/// <summary>Carries the requests and the loading news between the menu, the running game and the services.</summary>
public sealed class PizzaMenuModel : Component
{
    public event Action? GameplayLoadingStarted;

    public event Action? MenuLoadingFromGameplayStarted;

    public event Action? LoadNextMiniGame;

    public event Action? ReloadMinGame;

    /// <summary>
    /// A settable delegate, unlike the events above: subscribe with +=, since a plain assignment
    /// drops the handlers already there.
    /// </summary>
    public Action? MenuLoaded { get; set; }
    public Action? GameplayLoaded { get; set; }
    public Action<List<DragUIItem>> FinalStageIngredientsPrepared { get; set; } = _ => { };

    public void InvokeGameplayLoadingStarted() => GameplayLoadingStarted?.Invoke();

    public void InvokeMenuLoadingFromGameplayStarted() => MenuLoadingFromGameplayStarted?.Invoke();

    public void InvokeLoadNextMiniGame() => LoadNextMiniGame?.Invoke();

    public void InvokeReloadMiniGame() => ReloadMinGame?.Invoke();
}
