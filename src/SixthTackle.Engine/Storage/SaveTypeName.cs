using System.Text;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// The name a type goes by inside a save: its own name with its enclosing types and closed generic
/// arguments, but no namespace or assembly, so moving a record between folders keeps old saves readable.
/// </summary>
internal static class SaveTypeName
{
    public static string Of(Type type)
    {
        var text = new StringBuilder();
        Append(text, type);
        return text.ToString();
    }

    private static void Append(StringBuilder text, Type type)
    {
        if (type.IsArray)
        {
            Append(text, type.GetElementType()!); // an array type always has an element type
            text.Append('[').Append(',', type.GetArrayRank() - 1).Append(']');
            return;
        }

        AppendNames(text, type);
        if (!type.IsGenericType)
        {
            return;
        }

        // All the arguments come at the end, those of enclosing generic types included.
        var arguments = type.GetGenericArguments();
        text.Append('<');
        for (int i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }

            Append(text, arguments[i]);
        }

        text.Append('>');
    }

    private static void AppendNames(StringBuilder text, Type type)
    {
        if (type.IsNested && !type.IsGenericParameter)
        {
            AppendNames(text, type.DeclaringType!); // a nested type always has a declaring type
            text.Append('+');
        }

        var name = type.Name;
        int tick = name.IndexOf('`');
        text.Append(tick < 0 ? name : name[..tick]);
    }
}
