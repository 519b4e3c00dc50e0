using Google.Protobuf;
using NetworkCommunicationData;
using Newtonsoft.Json;
using Quorvane.Druvell;

namespace Common.Serializers;

/// <summary>Converts between an envelope and the bytes of one binary WebSocket message.</summary>
public static class NetworkSerialization
{
    public static byte[] Serialize(NetworkCommunicationModel model)
    {
        using var buffer = new MemoryStream();
        using var output = new CodedOutputStream(buffer);
        NetworkSerializer.Write(output, model);
        output.Flush();
        return buffer.ToArray();
    }

    /// <exception cref="InvalidProtocolBufferException">The bytes are cut short or malformed.</exception>
    /// <exception cref="InvalidDataException">A field of the envelope is not a text.</exception>
    /// <exception cref="JsonException">The values are not one JSON object.</exception>
    public static NetworkCommunicationModel Deserialize(byte[] bytes)
    {
        using var input = new CodedInputStream(bytes);
        return NetworkSerializer.Read(input);
    }

    /// <summary>Whether an error is one that <see cref="Deserialize"/> raises for bytes that are not an envelope.</summary>
    public static bool IsDecodingFailure(Exception exception) =>
        exception is InvalidProtocolBufferException or InvalidDataException or JsonException;
}

/// <summary>The envelope's Protocol Buffers form: the action's name in field 1, the values' JSON text in field 2.</summary>
internal static class NetworkSerializer
{
    private const int ActionField = 1;
    private const int ValuesField = 2;

    public static void Write(CodedOutputStream output, NetworkCommunicationModel model)
    {
        if (model.GetType() != typeof(NetworkCommunicationModel))
        {
            throw new ArgumentException($"{model.GetType().Name} is not a message type of the server link.", nameof(model));
        }

        WriteText(output, ActionField, model.ActionName);
        WriteText(output, ValuesField, model.Values is null ? null : GameJson.Write(model.Values));
    }

    public static NetworkCommunicationModel Read(CodedInputStream input)
    {
        var model = new NetworkCommunicationModel();
        for (var tag = input.ReadTag(); tag != 0; tag = input.ReadTag())
        {
            switch (WireFormat.GetTagFieldNumber(tag))
            {
                case ActionField:
                    model.ActionName = ReadText(input, tag);
                    break;
                case ValuesField:
                    model.Values = GameJson.ParseObject(ReadText(input, tag));
                    break;
                default:
                    input.SkipLastField();
                    break;
            }
        }

        return model;
    }

    private static void WriteText(CodedOutputStream output, int field, string? text)
    {
        if (text is not null)
        {
            output.WriteTag(field, WireFormat.WireType.LengthDelimited);
            output.WriteString(text);
        }
    }

    private static string ReadText(CodedInputStream input, uint tag) =>
        WireFormat.GetTagWireType(tag) == WireFormat.WireType.LengthDelimited
            ? input.ReadString()
            : throw new InvalidDataException($"Field {WireFormat.GetTagFieldNumber(tag)} of the envelope is not a text.");
}
