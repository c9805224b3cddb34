using System.Numerics;

namespace SixthTackle.Engine.Storage;

/// <summary>The kinds of value a save holds besides listed records: plain values, maths structs and the common collections.</summary>
internal static class SaveTypeRules
{
    public static bool IsPlainValue(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return IsPlainValue(inner) || IsMathsValue(inner);
        }

        return type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
            || type == typeof(DateTime) || type == typeof(TimeSpan) || type == typeof(Guid);
    }

    /// <summary>Maths structs are saved by their public fields, as records are.</summary>
    public static bool IsMathsValue(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Quaternion);

    public static bool IsCollection(Type type)
    {
        if (type.IsArray)
        {
            return type.GetArrayRank() <= 2;
        }

        if (!type.IsGenericType)
        {
            return false;
        }

        var definition = type.GetGenericTypeDefinition();
        return definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>);
    }

    /// <summary>The types a collection or nullable value holds.</summary>
    public static Type[] ContainedTypes(Type type)
    {
        if (type.IsArray)
        {
            return [type.GetElementType()!]; // an array type always has an element type
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return [inner];
        }

        return IsCollection(type) ? type.GetGenericArguments() : [];
    }
}
