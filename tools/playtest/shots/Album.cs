using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest;

/// <summary>Numbered pictures of a run in a folder, and at the end a contact sheet beside it.</summary>
public sealed class Album(Photographer camera, TestApp app, string folder) : IDisposable
{
    /// <summary>How many moves of each step are photographed.</summary>
    private const int MovesPerStep = 2;

    /// <summary>
    /// Seconds from a move to the picture of its outcome, and between pictures while the child only watches.
    /// </summary>
    private const float Outcome = 0.7f, Watching = 1.3f;

    private readonly List<string> _shots = [];
    private readonly Dictionary<string, int> _moves = [];
    private string _step = "menu";
    private double _due = double.PositiveInfinity;

    private bool IsWanted => _moves.GetValueOrDefault(_step) <= MovesPerStep;

    public void Take(string name)
    {
        var words = name.Split([' ', ':'], StringSplitOptions.RemoveEmptyEntries);
        _shots.Add(Path.Combine(folder, $"{_shots.Count:000}-{string.Join('-', words)}.png"));
        camera.Save(app.Runtime.Draw(), _shots[^1]);
    }

    /// <summary>
    /// Photographs each step before, during and after its first moves, and all that happens by itself.
    /// </summary>
    public void Follow(Child child)
    {
        Take(_step);
        child.Moving += move =>
        {
            (_step, _due) = (move.Step, double.PositiveInfinity);
            if ((_moves[_step] = _moves.GetValueOrDefault(_step) + 1) == 1)
                Take($"{_step} before");
        };
        child.Moved += _ => _due = Clock.Time + (IsWanted ? Outcome : 2 * Watching);
        app.Lifting += () =>
        {
            if (_moves.Count > 0 && IsWanted && !app.IsInMenu)
                Take(_step);
        };
        app.Stepped += () =>
        {
            if (Clock.Time < _due)
                return;

            _due = app.IsInMenu ? double.PositiveInfinity : Clock.Time + Watching;
            Take($"{_step} after");
        };
    }

    public void Dispose() => ContactSheet.Write(_shots, folder + ".png");
}
