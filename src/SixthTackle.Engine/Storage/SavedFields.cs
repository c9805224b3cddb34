using System.Reflection;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// The fields a save record keeps: every instance field of the type and its bases, private ones included,
/// less those marked <see cref="NotSavedAttribute"/> and delegates, which are bound again after loading.
/// </summary>
internal static class SavedFields
{
    private const BindingFlags kDeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<(string Name, FieldInfo Field)> Of(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
        {
            chain.Add(t);
        }

        // Bases first, so that a derived field of the same name is the one that gets qualified.
        chain.Reverse();
        var fields = new List<(string, FieldInfo)>();
        var taken = new HashSet<string>();
        foreach (var owner in chain)
        {
            foreach (var field in owner.GetFields(kDeclaredInstance))
            {
                if (IsLeftOut(field))
                {
                    continue;
                }

                var name = NameOf(field);
                if (!taken.Add(name))
                {
                    name = SaveTypeName.Of(owner) + "." + name;
                    taken.Add(name);
                }

                fields.Add((name, field));
            }
        }

        return fields;
    }

    /// <summary>An auto-property marked on the property leaves out its hidden field.</summary>
    private static bool IsLeftOut(FieldInfo field) =>
        field.IsDefined(typeof(NotSavedAttribute)) || typeof(Delegate).IsAssignableFrom(field.FieldType)
        || (PropertyOf(field) is { } property && property.IsDefined(typeof(NotSavedAttribute)));

    private static PropertyInfo? PropertyOf(FieldInfo field)
    {
        var name = NameOf(field);
        return name == field.Name ? null : field.DeclaringType!.GetProperty(name, kDeclaredInstance); // instance fields have a declaring type
    }

    /// <summary>An auto-property's hidden field is saved under the property's name.</summary>
    private static string NameOf(FieldInfo field)
    {
        var name = field.Name;
        if (name.StartsWith('<'))
        {
            int end = name.IndexOf('>');
            if (end > 1)
            {
                return name[1..end];
            }
        }

        return name;
    }
}
