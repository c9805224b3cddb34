using System.Collections.Concurrent;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Deep copies of records made by writing them through the save serialiser and reading them back: every
/// saved field copied, shared objects still shared within the copy, left-out fields as their constructor sets them.
/// </summary>
public static class JsonCopy
{
    private static readonly ConcurrentDictionary<Type, SaveSerialiser> s_serialisers = new();

    /// <summary>A copy of the record. The record types it may hold are found from its fields and the subclasses beside them.</summary>
    public static T Of<T>(T record)
        where T : class
    {
        var serialiser = s_serialisers.GetOrAdd(typeof(T), static root => new SaveSerialiser(RecordTypesReachedFrom(root)));
        var copy = serialiser.Read<T>(serialiser.Write(record));
        return copy.Record ?? throw new InvalidOperationException($"{SaveTypeName.Of(typeof(T))} did not copy: {copy.Problem}");
    }

    /// <summary>The record types that fields of <paramref name="root"/> can lead to, with their concrete subclasses in the same assemblies.</summary>
    internal static List<Type> RecordTypesReachedFrom(Type root)
    {
        var found = new List<Type>();
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>([root]);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            if (SaveTypeRules.IsPlainValue(type) || SaveTypeRules.IsCollection(type) || SaveTypeRules.IsMathsValue(type))
            {
                foreach (var contained in SaveTypeRules.ContainedTypes(type))
                {
                    pending.Push(contained);
                }

                continue;
            }

            found.Add(type);
            foreach (var (_, field) in SavedFields.Of(type))
            {
                pending.Push(field.FieldType);
            }

            foreach (var subclass in SubclassesOf(type))
            {
                pending.Push(subclass);
            }
        }

        return found;
    }

    private static IEnumerable<Type> SubclassesOf(Type type)
    {
        if (type.IsValueType || type.IsSealed)
        {
            return [];
        }

        return type.Assembly.GetTypes().Where(t => t != type && !t.IsAbstract && !t.ContainsGenericParameters && type.IsAssignableFrom(t));
    }
}
