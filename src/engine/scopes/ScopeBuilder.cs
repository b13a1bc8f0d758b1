namespace LittlePizzeria.Engine;

/// <summary>Collects the registrations of one scope. The scope disposes what it has made itself.</summary>
public sealed class ScopeBuilder
{
    internal List<Registration> Registrations { get; } = [];

    /// <summary>Made by its constructor, and then injected.</summary>
    public Registration Register<T>(Lifetime lifetime = Lifetime.Singleton)
        where T : class => Add(new Registration(typeof(T), lifetime));

    public Registration Register<T>(Func<IResolver, T> factory, Lifetime lifetime = Lifetime.Singleton)
        where T : class => Add(new Registration(typeof(T), lifetime) { Factory = factory });

    public Registration RegisterInstance<T>(T instance)
        where T : class =>
        Add(new Registration(typeof(T), Lifetime.Singleton) { Factory = _ => instance, IsBorrowed = true });

    /// <summary>A component of the scene, which is injected before it is created.</summary>
    public Registration RegisterComponent<T>(T component)
        where T : Component => Add(new Registration(typeof(T), Lifetime.Singleton)
        {
            Factory = resolver =>
            {
                resolver.Inject(component);
                return component;
            },
            IsBorrowed = true,
            IsEager = true,
        });

    /// <summary>A singleton that is initialized, started and ticked as its interfaces ask.</summary>
    public Registration RegisterEntryPoint<T>()
        where T : class => Register<T>().AsImplementedInterfaces();

    private Registration Add(Registration registration)
    {
        Registrations.Add(registration);
        return registration;
    }
}
