namespace LittlePizzeria.Playtest;

/// <summary>
/// The stages of the game that is open, as its sequencer begins them, and in which of them skip was offered and
/// pressed. It goes by what the game records and shows, not by what the child meant to do.
/// </summary>
public sealed class StageLog : IDisposable
{
    private readonly TestApp _app;
    private readonly Child _child;
    private readonly RadarIzevModel _model;
    private readonly IReadOnlyList<StageBase> _list;
    private readonly HashSet<int> _offered = [], _pressed = [];
    private int _reports;

    /// <summary>Once the game has opened, and before the child has touched it.</summary>
    public StageLog(TestApp app, Child child)
    {
        var game = app.Game ?? throw new PlaytestException("No game is open to follow.");
        (_app, _child, _model) = (app, child, game.Resolve<RadarIzevModel>());
        _list = game.Resolve<RadarIzevplayConfig>().Stages;
        _reports = _model.StagesBegun.Count - 1;
        _model.StageCompleted += CountReport;
        app.Stepped += WatchSkip;
        child.Moving += NotePress;
    }

    private IReadOnlyList<StageBase> Begun => _model.StagesBegun;

    /// <summary>The stage that has begun last, while it has not yet reported that it is done.</summary>
    private int? Playing => _reports < Begun.Count ? Begun.Count - 1 : null;

    /// <summary>Fails unless the game began each stage of its list once, and in order.</summary>
    public void ExpectTheList()
    {
        var problems = _list.Select(stage => (Stage: stage, Times: Begun.Count(begun => begun == stage)))
            .Where(each => each.Times != 1)
            .Select(each => $"{Name(each.Stage)} {(each.Times == 0 ? "was missing" : $"began {each.Times} times")}")
            .ToList();
        var firsts = Begun.Distinct().ToList();
        if (firsts.Zip(_list.Where(firsts.Contains)).FirstOrDefault(pair => pair.First != pair.Second) is
            ({ } early, { } due))
        {
            problems.Add($"{Name(early)} began before {Name(due)}");
        }

        if (problems.Count > 0)
        {
            throw new PlaytestException(
                $"The stages went {string.Join(", ", Begun.Select(Name))}: {string.Join("; ", problems)}.");
        }
    }

    /// <summary>Fails if skip was offered in a stage, and never pressed there.</summary>
    public void ExpectSkipsPressed()
    {
        if (_offered.Except(_pressed).Order().Select(run => Name(Begun[run])).ToList() is [_, ..] unpressed)
            throw new PlaytestException($"Skip was offered and never pressed in {string.Join(", ", unpressed)}.");
    }

    public void Dispose()
    {
        _model.StageCompleted -= CountReport;
        _app.Stepped -= WatchSkip;
        _child.Moving -= NotePress;
    }

    private static string Name(StageBase stage) => stage.GetType().Name;

    private void CountReport(PizzaType _) => _reports++;

    // Shown, in front of the curtain, with a stage at play: whether it answers is what the check is about.
    private void WatchSkip()
    {
        if (Playing is { } run && _app.Find<SkipButtonView>() is { Value.IsRunning: true } && !_app.IsCurtainUp)
            _offered.Add(run);
    }

    private void NotePress(Move move)
    {
        if (move.Step.StartsWith(Skipper.Step, StringComparison.Ordinal) && Playing is { } run)
            _pressed.Add(run);
    }
}
