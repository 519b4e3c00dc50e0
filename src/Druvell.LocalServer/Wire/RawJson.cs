using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Druvell.LocalServer;

/// <summary>A value that is already JSON text and goes into a reply as it stands.</summary>
[JsonConverter(typeof(Writer))]
internal sealed record RawJson(byte[] Utf8)
{
    public static RawJson Of(object value) => new(JsonSerializer.SerializeToUtf8Bytes(value, Json.Wire));

    private sealed class Writer : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException("Raw JSON is only written.");

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Utf8, skipInputValidation: true);
    }
}
