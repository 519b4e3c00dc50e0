using System.Text.Json;

namespace Quorvane.Druvell.LocalServer;

/// <summary>Writes the values of a reply, which always open with "IsSuccess".</summary>
internal static class Reply
{
    /// <param name="members">An object or a map whose members become the reply's; null for none.</param>
    public static byte[] Success(object? members)
    {
        var json = members is null ? [] : JsonSerializer.SerializeToUtf8Bytes(members, Json.Wire);
        return json.Length <= "{}".Length
            ? """{"IsSuccess":true}"""u8.ToArray()
            : [.. """{"IsSuccess":true,"""u8, .. json.AsSpan(1)];
    }

    public static byte[] Failure(string message) =>
        JsonSerializer.SerializeToUtf8Bytes(new { IsSuccess = false, Error = new { Message = message } }, Json.Wire);
}
