namespace LittlePizzeria.Playtest;

/// <summary>One thing that a child does, through pointer events alone.</summary>
/// <param name="Step">Names the step of the game that it belongs to, such as "mix: stir".</param>
/// <param name="IsUnprompted">The hand never shows it: the child has to think of it.</param>
public sealed record Move(string Step, Action Perform, bool IsUnprompted = false);
