using System.Reflection.Metadata;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ZeltoSoft.Storage;

/// <summary>Holds "$type" to the <see cref="StoredTypes"/>, plain values, and ordinary collections of either.</summary>
internal sealed class StoredTypeBinder : ISerializationBinder
{
    private static readonly Dictionary<string, Type> Harmless = new[]
    {
        typeof(object), typeof(string), typeof(bool), typeof(char), typeof(byte), typeof(sbyte), typeof(short),
        typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double),
        typeof(decimal), typeof(DateTime), typeof(DateTimeOffset), typeof(TimeSpan), typeof(Guid),
        typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>),
    }.ToDictionary(type => type.FullName!);

    public Type BindToType(string? assemblyName, string typeName) =>
        TypeName.TryParse(typeName, out var name) ? Resolve(name) : throw Refuse(typeName);

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = serializedType.Assembly.FullName;
        typeName = serializedType.FullName!;
        if (BindToType(assemblyName, typeName) != serializedType)
            throw Refuse(typeName);
    }

    private static Type Resolve(TypeName name)
    {
        if (StoredTypes.Find(name.FullName) is { } allowed)
            return allowed;
        if (name.IsSZArray)
            return Resolve(name.GetElementType()).MakeArrayType();
        if (name.IsConstructedGenericType)
        {
            var arguments = name.GetGenericArguments().Select(Resolve).ToArray();
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType(arguments);
        }

        return Harmless.GetValueOrDefault(name.FullName) ?? throw Refuse(name.FullName);
    }

    private static JsonSerializationException Refuse(string name) => new(StoredTypes.Refusal(name));
}
