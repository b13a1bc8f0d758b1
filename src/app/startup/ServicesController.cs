/*
 * Runs the start of the app: the splash plays, the curtain closes over it, the menu scene loads
 * behind the curtain, and the parents' zone is made before the curtain opens. Afterwards it
 * listens to the menu model, hiding the zone when a game loads and showing it when the menu is
 * back.
 */
using Game;
using ZeltoCore.Utils.Threading;

namespace LittlePizzeria.App;

/// <summary>The start-up: the splash, the curtain, and the menu behind it.</summary>
public sealed class ServicesController(
    LifetimeScope servicesScope,
    ServicesModel servicesModel,
    SplashView splash,
    LoadingScreenView curtain) : DisposableWithCts, IInitializable
{
    private const int FramesPerSecond = 60;

    private ParentalZoneView? _parentalZoneView;
    private PizzaMenuModel? _menuModel;

    public void Initialize()
    {
        Host.Device.KeepsAwake = true;
        Host.Device.TargetFrameRate = FramesPerSecond;
        // Not awaited, so Initialize returns while the splash is still playing.
        InitializeAsync(Token).Forget();
    }

    public override void Dispose()
    {
        base.Dispose();
        // If the menu never finished loading there is no model, and both lines do nothing.
        _menuModel?.GameplayLoadingStarted -= DisableParentalZone;
        _menuModel?.MenuLoaded -= EnableParentalZone;
    }

    private async Task InitializeAsync(CancellationToken token)
    {
        await splash.ShowAsync(token);
        await LoadPizzaMenuAsync(token);
    }

    private async Task LoadPizzaMenuAsync(CancellationToken token)
    {
        await curtain.ShowAsync(token);
        Scenes.Active = await Scenes.LoadAsync(PizzaMenuLifetimeScope.SceneName, servicesScope, install: null, token);
        // Takes the last model found, and throws if the scene has none.
        _menuModel = Scenes.Active.FindAll<PizzaMenuModel>()[^1];
        // Must come before MenuLoaded is invoked below, or the zone would miss the first call.
        CreateParentalZone(_menuModel);

        servicesModel.MenuLoadedFirstTime?.Invoke();
        _menuModel.MenuLoaded?.Invoke();
        await curtain.HideAsync(token);
    }

    private void CreateParentalZone(PizzaMenuModel menuModel)
    {
        // Without a template there is no zone and nothing is subscribed.
        if (servicesScope.Resolver.TryResolve<ITemplate<ParentalZoneView>>() is not { } template)
            return;

        _parentalZoneView = servicesScope.Resolver.Instantiate(template);
        menuModel.GameplayLoadingStarted += DisableParentalZone;
        menuModel.MenuLoaded += EnableParentalZone;
    }

    /// <summary>
    /// A named method and not a lambda, so that Dispose can remove the same handler.
    /// </summary>
    private void DisableParentalZone() => ShowParentalZone(false);

    private void EnableParentalZone() => ShowParentalZone(true);

    // Like the menu's, the zone's pictures make way for a game's, and come back behind the curtain.
    private void ShowParentalZone(bool isShown)
    {
        _parentalZoneView?.SetActive(isShown);
        _parentalZoneView?.SceneObject.KeepPicturesReady(isShown);
    }
}
