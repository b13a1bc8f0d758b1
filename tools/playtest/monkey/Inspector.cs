/*
 * Waits for the game to come to rest after a burst of mischief, then looks for lost things, stray
 * sounds and logged errors. Inspect does this on request, while WatchStages, hooked to each game
 * as it loads, checks the order of the stages during play. What WatchStages finds is only logged,
 * and Inspect turns it into a failure with its last call.
 */
namespace LittlePizzeria.Playtest;

/// <summary>Checks, once all fingers have lifted, that the game is still whole.</summary>
internal sealed class Inspector
{
    /// <summary>Seconds for things to fly back and sounds to fade.</summary>
    private const float Settling = 2;

    private const float LongestWait = 20;

    private readonly TestApp _app;

    public Inspector(TestApp app)
    {
        _app = app;
        var menu = app.Find<PizzaMenuModel>()!;
        menu.GameplayLoaded += WatchStages;
    }

    /// <param name="due">What the child could do now.</param>
    public void Inspect(Func<Move?> due)
    {
        _app.Pass(Settling);
        _app.WaitUntil(() => _app.IsInMenu || IsHomeAnswering(), "home to answer", LongestWait);
        // The menu needs no hand. In a game, a move must be due, and the hand must be more than
        // half visible unless the move is unprompted.
        _app.WaitUntil(
            () => _app.IsInMenu || due() is { IsUnprompted: true } || (due() != null && _app.Hand.Alpha > 0.5f),
            "the hand to come back",
            LongestWait);

        ExpectNothingLost();
        ExpectNoStrayLoop(due()?.Step ?? "");
        _app.ThrowIfErrors();
    }

    private bool IsHomeAnswering() =>
        _app.Find<HomeButtonView>() is { } home && _app.CanPress(home.Button) && home.CheckConditions();

    // When a stage reports, it and those before it have begun, each once, and no other.
    private void WatchStages()
    {
        var game = _app.Game!;
        var stages = game.Resolve<RadarIzevplayConfig>().Stages;
        var scope = game.Resolve<LifetimeScope>().SceneObject;
        var reports = 0;
        game.Resolve<RadarIzevModel>().StageCompleted += _ =>
        {
            reports++;
            // With 2 reports, the stages at index 0 and 1 must have begun and those from 2 on must
            // not. The count is checked too, because a report too many would find all stages begun
            // and pass the first test.
            if (stages.Where((stage, index) => stage.IsInitialized != index < reports).Any() || reports > stages.Count)
                Log.Error($"Report {reports} came while {stages.Count(each => each.IsInitialized)} stages had begun.");
            // Emitters may share a name, so they are left out. Without a duplicate, the default
            // pair has a null key and nothing is logged.
            if (scope.Children.Where(child => child.TryGet<ParticleEmitter>() == null).CountBy(child => child.Name)
                .FirstOrDefault(view => view.Value > 1).Key is { } twice)
            {
                Log.Error($"The view '{twice}' was built twice.");
            }
        };
    }

    private void ExpectNothingLost()
    {
        // A draggable that is switched off may be covered, so it is not checked.
        var graspable = _app.All<Collider>().Where(collider =>
            collider.SceneObject.TryGet<IDragTarget>() is not null and not DraggableView { CanBeDragged: false });
        if (graspable.FirstOrDefault(collider => !CanBeReached(collider)) is { } lost)
            throw new PlaytestException($"{lost.SceneObject} is out of reach at {lost.Center}.");
    }

    /// <summary>
    /// Tries a grid of nine points at a quarter, a half and three quarters of each side: i = 0
    /// gives (0.25, 0.25) and i = 5 gives (0.75, 0.5). One point within reach is enough.
    /// </summary>
    private bool CanBeReached(Collider collider) =>
        Enumerable.Range(0, 9).Any(i =>
            _app.Reaches(collider.SceneObject, collider.Bounds.At(new Vector2(i % 3 + 1, i / 3 + 1) / 4)));

    // A lit heater simmers, and an electric mixer runs, until their steps end.
    private void ExpectNoStrayLoop(string step)
    {
        var theme = _app.Game?.Resolve<RadarIzevplayConfig>().PizzaType.ToString().ToLowerInvariant() ?? "menu";
        var loops = _app.Ears.Loops.ToList();
        // Remove takes out one entry at most, so the loop is allowed but not required, and a
        // second copy of it still fails below.
        if (step is "sauce: add" or "sauce: stir")
            loops.Remove("effects/simmer");
        if (step.EndsWith("stir", StringComparison.Ordinal))
            loops.Remove("effects/mix-mixer");
        // Exactly one loop may remain, so missing music fails as well.
        if (!loops.SequenceEqual([$"music/{theme}"]))
            throw new PlaytestException($"At '{step}' these loop: {string.Join(", ", loops)}.");
    }
}
