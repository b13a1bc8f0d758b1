using System.Collections.Concurrent;

namespace ZeltoSoft.Storage;

/// <summary>
/// The types that stored data may name. A file can be edited by anyone, so a name in it is only ever looked up here.
/// Saving refuses the other types too, since what it wrote could not be loaded again.
/// </summary>
public static class StoredTypes
{
    private static readonly ConcurrentDictionary<string, Type> Allowed = new();

    public static void Allow<T>() => Allowed[typeof(T).FullName!] = typeof(T);

    internal static Type? Find(string fullName) => Allowed.GetValueOrDefault(fullName);

    internal static bool Allows(Type type) => Find(type.FullName!) == type;

    internal static string Refusal(string? name) =>
        $"Stored data may not name the type '{name}' until {nameof(StoredTypes)}.{nameof(Allow)} has allowed it.";
}
