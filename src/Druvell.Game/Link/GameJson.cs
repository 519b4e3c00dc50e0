using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The client's one way to write and read JSON: the same text on every system and in every culture.</summary>
public static class GameJson
{
    private static readonly JsonSerializer Writer = new() { Converters = { new EnumKeysAsNumbers() } };

    private static readonly JsonSerializer Reader = new()
    {
        // A record's preset list is a default, not something to append to.
        ObjectCreationHandling = ObjectCreationHandling.Replace,

        // Dates are compared with the server clock, so none may slip into the device's zone.
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>The indented text of a value, its lines ending in line feeds.</summary>
    public static string Write(object? value)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using var json = new JsonTextWriter(text) { Formatting = Formatting.Indented };
        Writer.Serialize(json, value);
        return text.ToString();
    }

    public static JToken ToToken(object? value) => value is null ? JValue.CreateNull() : JToken.FromObject(value, Writer);

    /// <exception cref="JsonException">The text is not JSON, or not of this kind.</exception>
    public static T? Read<T>(string text)
    {
        using var json = Open(text);
        var value = Reader.Deserialize<T>(json);
        ExpectEnd(json);
        return value;
    }

    /// <exception cref="JsonException">The value is not of this kind.</exception>
    public static T? Read<T>(JToken token) => token.ToObject<T>(Reader);

    /// <summary>Reads a text that may be damaged or foreign; false when it holds no value of this kind.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrWhiteSpace(text) ? default : Read<T>(text);
            return !string.IsNullOrWhiteSpace(text) && value is not null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException
                                              or InvalidCastException or ArgumentException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Parses an object, leaving texts as they are even when they look like dates.</summary>
    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static JObject ParseObject(string text)
    {
        using var json = Open(text);
        var parsed = JObject.Load(json, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Ignore });
        ExpectEnd(json);
        return parsed;
    }

    private static JsonTextReader Open(string text) => new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };

    private static void ExpectEnd(JsonReader json)
    {
        if (json.Read())
        {
            throw new JsonReaderException("More text follows the JSON value.");
        }
    }

    /// <summary>Writes a map keyed by an enumeration under the members' numbers, where the library would use their names.</summary>
    private sealed class EnumKeysAsNumbers : JsonConverter
    {
        public override bool CanRead => false;

        public override bool CanConvert(Type objectType) =>
            objectType.IsGenericType && objectType.GenericTypeArguments[0].IsEnum && objectType.IsAssignableTo(typeof(IDictionary));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        {
            writer.WriteStartObject();
            foreach (DictionaryEntry entry in (IDictionary)value!)
            {
                writer.WritePropertyName(((Enum)entry.Key).ToString("D"));
                serializer.Serialize(writer, entry.Value);
            }

            writer.WriteEndObject();
        }

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
