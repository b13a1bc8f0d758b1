namespace LittlePizzeria.Engine;

/// <summary>Those that are called each frame. They may join and leave while the calls go round.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index >= 0)
            _members[index] = null;
    }

    /// <summary>Calls those that were here when the round began. One that fails does not stop the others.</summary>
    public void Run(Action<T> call)
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member)
                Log.Guard(call, member);
        }

        _members.RemoveAll(static member => member == null);
    }
}
