using System.Reflection;

namespace ZeltoCore.Utils.Extensions;

public static class SystemTypeExtension
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // After a collection's name come an element marker and an index.
    private const int ElementSteps = 2;

    /// <summary>The field on which a dotted path ends; none when one of its names is no field.</summary>
    public static FieldInfo? GetFieldViaPath(this Type type, string path)
    {
        FieldInfo? field = null;
        var names = path.Split('.');
        for (var i = 0; i < names.Length; i++)
        {
            field = type.GetField(names[i], InstanceFields);
            if (field == null)
                return null;

            var element = field.FieldType.GetElementType() ?? field.FieldType.GenericTypeArguments.FirstOrDefault();
            type = element ?? field.FieldType;
            if (element != null)
                i += ElementSteps;
        }

        return field;
    }
}
