using Common.UI.LanguageChooser;
using ZeltoCore.Utils.DeviceData;
using ZeltoCore.Utils.InternetConnection;
using ZeltoSoft.Storage;

namespace LittlePizzeria.App;

/// <summary>The whole game, as a host starts it.</summary>
public static class Pizzeria
{
    /// <summary>Seconds.</summary>
    private const float QuietStart = 0.1f;

    /// <summary>Call once, on a new <see cref="Runtime"/>.</summary>
    public static void Launch(Settings settings)
    {
        PrefsStorage.Prepare();
        DeviceProperties.Load();
        InternetChecker.Configure(settings.ConnectionCheck);
        Host.StorePage = settings.Links.Store;
        Localization.Offer(
            [.. Enum.GetValues<LanguageCode>().Select(code => new Language(code.ToString(), code.TwoLetters()))]);

        var catalogue = new Lazy<Catalogue>();
        Scenes.Define(ServicesLifetimeScope.SceneName, scene => ServicesScene.Build(scene, settings));
        Scenes.Define(
            PizzaMenuLifetimeScope.SceneName, scene => MenuScene.Build(scene, catalogue.Value.Menu, settings));
        Scenes.Define(
            PizzaStartupLifetimeScope.SceneName, scene => GameplayScene.Build(scene, catalogue.Value.Visuals));
        Scenes.Load(ServicesLifetimeScope.SceneName);
        PrepareAsync(catalogue).Forget();
    }

    // While the splash plays, and not before: it would slow down the opening of the window.
    private static async Task PrepareAsync(Lazy<Catalogue> catalogue)
    {
        await Wait.Seconds(QuietStart);
        _ = Task.Run(() => catalogue.Value);
    }
}
