/*
 * Fills the members marked with InjectAttribute through reflection, asking the caller's function
 * for a value by each member's type. The marked members are looked up once per type and kept for
 * later objects.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LittlePizzeria.Engine;

internal static class Injector
{
    /// <summary>
    /// DeclaredOnly goes with the climb through the base types in MembersOf: private members of a
    /// base type are found only when that type itself is asked.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> Marked = new();

    public static void Inject(object target, Func<Type, object> resolve)
    {
        // Base members come before derived ones within each group, since the sort that puts
        // methods last is stable.
        foreach (var member in MembersOf(target.GetType()))
        {
            switch (member)
            {
                case FieldInfo field:
                    field.SetValue(target, resolve(field.FieldType));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, resolve(property.PropertyType));
                    break;
                case MethodInfo method:
                    var arguments = Array.ConvertAll(method.GetParameters(), each => resolve(each.ParameterType));
                    // An exception from the method reaches the caller as thrown, without a
                    // TargetInvocationException around it.
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                    break;
            }
        }
    }

    // Methods come last, so that they find the fields filled.
    private static MemberInfo[] MembersOf(Type? type) => type == null ? [] : Marked.GetOrAdd(type, static type =>
    [
        .. MembersOf(type.BaseType)
            .Concat(type.GetMembers(Declared).Where(each => each.IsDefined(typeof(InjectAttribute), inherit: false)))
            .OrderBy(member => member is MethodInfo),
    ]);
}
