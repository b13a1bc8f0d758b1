namespace LittlePizzeria.Engine;

/// <summary>A static value that belongs to the run: the next launch in the same process starts afresh.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    public T Value
    {
        get
        {
            var locals = Runtime.Current.Locals;
            if (!locals.TryGetValue(this, out var value))
                locals[this] = value = create();
            return (T)value!;
        }

        set => Runtime.Current.Locals[this] = value;
    }
}
