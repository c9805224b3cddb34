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

        if (type.IsNested && !type.IsGenericParameter)
        {
            Append(text, type.DeclaringType!); // a nested type always has a declaring type
            text.Append('+');
        }

        var name = type.Name;
        int tick = name.IndexOf('`');
        text.Append(tick < 0 ? name : name[..tick]);
        if (!type.IsGenericType)
        {
            return;
        }

        // Arguments that belong to an enclosing generic type are already written with it.
        var arguments = type.GetGenericArguments();
        int inherited = type.IsNested ? type.DeclaringType!.GetGenericArguments().Length : 0;
        if (arguments.Length <= inherited)
        {
            return;
        }

        text.Append('<');
        for (int i = inherited; i < arguments.Length; i++)
        {
            if (i > inherited)
            {
                text.Append(',');
            }

            Append(text, arguments[i]);
        }

        text.Append('>');
    }
}
