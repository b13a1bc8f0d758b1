/*
 * Turns the registrations of a ScopeBuilder into an Autofac scope, nested in the parent's if there
 * is one, so that a type not registered here is sought further up. Autofac keeps the lifetimes and
 * the disposal, while Make constructs and injects the objects. The constructor declares all
 * registrations before it resolves the eager ones.
 */
using Autofac;
using Autofac.Builder;

namespace LittlePizzeria.Engine;

/// <summary>The objects of one scope.</summary>
internal sealed class Container : IResolver
{
    private readonly List<Registration> _registrations;
    private readonly ILifetimeScope _objects;

    public Container(Container? parent, ScopeBuilder builder)
    {
        // Must come before Declare reads the list. As a borrowed instance, the container is not
        // disposed again by its own Autofac scope.
        builder.RegisterInstance<IResolver>(this);
        _registrations = builder.Registrations;
        if (parent == null)
        {
            var root = new ContainerBuilder();
            Declare(root);
            _objects = root.Build();
        }
        else
        {
            _objects = parent._objects.BeginLifetimeScope(Declare);
        }

        // Waits until _objects is set, because resolving goes through it.
        foreach (var registration in _registrations.Where(registration => registration.IsEager))
            Resolve(registration);
    }

    public bool IsDisposed { get; private set; }

    /// <summary>This scope's own objects that were registered in a role, in order; none of its parents'.</summary>
    public List<T> Own<T>() =>
    [
        .. _registrations.Where(registration => registration.Roles.Contains(typeof(T)))
            .Select(registration => (T)Resolve(registration)),
    ];

    public object? TryResolve(Type type) => _objects.ResolveOptional(type);

    /// <summary>
    /// The first fitting parameter wins; a type that neither the parameters nor the scopes supply
    /// throws.
    /// </summary>
    public void Inject(object target, params object[] parameters) =>
        Injector.Inject(target, type => Array.Find(parameters, type.IsInstanceOfType) ?? this.Resolve(type));

    public void Dispose()
    {
        if (IsDisposed)
            return;

        // Set first, so that a call from within the disposal returns at once and the tick loops of
        // LifetimeScope stop.
        IsDisposed = true;
        _objects.Dispose();
    }

    // Not the registration itself: the root remembers every key that is asked for, and with it a whole ended game.
    private int KeyOf(Registration registration) => _registrations.IndexOf(registration);

    /// <summary>
    /// The key picks out this very entry even when several share a type or a role. It is an index,
    /// so the list must keep its order once declared.
    /// </summary>
    private object Resolve(Registration registration) => _objects.ResolveKeyed(KeyOf(registration), registration.Type);

    private void Declare(ContainerBuilder builder)
    {
        foreach (var registration in _registrations)
        {
            // Make uses this container, not the asking one, so an object's dependencies come from
            // the scope that declared it.
            var entry = RegistrationBuilder.ForDelegate(registration.Type, (_, _) => Make(registration))
                .Keyed(KeyOf(registration), registration.Type)
                .As(registration.Roles.Count == 0 ? [registration.Type] : registration.Roles.ToArray());
            // Without this, Autofac makes a new object for each request.
            if (registration.Lifetime == Lifetime.Singleton)
                entry.SingleInstance();
            if (registration.IsBorrowed)
                entry.ExternallyOwned();
            builder.RegisterComponent(entry.CreateRegistration());
        }
    }

    private object Make(Registration registration)
    {
        // What a factory returns is not injected here; RegisterComponent's factory does that
        // itself.
        if (registration.Factory != null)
            return registration.Factory(this);

        object[] parameters = [.. registration.Parameters];
        var constructor = registration.Type.GetConstructors().MaxBy(each => each.GetParameters().Length)!;
        // A given parameter goes first, then a registered object, then the default value. Without
        // a default, an unregistered type throws.
        var arguments = Array.ConvertAll(constructor.GetParameters(), parameter =>
            Array.Find(parameters, parameter.ParameterType.IsInstanceOfType)
            ?? (parameter.HasDefaultValue
                ? TryResolve(parameter.ParameterType) ?? parameter.DefaultValue
                : this.Resolve(parameter.ParameterType)));
        var made = constructor.Invoke(arguments);
        Inject(made, parameters);
        return made;
    }
}
