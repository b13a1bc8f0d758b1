using ZeltoSoft.Core.Factories;
using ZeltoSoft.Core.Utils.IndexGenerators;

namespace ZeltoSoft.Core.Pooling;

public static partial class PoolingExtensions
{
    /// <summary>Another registration must supply the items' <see cref="IFactory{TValue}"/>.</summary>
    public static Registration UseComponentPool<TTemplate, TPool>(
        this ScopeBuilder builder, Action<MemoryPoolSettings>? settingsBuilder = null)
        where TTemplate : Component
        where TPool : class, IMemoryPool<TTemplate> =>
        builder.RegisterPool<TTemplate, TPool>(Settings(settingsBuilder));

    public static Registration UseComponentPoolWithFactory<TTemplate, TPool>(
        this ScopeBuilder builder,
        ITemplate<TTemplate> template,
        Action<ComponentMemoryPoolSettings>? settingsBuilder = null)
        where TTemplate : Component
        where TPool : class, IMemoryPool<TTemplate>
    {
        var settings = Settings(settingsBuilder);
        builder.Register<IFactory<TTemplate>>(scope =>
            new StaticTemplateFactory<TTemplate>(template, scope, settings.Parent));
        return builder.RegisterPool<TTemplate, TPool>(settings);
    }

    public static Registration UseComponentPoolWithRandomFactory<TTemplate, TPool>(
        this ScopeBuilder builder,
        ITemplate<TTemplate>[] templates,
        Action<RandomMemoryPoolSettings>? settingsBuilder = null)
        where TTemplate : Component
        where TPool : class, IMemoryPool<TTemplate>
    {
        var settings = Settings(settingsBuilder);
        builder.Register<IFactory<TTemplate>>(scope => new RandomStaticTemplateFactory<TTemplate>(
            templates, scope, settings.Parent, settings.RandomIndexGetter ?? scope.Resolve<IIndexGenerator>()));
        return builder.RegisterPool<TTemplate, TPool>(settings);
    }

    /// <summary>The items' parent is the scope's <see cref="Transform"/>, unless it is added as a parameter.</summary>
    public static Registration UseComponentPoolFactory<TTemplate>(
        this ScopeBuilder builder, Action<MemoryPoolSettings>? settingsBuilder = null)
        where TTemplate : Component
    {
        var settings = Settings(settingsBuilder);
        return builder.Register<ComponentMemoryPoolFactory<TTemplate>>().WithParameter(settings)
            .As<IFactory<ITemplate<TTemplate>, IMemoryPool<TTemplate>>>()
            .As<IFactory<ITemplate<TTemplate>, ComponentMemoryPool<TTemplate>>>();
    }
}
