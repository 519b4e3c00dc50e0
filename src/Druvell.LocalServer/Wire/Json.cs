using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Keeps a stored member out of replies.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class ServerOnlyAttribute : Attribute;

/// <summary>The two JSON forms of a record: what a reply carries and what the database holds.</summary>
internal static class Json
{
    /// <summary>Every public property except the <see cref="ServerOnlyAttribute"/> ones; strict when reading requests.</summary>
    public static readonly JsonSerializerOptions Wire = new(Without(IsServerOnly))
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Every settable property. A member that an older document lacks keeps its initial value.</summary>
    public static readonly JsonSerializerOptions Stored = Without(property => property.Set is null);

    private static bool IsServerOnly(JsonPropertyInfo property) =>
        property.AttributeProvider?.IsDefined(typeof(ServerOnlyAttribute), inherit: false) == true;

    private static JsonSerializerOptions Without(Func<JsonPropertyInfo, bool> isLeftOut)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(type =>
        {
            foreach (var property in type.Properties.Where(isLeftOut).ToList())
            {
                type.Properties.Remove(property);
            }
        });
        return new JsonSerializerOptions { TypeInfoResolver = resolver, IncludeFields = true, Converters = { new UtcDates() } };
    }

    /// <summary>Gives every date the UTC mark, the zero date included; the client takes any other for local time.</summary>
    private sealed class UtcDates : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var date = reader.GetDateTime();
            return date.Kind == DateTimeKind.Local ? date.ToUniversalTime() : DateTime.SpecifyKind(date, DateTimeKind.Utc);
        }

        public override void Write(Utf8JsonWriter writer, DateTime date, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(date, DateTimeKind.Utc));
    }
}
