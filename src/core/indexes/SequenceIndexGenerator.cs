namespace ZeltoSoft.Core.Utils.IndexGenerators;

/// <summary>Counts up and starts again.</summary>
public sealed class SequenceIndexGenerator(int maxValue) : IIndexGenerator
{
    private int _currentIndex = -1;

    public int Get() => _currentIndex = _currentIndex + 1 < maxValue ? _currentIndex + 1 : 0;

    /// <summary>Makes 0 the current index, so the next is 1.</summary>
    public void Reset() => _currentIndex = 0;
}
