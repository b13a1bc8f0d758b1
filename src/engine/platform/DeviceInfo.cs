namespace LittlePizzeria.Engine;

/// <summary>What the app and the machine under it say about themselves.</summary>
public sealed record DeviceInfo
{
    public required string AppId { get; init; }
    public required string AppVersion { get; init; }
    public required string Model { get; init; }
    public required DeviceKind Kind { get; init; }
    public required SystemKind System { get; init; }

    /// <summary>The operating system and its version, as a person would name them.</summary>
    public required string SystemDescription { get; init; }

    public required string SystemVersion { get; init; }

    /// <summary>Two capitals; none where the system names no region.</summary>
    public string? CountryCode { get; init; }
}

public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}

/// <summary>The numbers are stored in the device record, and must stay.</summary>
public enum SystemKind
{
    Unknown = 0,
    MacOS = 1,
    Windows = 2,
    IPhone = 8,
    Android = 11,
    Linux = 13,
}
