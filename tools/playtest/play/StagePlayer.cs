namespace LittlePizzeria.Playtest;

/// <summary>
/// Knows how to play one kind of stage. It goes by what the scene shows and not by what it did before, so it can
/// take over from any state.
/// </summary>
public abstract class StagePlayer(TestApp app, Route route)
{
    protected TestApp App => app;
    protected Route Route => route;

    /// <returns>None while the stage is not on screen, or there is nothing to do but wait.</returns>
    public abstract Move? Next();
}
