namespace LittlePizzeria.Playtest;

/// <summary>One thing that a child does, through pointer events alone.</summary>
/// <param name="Step">Names the step of the game that it belongs to, such as "mix: stir".</param>
/// <param name="IsUnprompted">The hand never shows it: the child has to think of it.</param>
public sealed record Move(string Step, Action Perform, bool IsUnprompted = false);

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
