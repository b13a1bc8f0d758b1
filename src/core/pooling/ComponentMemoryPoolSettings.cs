namespace ZeltoSoft.Core.Pooling;

public sealed class ComponentMemoryPoolSettings : MemoryPoolSettings
{
    /// <summary>Where new items are put.</summary>
    public Transform? Parent { get; set; }
}
