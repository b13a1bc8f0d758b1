using ZeltoSoft.Core.Utils.Extensions;

namespace ZeltoSoft.Core.Utils.IndexGenerators;

/// <summary>Gives every index once in each cycle, in a shuffled order.</summary>
public sealed class UniqueIndexGenerator(int maxValue, bool shuffleOnEnd = false) : IIndexGenerator
{
    private int[] _indexes = Shuffled(maxValue);
    private int _currentObjectIndex = -1;

    public int Get()
    {
        if (++_currentObjectIndex >= _indexes.Length)
        {
            _currentObjectIndex = 0;
            if (shuffleOnEnd)
                _indexes.Shuffle();
        }

        return _indexes[_currentObjectIndex];
    }

    /// <summary>Draws a new order, and keeps its place in the cycle.</summary>
    public void Reset() => _indexes = Shuffled(_indexes.Length);

    private static int[] Shuffled(int count)
    {
        int[] indexes = [.. Enumerable.Range(0, count)];
        indexes.Shuffle();
        return indexes;
    }
}
