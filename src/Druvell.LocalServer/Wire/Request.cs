using System.Text.Json;

namespace Quorvane.Druvell.LocalServer;

/// <summary>The values of one request; reading one that is missing, null or of another type refuses the request.</summary>
internal sealed class Request(string action, JsonElement values)
{
    public string Action => action;

    public bool Has(string name) => values.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;

    public Guid Id(string name) => Read<Guid>(name);

    public int Int(string name) => Read<int>(name);

    public bool Flag(string name) => Read<bool>(name);

    public string Text(string name) => Read<string>(name);

    /// <summary>Reads a member of an enumeration, sent as its number.</summary>
    public T Choice<T>(string name)
        where T : struct, Enum
    {
        var choice = Read<T>(name);
        Refusal.Unless(Enum.IsDefined(choice), $"\"{name}\" is out of range.");
        return choice;
    }

    /// <summary>Reads a number, date, list, map or record. A positional record needs every member it declares.</summary>
    public T Read<T>(string name)
    {
        Refusal.Unless(Has(name), $"\"{name}\" is missing.");
        try
        {
            return values.GetProperty(name).Deserialize<T>(Json.Wire)!;
        }
        catch (JsonException)
        {
            throw new Refusal($"\"{name}\" has the wrong form.");
        }
    }
}
