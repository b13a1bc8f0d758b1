namespace LittlePizzeria.Playtest;

/// <summary>The game did not do what a child may expect of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
