namespace ZeltoSoft.Core.Pooling;

/// <summary>Keeps idle items for reuse. Each item that was handed out must be given back exactly once.</summary>
public interface IMemoryPool
{
    int NumTotal { get; }
    int NumActive { get; }
    int NumInactive { get; }
    Type ItemType { get; }

    /// <summary>Sets the number of idle items; those handed out are not touched.</summary>
    void Resize(int desiredPoolSize);

    void Clear();

    void ExpandBy(int numToAdd);

    void ShrinkBy(int numToRemove);

    void Despawn(object obj);
}

public interface IDespawnableMemoryPool<TValue> : IMemoryPool
{
    void Despawn(TValue item);
}
