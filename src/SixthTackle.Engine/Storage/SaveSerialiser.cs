using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SixthTackle.Engine.Storage;

/// <summary>
/// Turns save records into bytes and back. It builds only the record types it was given, keeps their
/// fields (private ones too) under their names and the identity of objects they share, and stamps the
/// version of the game's save format. Bad bytes read as an unreadable result, never as an exception.
/// Identity is kept for records, lists and dictionaries; arrays and records that save their own entries
/// are values, copied wherever they are referred to.
/// </summary>
public sealed class SaveSerialiser
{
    // Deep enough for a career world (record, list and its values per level), shallow enough to stop a hostile nest.
    private const int kMaxDepth = 256;
    private const string kVersionName = "version";
    private const string kTypeName = "type";
    private const string kRecordName = "record";

    private readonly SaveContract _contract;
    private readonly JsonSerializerOptions _options;

    /// <param name="recordTypes">Every class and struct that the saves may hold, subclasses included.</param>
    /// <param name="version">The save format's version; saves written by a later one are unreadable.</param>
    public SaveSerialiser(IEnumerable<Type> recordTypes, int version = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(version, 1);
        Version = version;
        _contract = new SaveContract(recordTypes);
        _options = new JsonSerializerOptions
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { _contract.Modify } },
            ReferenceHandler = new SharedReferenceHandler(),
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            MaxDepth = kMaxDepth,
            Converters = { new GridConverterFactory(), new OwnEntriesConverterFactory(_contract) },
        };
    }

    public int Version { get; }

    public IReadOnlyList<Type> RecordTypes => _contract.Records;

    /// <summary>The record's bytes. A field whose type is not listed is a fault of the game and throws.</summary>
    public byte[] Write<T>(T record)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        var info = RootInfo<T>();
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (SharedReferenceHandler.Begin())
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { MaxDepth = kMaxDepth }))
        {
            writer.WriteStartObject();
            writer.WriteNumber(kVersionName, Version);
            writer.WriteString(kTypeName, SaveTypeName.Of(typeof(T)));
            writer.WritePropertyName(kRecordName);
            JsonSerializer.Serialize(writer, record, info);
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Reads one <typeparamref name="T"/>. Zero bytes after the record are ignored, since stores keep a
    /// whole buffer; anything else that is not such a record is unreadable.
    /// </summary>
    public SaveReadResult<T> Read<T>(ReadOnlySpan<byte> bytes)
        where T : class
    {
        var info = RootInfo<T>();
        bytes = bytes[..(bytes.LastIndexOfAnyExcept((byte)0) + 1)];
        if (bytes.IsEmpty)
        {
            return SaveReadResult<T>.Unreadable("The save is empty.");
        }

        try
        {
            using (SharedReferenceHandler.Begin())
            using (ReadBudget.Begin())
            {
                return ReadEnvelope(bytes, info);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever damaged bytes make the serialiser or a record's own reading throw, the save is simply unreadable.
            return SaveReadResult<T>.Unreadable(e.Message);
        }
    }

    private JsonTypeInfo<T> RootInfo<T>()
        where T : class
    {
        if (!_contract.IsRecord(typeof(T)))
        {
            throw new ArgumentException($"{SaveTypeName.Of(typeof(T))} is not a listed save record.");
        }

        return (JsonTypeInfo<T>)_options.GetTypeInfo(typeof(T));
    }

    private SaveReadResult<T> ReadEnvelope<T>(ReadOnlySpan<byte> bytes, JsonTypeInfo<T> info)
        where T : class
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = kMaxDepth });
        Next(ref reader, JsonTokenType.StartObject);
        Name(ref reader, kVersionName);
        Next(ref reader, JsonTokenType.Number);
        int version = reader.GetInt32();
        if (version < 1 || version > Version)
        {
            return SaveReadResult<T>.Unreadable($"The save has version {version}; this game reads up to {Version}.");
        }

        Name(ref reader, kTypeName);
        Next(ref reader, JsonTokenType.String);
        if (!reader.ValueTextEquals(SaveTypeName.Of(typeof(T))))
        {
            return SaveReadResult<T>.Unreadable($"The save holds {reader.GetString()}, not {SaveTypeName.Of(typeof(T))}.");
        }

        Name(ref reader, kRecordName);
        reader.Read();
        var record = JsonSerializer.Deserialize(ref reader, info);
        Next(ref reader, JsonTokenType.EndObject);
        if (reader.Read())
        {
            return SaveReadResult<T>.Unreadable("The save goes on after its record.");
        }

        return record is null
            ? SaveReadResult<T>.Unreadable("The save holds no record.")
            : SaveReadResult<T>.Read(record, version);
    }

    private static void Name(ref Utf8JsonReader reader, string name)
    {
        Next(ref reader, JsonTokenType.PropertyName);
        if (!reader.ValueTextEquals(name))
        {
            throw new SaveFormatException($"The save needs \"{name}\" here.");
        }
    }

    private static void Next(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (!reader.Read() || reader.TokenType != token)
        {
            throw new SaveFormatException($"The save is cut short or damaged at byte {reader.BytesConsumed}.");
        }
    }
}
