using LittlePizzeria.Desktop;
using ZeltoSoft.Hints.Views;

namespace LittlePizzeria.Playtest;

/// <summary>
/// The real app with its real content, headless on a stepped clock. It can be looked at freely, but is only ever
/// acted on through pointer events.
/// </summary>
public sealed partial class TestApp : TestRun
{
    private static readonly InterFont Font = new();

    private TestApp(string? dataFolder, int width, Ears ears, Func<Platform, Platform>? adjust)
        : base(dataFolder, width, platform => (adjust ?? (same => same))(platform with { Audio = ears, Font = Font }))
    {
        Ears = ears;
    }

    public Ears Ears { get; }

    public bool IsCurtainUp => Scenes.Find(ServicesLifetimeScope.SceneName)!.FindAll<Canvas>()
        .Exists(canvas => canvas is { IsRunning: true, Layer: SortingLayer.Curtain });

    public bool IsInMenu => Find<PizzaMenuView>() != null && !IsCurtainUp;

    /// <summary>The scope of the game that is loaded, if any.</summary>
    public IResolver? Game => Find<PizzaStartupLifetimeScope>()?.Resolver;

    /// <summary>The hand of the game that is loaded. Without one a run that looks to it cannot go on.</summary>
    public HintView Hand =>
        Find<HintView>() ?? throw new PlaytestException("There is no hand to follow: no hint view is running.");

    /// <summary>Launches the app and waits for its menu, unless told not to.</summary>
    public static TestApp Start(
        string? dataFolder = null,
        int width = 1920,
        Settings? settings = null,
        Func<Platform, Platform>? adjust = null,
        bool waitsForMenu = true,
        bool keepsPopups = false)
    {
        var app = new TestApp(dataFolder, width, new Ears(), adjust) { KeepsPopups = keepsPopups };
        try
        {
            Pizzeria.Launch(settings ?? Settings.None);
            app.WaitUntil(() => !waitsForMenu || app.IsInMenu, "the menu");
            app.DismissPopups();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>The components of a kind that are running.</summary>
    public List<T> All<T>()
        where T : Component => Scenes.World.FindAll<T>().FindAll(component => component.IsRunning);

    public T? Find<T>()
        where T : Component => All<T>().FirstOrDefault();

    /// <summary>The running component of a kind on the object of that name.</summary>
    public T? Find<T>(string name)
        where T : Component => All<T>().Find(component => component.Name == name);

    /// <summary>Fails on a logged error, or when the time runs out.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 30)
    {
        for (var end = Clock.Time + seconds; !condition(); Step())
        {
            ThrowIfErrors();
            if (Clock.Time > end)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Until the curtain is down and no draggable thing has moved for a moment.</summary>
    public void WaitUntilAtRest()
    {
        const float Moment = 0.2f;

        WaitUntil(
            () =>
            {
                var before = Places();
                Pass(Moment);
                return !IsCurtainUp && before.SequenceEqual(Places());
            },
            "things to come to rest");

        List<Vector2> Places() => All<DraggableView>().ConvertAll(view => view.Transform.Position);
    }

    /// <summary>From the menu: scrolls to a game's card, taps it, and waits for the curtain to come down.</summary>
    public void OpenGame(PizzaType type)
    {
        const float Reach = 5, RowY = -2;

        var card = Find<PizzaMenuIconView>(type.ToString())
            ?? throw new PlaytestException($"The menu offers no {type}.");
        WaitUntil(
            () =>
            {
                DismissPopups();
                var x = card.Transform.Position.X;
                if (Math.Abs(x) < Camera.Main.View.Max.X - 1)
                    return true;

                Stroke([new(Math.Sign(x) * Reach / 2, RowY), new(-Math.Sign(x) * Reach / 2, RowY)]);
                Pass(1.2f);
                return false;
            },
            $"the card of {type} to scroll into view");
        Touch(card.Transform.Position);
        WaitUntil(() => Game != null && !IsCurtainUp, $"{type} to load");
        Step();
    }

    public void GoHome()
    {
        Press(Find<HomeButtonView>()!.Button);
        WaitUntil(() => IsInMenu, "the way home");
        DismissPopups();
    }
}
