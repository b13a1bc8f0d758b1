/*
 * Wraps the template in a factory and builds a pool around it. Construct must come before
 * Initialize, which reads the settings and needs the stack that Construct makes.
 */
using ZeltoSoft.Core.Factories;

namespace ZeltoSoft.Core.Pooling;

/// <summary>Makes a new, filled pool for each template that it is given.</summary>
public sealed class ComponentMemoryPoolFactory<TComponent>(
    IResolver resolver, MemoryPoolSettings settings, Transform parent)
    : IFactory<ITemplate<TComponent>, ComponentMemoryPool<TComponent>>
    where TComponent : Component
{
    public ComponentMemoryPool<TComponent> Create(ITemplate<TComponent> template)
    {
        var pool = new ComponentMemoryPool<TComponent>();
        pool.Construct(new StaticTemplateFactory<TComponent>(template, resolver, parent), settings);
        // Creates the InitialSize items at once, before the caller sees the pool.
        pool.Initialize();
        return pool;
    }
}
