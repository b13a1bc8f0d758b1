namespace LittlePizzeria.Playtest;

public enum Manner
{
    /// <summary>Knows the game, and plays all of it.</summary>
    Plain,

    /// <summary>Waits for the hand, and does only what it shows.</summary>
    FollowHand,

    /// <summary>Presses skip wherever it is offered.</summary>
    Skip,
}
