namespace ZeltoCore.Utils.Codecs;

/// <summary>
/// The texts or the records that a message has held so far, by index. A slot not yet filled holds null.
/// </summary>
/// <param name="sizeHint">The table's byte in the header: the number of slots in 256s, less one.</param>
internal sealed class BinMsgSlots(byte sizeHint)
{
    private readonly List<object> _filled = [];
    private int _size = (sizeHint + 1) << 8;

    public int Count => _filled.Count;

    public object? this[int index] => index >= 0 && index < _size
        ? _filled.ElementAtOrDefault(index)
        : throw new InvalidDataException($"The reference {index} lies outside its table.");

    public void Add(object value)
    {
        if (Count == _size)
            _size *= 2;
        _filled.Add(value);
    }
}
