using LittlePizzeria.Desktop;

namespace LittlePizzeria.Playtest;

/// <summary>Where a burst began: in which game, and at which of its steps.</summary>
public readonly record struct Burst(string Place, string Step);

public sealed record MonkeyOutcome(int Seed, int Events, List<Burst> Bursts, string? Failure);

/// <summary>
/// A toddler at their worst: stretches of real play, broken by bursts of mischief. After each, an inspection, and real
/// play that must carry the game past the step that it was at.
/// </summary>
public sealed class Monkey
{
    private const int LongestStretch = 7;
    private const int ShortestBurst = 6, LongestBurst = 60;

    /// <summary>
    /// After a burst: the chance that the child goes home, and that it plays the game to its end in peace.
    /// </summary>
    private const float HomeChance = 0.02f, FinishChance = 0.03f;

    private static readonly int[] Widths = [Screen.NarrowestWidth, 1920, Screen.WidestWidth];

    private readonly TestApp _app;
    private readonly Random _dice;
    private readonly Mischief _mischief;
    private readonly Inspector _inspector;
    private readonly List<Burst> _bursts = [];
    private (IResolver Game, Child Child)? _playing;
    private string _lastStep = "start";

    private Monkey(TestApp app, int seed)
    {
        (_app, _dice) = (app, new Random(seed));
        _mischief = new Mischief(app, _dice);
        _inspector = new Inspector(app);
    }

    /// <summary>The one who plays the game that is loaded. The monkey may have changed the game at any time.</summary>
    private Child? Child
    {
        get
        {
            if (_app.Game is not { } game)
                return null;

            if (_playing?.Game != game)
            {
                var type = game.Resolve<RadarIzevplayConfig>().PizzaType;
                _playing = (game, new Child(_app, Pick([.. Route.All.Where(route => route.Look.Type == type)])));
                _lastStep = "start";
            }

            return _playing.Value.Child;
        }
    }

    /// <param name="shots">A folder for a picture of the failure, if there is one.</param>
    public static MonkeyOutcome Run(int seed, int events, string? shots = null)
    {
        var width = Widths[seed % Widths.Length];
        using var camera = shots == null ? null : new Photographer(width * 2 / 3, Screen.Height * 2 / 3);
        using var app = TestApp.Start(
            width: width, adjust: platform => platform with { Seed = seed, Pictures = camera?.Pictures });
        var monkey = new Monkey(app, seed);
        string? failure = null;
        try
        {
            while (monkey._mischief.Events < events)
                monkey.Round();
            monkey.Child?.PlayToTheEnd();
        }
        catch (PlaytestException problem)
        {
            string[] messages = [problem.Message, .. app.Take(LogLevel.Error)];
            failure = $"{monkey._bursts.LastOrDefault()}: {string.Join('\n', messages)}";
            camera?.Save(app.Runtime.Draw(), Path.Combine(shots!, $"seed-{seed}.png"));
        }

        return new MonkeyOutcome(seed, monkey._mischief.Events, monkey._bursts, failure);
    }

    private void Round()
    {
        if (_app.IsInMenu && _dice.Next(4) > 0)
            _app.OpenGame(Pick(Catalogue.Looks).Type);

        PlayAStretch();
        MisbehaveForAWhile();
        _app.WaitUntil(() => _app.IsInMenu || Child?.Peek() != null, "something to do");
        _inspector.Inspect(() => Child?.Peek());
        Child?.PlayPastTheStep();

        var chance = _dice.NextSingle();
        if (Child != null && chance < HomeChance)
            _app.GoHome();
        else if (chance < HomeChance + FinishChance)
            Child?.PlayToTheEnd();
    }

    // It ends at any moment after its last move, so that bursts also hit the animations between the steps.
    private void PlayAStretch()
    {
        for (var moves = _dice.Next(LongestStretch); moves > 0; moves--)
        {
            _app.WaitUntil(() => _app.IsInMenu || Child?.Peek() != null, $"the step after {_lastStep}");
            if (Child?.Peek() is not { } move)
                return;

            _lastStep = move.Step;
            move.Perform();
        }

        _app.Pass(_dice.NextSingle() * _dice.NextSingle() * (_lastStep.Contains("bake") ? 10 : 3));
    }

    private void MisbehaveForAWhile()
    {
        var move = Child?.Peek();
        _bursts.Add(_app.Game is { } game
            ? new Burst(
                game.Resolve<RadarIzevplayConfig>().PizzaType.ToString(),
                move?.Step ?? $"{_lastStep}, afterwards")
            : new Burst("Menu", "menu"));

        var end = _mischief.Events + _dice.Next(ShortestBurst, LongestBurst);
        if (move is { IsUnprompted: false } && _dice.Next(3) == 0)
            _mischief.Pester(move.Perform);
        while (_mischief.Events < end)
            _mischief.Commit();
        _mischief.Stop();
    }

    private T Pick<T>(T[] choices) => choices[_dice.Next(choices.Length)];
}
