using Common.UI.LanguageChooser;
using ZeltoCore.Utils.DeviceData;
using ZeltoCore.Utils.InternetConnection;

namespace LittlePizzeria.App;

/// <summary>The whole game, as a host starts it.</summary>
public static class Pizzeria
{
    /// <summary>Call once, on a new <see cref="Runtime"/>.</summary>
    public static void Launch(Settings settings)
    {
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

        // While the splash plays.
        _ = Task.Run(() => catalogue.Value);
    }
}
