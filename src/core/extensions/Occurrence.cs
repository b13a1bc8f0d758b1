namespace ZeltoCore.Utils.Extensions;

/// <summary>An element of a stream that tells only that something happened.</summary>
public readonly record struct Occurrence;
