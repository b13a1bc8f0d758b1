using ZeltoSoft.Core.Utils.IndexGenerators;

namespace ZeltoSoft.Core.Pooling;

public sealed class RandomMemoryPoolSettings : MemoryPoolSettings
{
    /// <summary>Where new items are put.</summary>
    public Transform? Parent { get; set; }

    /// <summary>Picks the template of each new item. Without one the scope's own generator does.</summary>
    public IIndexGenerator? RandomIndexGetter { get; set; }
}
