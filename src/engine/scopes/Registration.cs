namespace LittlePizzeria.Engine;

public enum Lifetime
{
    Singleton,
    Transient,
}

/// <summary>One entry of a scope. Without a role it answers to its own type.</summary>
public sealed class Registration
{
    internal Registration(Type type, Lifetime lifetime) => (Type, Lifetime) = (type, lifetime);

    internal Type Type { get; }
    internal Lifetime Lifetime { get; }
    internal HashSet<Type> Roles { get; } = [];
    internal List<object> Parameters { get; } = [];
    internal Func<IResolver, object>? Factory { get; init; }

    /// <summary>The scope neither injects nor disposes it.</summary>
    internal bool IsBorrowed { get; init; }

    /// <summary>It is made when the scope is built, even if nobody asks for it.</summary>
    internal bool IsEager { get; init; }

    public Registration As<TRole>() => As(typeof(TRole));

    public Registration AsSelf() => As(Type);

    /// <summary>Under those of the entry-point interfaces, this makes it an entry point.</summary>
    public Registration AsImplementedInterfaces() => As(Type.GetInterfaces());

    /// <summary>
    /// Passed to the constructor or an injection method, in place of a resolved argument of its type.
    /// </summary>
    public Registration WithParameter(object value)
    {
        Parameters.Add(value);
        return this;
    }

    private Registration As(params Type[] roles)
    {
        Roles.UnionWith(roles);
        return this;
    }
}
