namespace ZeltoCore.Utils.Codecs;

/// <summary>The map that the codecs read and write: any values under any keys but null.</summary>
public sealed class ValueTable(int capacity = 0) : Dictionary<object, object?>(capacity);
