/*
 * Each call builds a new instance with the public parameterless constructor.
 */
namespace ZeltoSoft.Core.Factories;

public sealed class ObjectFactory<T> : IFactory<T>
    where T : class, new()
{
    public T Create() => new();
}
