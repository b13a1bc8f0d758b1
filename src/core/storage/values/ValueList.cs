namespace ZeltoCore.Utils.Codecs;

/// <summary>The sequence that the codecs read and write.</summary>
public sealed class ValueList : List<object?>;
