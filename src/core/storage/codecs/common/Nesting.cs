namespace ZeltoCore.Utils.Codecs;

/// <summary>Bounds a codec's recursion, so that neither a hostile message nor a cycle can overflow the stack.</summary>
internal sealed class Nesting(Func<string, Exception> failure)
{
    private const int MaxDepth = 128;

    private int _depth;

    public static Nesting ForReading() => new(message => new InvalidDataException(message));

    public static Nesting ForWriting() => new(message => new NotSupportedException(message));

    public Level Enter() => ++_depth <= MaxDepth
        ? new Level(this)
        : throw failure($"The value contains itself or is nested more than {MaxDepth} deep.");

    public readonly ref struct Level(Nesting nesting)
    {
        public void Dispose() => nesting._depth--;
    }
}
