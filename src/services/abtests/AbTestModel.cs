namespace Pizza.Runtime.ABTest;

/// <summary>Tests and events as the back end sends them.</summary>
public sealed class AbTestModel
{
    public sealed class AbTest
    {
        public int Id { get; set; }
        public string? Name { get; set; }
        public bool Enabled { get; set; }
        public List<Variant>? Variants { get; set; }
    }

    public sealed class Variant
    {
        public string? Data { get; set; }
    }

    /// <summary>A test with the index of this device's variant.</summary>
    public sealed class AbTestWithVariant
    {
        public bool Enabled { get; set; }
        public int Variant { get; set; }
        public List<Variant>? Variants { get; set; }
    }

    public sealed class Event
    {
        public string? Name { get; set; }
        public bool Enabled { get; set; }
    }
}
