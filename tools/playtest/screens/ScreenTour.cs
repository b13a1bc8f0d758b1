/*
 * Launches the app twice on one data folder and walks it by button presses, in a fixed order, as
 * each visit starts on the screen where the last one ended. Every stop goes through Look, which
 * hands the running labels to one shared Proofreader and then raises Showing. The verdict is taken
 * while the second app still runs, because it searches the live world for labels that no stop has
 * shown.
 */
using Common.UI.LanguageChooser;
using LittlePizzeria.Playtest.Backend;

namespace LittlePizzeria.Playtest;

/// <summary>Taps its way to every screen and popup, on a machine that speaks one language.</summary>
public sealed class ScreenTour(LanguageCode language)
{
    private readonly Proofreader _reader = new();

    /// <summary>A screen of that name stands still.</summary>
    public event Action<TestApp, string>? Showing;

    public int Width { get; init; } = 1920;
    public IPictureLoader? Pictures { get; init; }

    /// <summary>What the apps of the tour take from elsewhere, such as a window's sound and pictures.</summary>
    public Func<Platform, Platform> Adjust { get; init; } = static platform => platform;

    public List<string> FindFaults()
    {
        using var folder = new TestFolder();
        using var server = new LoopbackServer(_ => new Reply("""{"isActive":true}"""));
        var settings = new Settings { RateBonusUrl = server.Url };

        // The run is given its folder and so does not own it: disposing the app leaves the saved
        // data for the second launch.
        using (var app = Launch(folder, settings))
        {
            VisitAlert(app);
            VisitParents(app);
            app.OpenGame(PizzaType.Classic);
        }

        // The star needs a second launch.
        using (var app = Launch(folder, settings))
        {
            VisitRating(app);
            return _reader.Verdict(language);
        }
    }

    /// <summary>
    /// Popups are kept because Start would otherwise press the alert away before VisitAlert could
    /// read it.
    /// </summary>
    private TestApp Launch(TestFolder folder, Settings settings) => TestApp.Start(
        folder.Path,
        Width,
        settings,
        platform => Adjust(
            platform with { Device = new TestDevice { Language = language.TwoLetters() }, Pictures = Pictures }),
        keepsPopups: true);

    private void VisitAlert(TestApp app)
    {
        Look(app, "alert");
        Peek(app, "privacy", "alert-privacy");
        Peek(app, "terms", "alert-terms");
        app.Press("accept");
    }

    private void VisitParents(TestApp app)
    {
        app.Press("grown-ups");
        Look(app, "gate");
        app.AnswerGate();
        Look(app, "parents");
        Peek(app, "language", "languages");
        Peek(app, "privacy", "privacy");
        Peek(app, "terms", "terms");
        Peek(app, "contact", "error-screen");
        app.Press("close");
    }

    private void VisitRating(TestApp app)
    {
        // Await sleeps a millisecond between steps, so work on other threads gets real time to
        // finish; WaitUntil has no such pause.
        app.Await(Wait.Until(() => app.Pressable("star") != null && app.Pressable("gift") != null));
        Look(app, "menu");
        app.Press("gift");
        Look(app, "gift");
        app.Press("accept");
        Look(app, "review");
        app.Press("rate");
        Look(app, "rate-gate");
        app.AnswerGate();
        Look(app, "error-popup");
        app.Press("close");
    }

    /// <summary>
    /// The button must be on the screen now showing, and closing returns there for the next peek.
    /// </summary>
    private void Peek(TestApp app, string button, string name)
    {
        app.Press(button);
        Look(app, name);
        app.Press("close");
    }

    private void Look(TestApp app, string name)
    {
        app.Pass(0.5f);
        // Labels of screens underneath are included. The reader skips an object it has seen
        // before, so a later text on the same object is not checked.
        _reader.Read(app.All<Label>());
        Showing?.Invoke(app, name);
    }
}
