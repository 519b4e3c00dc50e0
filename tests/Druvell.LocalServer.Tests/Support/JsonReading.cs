using System.Text.Json.Nodes;

namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>Reads into a reply by dotted paths, failing the test where a member is missing.</summary>
internal static class JsonReading
{
    public static JsonNode At(this JsonNode? node, string path) => path.Split('.').Aggregate(
        node!,
        (parent, step) => (parent is JsonArray list ? list[int.Parse(step)] : parent[step]) ?? throw new KeyNotFoundException(path));

    public static int Int(this JsonNode? node, string path) => (int)node.At(path);

    public static Guid Id(this JsonNode node) => (Guid)node;

    public static DateTime Date(this JsonNode? node, string path) => (DateTime)node.At(path);

    public static IEnumerable<JsonNode> Items(this JsonNode node) => node.AsArray().Select(item => item!);
}
