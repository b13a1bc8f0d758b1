namespace ZeltoSoft.Core.Pooling;

/// <summary>How a pool grows when no item is idle.</summary>
public enum PoolExpandMethods
{
    OneAtATime,
    Double,
    Disabled,
}

public class MemoryPoolSettings(int initialSize, int maxSize, PoolExpandMethods expandMethod)
{
    public MemoryPoolSettings()
        : this(0, int.MaxValue, PoolExpandMethods.OneAtATime)
    {
    }

    public int InitialSize { get; set; } = initialSize;

    /// <summary>The most idle items kept. It does not limit how many are handed out.</summary>
    public int MaxSize { get; set; } = maxSize;

    public PoolExpandMethods ExpandMethod { get; set; } = expandMethod;
}
