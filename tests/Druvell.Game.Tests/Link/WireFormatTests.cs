/*
 * Pins down the bytes of the message envelope and the JSON inside it. The first tests fix what
 * Serialize writes and that culture does not alter it; the others give Deserialize reordered,
 * damaged and random input, where it must return a result or throw something that
 * IsDecodingFailure recognises. Field builds single fields by hand, so that the input does not
 * depend on the serialiser under test. The last test covers reading the success flag from a reply.
 */
using System.Globalization;
using System.Text;
using Common.Serializers;
using NetworkCommunicationData;

namespace Quorvane.Druvell.Tests;

public class WireFormatTests
{
    /// <summary>
    /// The first six are faulty in field 2: a list, plain text, two objects, nothing, a text two
    /// bytes shorter than its stated length, and nesting 100,000 deep. Then comes field 1 marked as
    /// a number instead of text, and last a field 2 that claims 2,147,483,647 bytes and brings
    /// none.
    /// </summary>
    public static TheoryData<byte[]> Damaged =>
    [
        Field(2, "[]"),
        Field(2, "not json"),
        Field(2, "{} {}"),
        Field(2, ""),
        Field(2, "{\"a\": 1}")[..^2],
        Field(2, "{\"a\":" + new string('[', 100_000)),
        [0x08, 0x01],
        [0x12, 0xFF, 0xFF, 0xFF, 0xFF, 0x07],
    ];

    /// <summary>
    /// 0x0A opens field 1 and 0x12 field 2, each followed by a length: 9 for "GetDrills", 2 for
    /// "{}". An empty name is written with length 0, while a null name is left out.
    /// </summary>
    [Fact]
    public void AnEnvelopeIsItsTwoFieldsAndNothingElse()
    {
        Assert.Equal([0x0A, 0x09, .. "GetDrills"u8, 0x12, 0x02, .. "{}"u8], NetworkSerialization.Serialize(new("GetDrills")));
        Assert.Equal([0x0A, 0x00, 0x12, 0x02, .. "{}"u8], NetworkSerialization.Serialize(new("")));
        Assert.Equal([0x12, 0x02, .. "{}"u8], NetworkSerialization.Serialize(new(null)));
        // Lengths above 127 take more than one byte, low seven bits first: 300 is 44 + 2 × 128,
        // hence 0xAC 0x02.
        Assert.Equal([0x0A, 0xAC, 0x02], NetworkSerialization.Serialize(new(new string('x', 300)))[..3]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void ValuesAreWrittenAndReadTheSameInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var time = new DateTime(2021, 9, 1, 18, 30, 0, DateTimeKind.Utc);
            var model = new NetworkCommunicationModel(null);
            model.AddValueData("whole", 2f);
            model.AddValueData("list", new object?[] { 0.1f, -1234.5m, null, CompetitiveType.Cup });
            model.AddValueData("time", time);
            model.AddValueData("id", Guid.Empty);
            model.AddValueData(
                "map", new Dictionary<CompetitiveType, int> { [CompetitiveType.Cup] = 7, [CompetitiveType.League] = 10 });

            var bytes = NetworkSerialization.Serialize(model);

            // The three bytes skipped are the tag of field 2 and a two-byte length, as the name is
            // null and the text is longer than 127 bytes. Enum values and keys are written as
            // numbers, and a whole float keeps its ".0".
            Assert.Equal(
                """
                {
                  "whole": 2.0,
                  "list": [
                    0.1,
                    -1234.5,
                    null,
                    3
                  ],
                  "time": "2021-09-01T18:30:00Z",
                  "id": "00000000-0000-0000-0000-000000000000",
                  "map": {
                    "3": 7,
                    "0": 10
                  }
                }
                """,
                Encoding.UTF8.GetString(bytes[3..]));
            var values = NetworkSerialization.Deserialize(bytes).Values;
            Assert.Equal(time, NetworkResponseHelper.GetData<DateTime>("time", values));
            Assert.Equal([0.1m, -1234.5m, null, 3], NetworkResponseHelper.GetData<List<decimal?>>("list", values));
            Assert.Equal(7, NetworkResponseHelper.GetData<Dictionary<CompetitiveType, int>>("map", values)![CompetitiveType.Cup]);
            // Turkish lowers "I" to a dotless letter, so matching names without regard to case
            // would fail here if it followed the culture.
            Assert.True(GameJson.Read<Reward>("""{ "isunlocked": true }""")!.IsUnlocked);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// 0x18 0x05 is a field 3 holding the number 5; it and field 4 must be skipped. An empty
    /// message is valid and gets the name "Unknown".
    /// </summary>
    [Fact]
    public void FieldsMayComeInAnyOrderAmongUnknownOnes()
    {
        var reply =
            NetworkSerialization.Deserialize([0x18, 0x05, .. Field(2, """{"a": 1}"""), .. Field(4, "?"), .. Field(1, "Go")]);

        Assert.Equal("Go", reply.ActionName);
        Assert.Equal(1, (int)reply.Values["a"]!);
        Assert.Equal("Unknown", NetworkSerialization.Deserialize([]).ActionName);
    }

    [Theory]
    [MemberData(nameof(Damaged), DisableDiscoveryEnumeration = true)]
    public void ADamagedMessageIsAClearError(byte[] message)
    {
        var error = Assert.ThrowsAny<Exception>(() => NetworkSerialization.Deserialize(message));
        Assert.True(NetworkSerialization.IsDecodingFailure(error), error.ToString());
    }

    /// <summary>
    /// Even rounds use up to 39 random bytes, odd ones a fresh copy of a sound message with one
    /// byte overwritten. The fixed seed makes a failure repeatable, and its bytes are shown in hex.
    /// </summary>
    [Fact]
    public void RandomAndMutatedBytesGiveAnEnvelopeOrAClearError()
    {
        var random = new Random(7);
        var sound = ScriptedServer.Encode(new { Name = "x", List = new[] { 1.5, 2 }, When = DateTime.UnixEpoch });
        for (var round = 0; round < 4000; round++)
        {
            var bytes = round % 2 == 0 ? new byte[random.Next(40)] : [.. sound];
            random.NextBytes(round % 2 == 0 ? bytes : bytes.AsSpan(random.Next(bytes.Length), 1));

            var error = Record.Exception(() => NetworkSerialization.Deserialize(bytes));

            Assert.True(error is null || NetworkSerialization.IsDecodingFailure(error), $"{Convert.ToHexString(bytes)}: {error}");
        }
    }

    /// <summary>
    /// An expected null means that TryReadSuccess finds the flag unusable, which is not the same as
    /// false.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("\"false\"", false)]
    [InlineData("\"yes\"", null)]
    [InlineData("null", null)]
    [InlineData("{}", null)]
    public void TheSuccessFlagIsATruthValueOrUnusable(string flag, bool? expected)
    {
        var usable = BaseRequestObject.TryReadSuccess(GameJson.ParseObject($$"""{"IsSuccess": {{flag}} }"""), out var success);

        Assert.Equal(expected, usable ? success : null);
    }

    /// <summary>
    /// BinaryWriter puts a length before the text in the same seven-bit form that the envelope
    /// uses. The tag is a single byte, so number may be at most 15.
    /// </summary>
    private static byte[] Field(int number, string text)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write((byte)((number << 3) | 2));
        writer.Write(text);
        return buffer.ToArray();
    }
}
