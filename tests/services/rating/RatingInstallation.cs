using LittlePizzeria.App;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

/// <summary>A game with a store page and no connection check, so that the rules answer within the frame.</summary>
public abstract class RatingInstallation : Installation
{
    protected const string StorePage = "https://a.test/store";

    protected RatingInstallation() => Settings = new Settings { Links = new() { Store = StorePage } };

    protected bool ShowsGate => Run.Pressable("answer 0") != null;

    protected void PlayAndReturn()
    {
        Run.OpenGame(PizzaType.Classic);
        Run.GoHome();
        Run.Pass(1);
    }

    /// <summary>Leaves the first prompt due at the end of the next game.</summary>
    protected void LaunchASecondTime()
    {
        LaunchToMenu();
        PlayAndReturn();
        LaunchToMenu();
    }
}
