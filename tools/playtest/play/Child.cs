namespace LittlePizzeria.Playtest;

/// <summary>Plays one route of a game that is already open.</summary>
public sealed class Child(TestApp app, Route route, Manner manner = Manner.Plain)
{
    /// <summary>
    /// Seconds of game time: the longest that a child is ever left waiting, that one step of a stage takes, and
    /// that a whole game takes.
    /// </summary>
    private const float Patience = 25, LongestStep = 60, LongestGame = 900;

    private const float Glance = 0.1f;

    private readonly HandWatcher _hand = new(app);
    private readonly Skipper _skipper = new(app);

    private readonly StagePlayer[] _players =
    [
        new MixingPlayer(app, route),
        new DoughPlayer(app, route),
        new CutPlayer(app, route),
        new SaucePlayer(app, route),
        new FacePlayer(app, route),
        new FinalPlayer(app, route),
    ];

    public event Action<Move>? Moving;

    public event Action<Move>? Moved;

    /// <summary>Until the end panel has led back to the menu.</summary>
    public void PlayToTheEnd() => PlayUntil(() => app.IsInMenu);

    /// <summary>Until the next move would belong to a step whose name begins so.</summary>
    public void PlayUpTo(string step) =>
        PlayUntil(() => Peek()?.Step.StartsWith(step, StringComparison.Ordinal) == true);

    /// <summary>
    /// Until the step that is due now is done with: another one is due, or the game has ended. Fails if that takes
    /// longer than any step should.
    /// </summary>
    public void PlayPastTheStep()
    {
        if (Peek()?.Step is { } step)
            PlayUntil(() => app.IsInMenu || Peek()?.Step is { } next && next != step, LongestStep);
    }

    /// <summary>Fails on a stall, a logged error, or when it takes longer than a game should.</summary>
    public void PlayUntil(Func<bool> isDone, float longest = LongestGame)
    {
        var (start, lastMove, lastStep) = (Clock.Time, Clock.Time, "the start");
        while (!isDone())
        {
            if (Decide() is { } move)
            {
                Moving?.Invoke(move);
                move.Perform();
                Moved?.Invoke(move);
                (lastMove, lastStep) = (Clock.Time, move.Step);
            }

            app.Pass(Glance);
            app.ThrowIfErrors();
            if (Clock.Time - lastMove > Patience)
                throw new PlaytestException($"Stalled after {lastStep}.");
            if (Clock.Time - start > longest)
                throw new PlaytestException($"In {longest:0} s of game time play got no further than {lastStep}.");
        }
    }

    /// <summary>What there is to do now.</summary>
    public Move? Peek() =>
        app.IsCurtainUp ? null : _players.Select(player => player.Next()).FirstOrDefault(move => move != null);

    private Move? Decide()
    {
        var move = Peek();
        return manner switch
        {
            Manner.Skip when _skipper.Offer(move, Peek) is { } skip => skip,
            Manner.FollowHand when move is { IsUnprompted: false } => move with { Perform = () => _hand.Imitate(move) },
            _ => move,
        };
    }
}
