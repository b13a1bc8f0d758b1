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

    public void Initialize()
    {
        Host.Device.KeepsAwake = true;
        Host.Device.TargetFrameRate = FramesPerSecond;
        InitializeAsync(Token).Forget();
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
        var menuModel = Scenes.Active.FindAll<PizzaMenuModel>()[^1];

        servicesModel.MenuLoadedFirstTime?.Invoke();
        menuModel.MenuLoaded?.Invoke();
        await curtain.HideAsync(token);
    }
}
