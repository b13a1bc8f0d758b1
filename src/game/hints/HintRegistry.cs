/*
 * Holds hint builders in numbered places, and First gives the builder in the lowest filled one.
 * With A, B and C registered, removing A and then B makes a new D take B's place, ahead of C.
 */
using ZeltoSoft.Hints.Models;

namespace ZeltoSoft.RadarIzev;

/// <summary>The hints that fit the present step, by key. A new one takes the place most recently vacated.</summary>
internal sealed class HintRegistry
{
    private readonly List<(string Key, Func<HintsQueueModel> Build)?> _places = [];
    private readonly Stack<int> _vacated = new();

    public Func<HintsQueueModel>? First => _places.Find(place => place != null)?.Build;

    public void Add(string key, Func<HintsQueueModel> build)
    {
        if (PlaceOf(key) >= 0)
            throw new ArgumentException($"The hint '{key}' is already registered.", nameof(key));

        if (_vacated.TryPop(out var place))
            _places[place] = (key, build);
        else
            _places.Add((key, build));
    }

    public void Remove(string key)
    {
        var place = PlaceOf(key);
        if (place < 0)
            return;

        // Emptied rather than removed, since closing the gap would shift the indexes kept in
        // _vacated.
        _places[place] = null;
        _vacated.Push(place);
    }

    public void Clear()
    {
        _places.Clear();
        // A leftover index would point past the end of the emptied list.
        _vacated.Clear();
    }

    private int PlaceOf(string key) => _places.FindIndex(place => place?.Key == key);
}
