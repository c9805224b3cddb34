using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Shapes the JSON of a closed list of record types: each record by its fields, a listed subclass
/// under a type tag where its base is declared, and any type outside the list refused.
/// </summary>
internal sealed class SaveContract
{
    public const string kTypeTag = "$type";

    private readonly List<Type> _records = [];
    private readonly HashSet<Type> _listed = [];
    private readonly Dictionary<string, Type> _byName = [];

    public SaveContract(IEnumerable<Type> recordTypes)
    {
        foreach (var type in recordTypes)
        {
            Add(type);
        }
    }

    public IReadOnlyList<Type> Records => _records;

    public bool IsRecord(Type type) => _listed.Contains(type);

    public Type? RecordNamed(string name) => _byName.GetValueOrDefault(name);

    public void Modify(JsonTypeInfo info)
    {
        var type = info.Type;
        if (IsRecord(type) || SaveTypeRules.IsMathsValue(type))
        {
            if (info.Kind == JsonTypeInfoKind.Object)
            {
                UseFields(info);
                UseListedSubclasses(info);
            }

            return;
        }

        if (!SaveTypeRules.IsPlainValue(type) && !SaveTypeRules.IsCollection(type))
        {
            throw new NotSupportedException($"{SaveTypeName.Of(type)} is not a listed save record.");
        }

        // Arrays are filled through a list the serialiser makes itself; every other collection is counted as it is made.
        if (info.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary && !type.IsArray)
        {
            info.CreateObject = () =>
            {
                ReadBudget.Spend();
                return Activator.CreateInstance(type)!; // the collections allowed all have a parameterless constructor
            };
        }
    }

    /// <summary>Makes records as their parameterless constructor would, or blank when they have none; each counts against the read's budget.</summary>
    public static Func<object> MakerFor(Type type)
    {
        var make = UncountedMakerFor(type);
        return () =>
        {
            ReadBudget.Spend();
            return make();
        };
    }

    private static Func<object> UncountedMakerFor(Type type)
    {
        if (type.IsValueType)
        {
            return () => Activator.CreateInstance(type)!; // a struct always makes a value
        }

        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor is null ? () => RuntimeHelpers.GetUninitializedObject(type) : FieldAccess.Maker(constructor);
    }

    private void Add(Type type)
    {
        if (type.ContainsGenericParameters || typeof(Delegate).IsAssignableFrom(type) || type.IsInterface
            || SaveTypeRules.IsPlainValue(type) || SaveTypeRules.IsCollection(type))
        {
            throw new ArgumentException($"{type} cannot be a save record.", nameof(type));
        }

        var name = SaveTypeName.Of(type);
        if (_byName.TryGetValue(name, out var other))
        {
            if (other == type)
            {
                return;
            }

            throw new ArgumentException($"{type} and {other} would both be saved as \"{name}\"; rename one.", nameof(type));
        }

        _byName[name] = type;
        _records.Add(type);
        _listed.Add(type);
    }

    private static void UseFields(JsonTypeInfo info)
    {
        info.Properties.Clear();
        foreach (var (name, field) in SavedFields.Of(info.Type))
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, name);
            property.Get = FieldAccess.Getter(field);
            property.Set = FieldAccess.Setter(field);
            info.Properties.Add(property);
        }

        if (!info.Type.IsAbstract)
        {
            info.CreateObject = MakerFor(info.Type);
        }
    }

    /// <summary>An unlisted subclass is refused, rather than saved cut down to its base, even where no subclass is listed.</summary>
    private void UseListedSubclasses(JsonTypeInfo info)
    {
        if (info.Type.IsValueType || info.Type.IsSealed)
        {
            return;
        }

        var options = new JsonPolymorphismOptions
        {
            TypeDiscriminatorPropertyName = kTypeTag,
            UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization,
            IgnoreUnrecognizedTypeDiscriminators = false,
        };
        foreach (var record in _records)
        {
            if (record != info.Type && !record.IsAbstract && info.Type.IsAssignableFrom(record))
            {
                options.DerivedTypes.Add(new JsonDerivedType(record, SaveTypeName.Of(record)));
            }
        }

        if (options.DerivedTypes.Count == 0)
        {
            if (info.Type.IsAbstract)
            {
                throw new NotSupportedException($"{SaveTypeName.Of(info.Type)} is abstract and no record under it is listed.");
            }

            // The record itself is the only kind; untagged, it costs nothing in the save.
            options.DerivedTypes.Add(new JsonDerivedType(info.Type));
        }

        info.PolymorphismOptions = options;
    }
}
