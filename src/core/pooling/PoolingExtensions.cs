using ZeltoSoft.Core.Factories;

namespace ZeltoSoft.Core.Pooling;

/// <summary>Registers pools in a scope. Every operation returns the registration that it made last.</summary>
public static partial class PoolingExtensions
{
    /// <summary>Another registration must supply the items' <see cref="IFactory{TValue}"/>.</summary>
    public static Registration UsePool<T, TPool>(
        this ScopeBuilder builder, Action<MemoryPoolSettings>? settingsBuilder = null)
        where T : class, new()
        where TPool : class, IMemoryPool<T> => builder.RegisterPool<T, TPool>(Settings(settingsBuilder));

    public static Registration UsePoolWithFactory<T, TPool>(
        this ScopeBuilder builder, Action<MemoryPoolSettings>? settingsBuilder = null)
        where T : class, new()
        where TPool : class, IMemoryPool<T>
    {
        var settings = Settings(settingsBuilder);
        builder.Register<ObjectFactory<T>>().As<IFactory<T>>();
        return builder.RegisterPool<T, TPool>(settings);
    }

    private static TSettings Settings<TSettings>(Action<TSettings>? settingsBuilder)
        where TSettings : MemoryPoolSettings, new()
    {
        var settings = new TSettings();
        settingsBuilder?.Invoke(settings);
        return settings;
    }

    private static Registration RegisterPool<T, TPool>(this ScopeBuilder builder, MemoryPoolSettings settings)
        where TPool : class, IMemoryPool<T> =>
        builder.Register<TPool>().WithParameter(settings)
            .AsSelf().As<IMemoryPool<T>>().As<IInitializable>().As<IDisposable>();
}
