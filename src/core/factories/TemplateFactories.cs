using ZeltoSoft.Core.Utils.IndexGenerators;

namespace ZeltoSoft.Core.Factories;

/// <summary>Makes injected instances of one template, under a parent or else in the active scene.</summary>
public class StaticTemplateFactory<T>(ITemplate<T> template, IResolver objectResolver, Transform? parent) : IFactory<T>
    where T : Component
{
    public virtual T Create() => objectResolver.Instantiate(template, parent?.SceneObject);
}

/// <summary>Makes injected instances of the templates that an index generator picks.</summary>
public sealed class RandomStaticTemplateFactory<T>(
    ITemplate<T>[] templates, IResolver resolver, Transform? parent, IIndexGenerator indexGenerator) : IFactory<T>
    where T : Component
{
    public T Create() => resolver.Instantiate(templates[indexGenerator.Get()], parent?.SceneObject);
}

/// <summary>Makes an injected instance of any template, in the active scene.</summary>
public class RuntimeTemplateFactory<T>(IResolver objectResolver) : IFactory<ITemplate<T>, T>
    where T : Component
{
    public virtual T Create(ITemplate<T> template) => objectResolver.Instantiate(template);
}
