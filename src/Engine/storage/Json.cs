using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Riverlodge.Engine;

/// <summary>
/// Turns plain records into compact text and back. A record is its public and <see cref="SavedAttribute"/> fields,
/// in declaration order and under their own names: numbers, flags, enumerations, texts, lists, arrays and records.
/// </summary>
/// <remarks>
/// Walking the fields here spares every start the warm-up of <see cref="JsonSerializer"/>, which besides cannot be
/// told to treat a dictionary as a record.
/// </remarks>
public static class Json
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A key said twice says two things, one of which would be lost.</summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="JsonException">
    /// The record holds a number that is not finite, or it and its base both save a field of one name.
    /// </exception>
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            write(writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Unknown keys are ignored, and a field without a key keeps the value it was constructed with.</summary>
    /// <exception cref="JsonException">
    /// The text is not JSON, a value does not fit its field (null fits only where it is declared to), or a record
    /// refuses what it was given.
    /// </exception>
    public static T Read<T>(string text) where T : class =>
        Parse(text, root => (T)read(root, typeof(T), nullability: null, isWhole: false)!);

    /// <summary>Like <see cref="Read{T}"/>, but a record without a key for each of its fields is refused.</summary>
    /// <remarks>For what only this program writes, where a missing key means that something was lost.</remarks>
    /// <exception cref="JsonException">The same, and a key is missing.</exception>
    public static T ReadWhole<T>(string text) where T : class =>
        Parse(text, root => (T)read(root, typeof(T), nullability: null, isWhole: true)!);

    /// <summary>
    /// Turns each way in which a text can fail to fit into a <see cref="JsonException"/>. A key that an object has
    /// twice is one of them.
    /// </summary>
    internal static T Parse<T>(string text, Func<JsonElement, T> convert)
    {
        try
        {
            using var document = JsonDocument.Parse(text, Strict);
            return convert(document.RootElement);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException
                                      or OverflowException)
        {
            throw new JsonException(e.Message, e);
        }
    }

    private static void write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case float number:
                writer.WriteNumberValue(finite(number));
                break;
            case double number:
                writer.WriteNumberValue(finite(number));
                break;
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToInt64(CultureInfo.InvariantCulture));
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (var item in list)
                    write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writeRecord(writer, value);
                break;
        }
    }

    private static void writeRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in savedFields(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            write(writer, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    /// <param name="isWhole">Whether a record must have a key for each of its fields.</param>
    private static object? read(JsonElement json, Type type, NullabilityInfo? nullability, bool isWhole)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            return nullability?.WriteState == NullabilityState.Nullable
                ? null
                : throw new JsonException($"null in place of {type.Name}");
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.String => json.GetString(),
            TypeCode.Single => finite(json.GetSingle()),
            TypeCode.Double => finite(json.GetDouble()),
            TypeCode.Object when type.IsAssignableTo(typeof(IList)) => readList(json, type, nullability, isWhole),
            TypeCode.Object => readRecord(json, type, isWhole),
            _ when type.IsEnum => Enum.ToObject(type, json.GetInt64()),
            _ => Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture),
        };
    }

    private static object readList(JsonElement json, Type type, NullabilityInfo? nullability, bool isWhole)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var itemNullability = nullability?.ElementType ?? nullability?.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(read(item, itemType, itemNullability, isWhole), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private static object readRecord(JsonElement json, Type type, bool isWhole)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{json.ValueKind} in place of {type.Name}");

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        var declarations = new NullabilityInfoContext();
        foreach (var field in savedFields(type))
        {
            if (json.TryGetProperty(field.Name, out var value))
                field.SetValue(record, read(value, field.FieldType, declarations.Create(field), isWhole));
            else if (isWhole)
                throw new JsonException($"{type.Name} has no \"{field.Name}\"");
        }
        (record as ISerializationCallbacks)?.OnAfterDeserialize();
        return record;
    }

    /// <exception cref="JsonException">
    /// The type and one of its bases both save a field of one name: the key would be written twice, and the reading
    /// refuses a key said twice.
    /// </exception>
    private static List<FieldInfo> savedFields(Type type)
    {
        var own = type.GetFields(OwnFields);
        Array.Sort(own, (a, b) => a.MetadataToken - b.MetadataToken);
        var fields = type.BaseType is { } parent ? savedFields(parent) : [];
        foreach (var field in own)
        {
            if (!field.IsPublic && !field.IsDefined(typeof(SavedAttribute)))
                continue;
            if (fields.Find(inherited => inherited.Name == field.Name) is { } inherited)
            {
                throw new JsonException(
                    $"{type.Name} and {inherited.DeclaringType!.Name} both save a field named {field.Name}");
            }
            fields.Add(field);
        }
        return fields;
    }

    private static T finite<T>(T number) where T : INumberBase<T> =>
        T.IsFinite(number) ? number : throw new JsonException("a number is not finite");
}
