using Google.Protobuf;

namespace Quorvane.Druvell.LocalServer;

/// <summary>One message of the wire, in either direction: an action's name and its values as UTF-8 JSON.</summary>
public readonly record struct Envelope(string Action, byte[] Json)
{
    private const int ActionField = 1;
    private const int ValuesField = 2;

    /// <exception cref="InvalidProtocolBufferException">The frame is not an envelope.</exception>
    public static Envelope Decode(byte[] frame)
    {
        var envelope = new Envelope("Unknown", "{}"u8.ToArray());
        using var input = new CodedInputStream(frame);
        for (var tag = input.ReadTag(); tag != 0; tag = input.ReadTag())
        {
            if (tag == TagOf(ActionField))
            {
                envelope = envelope with { Action = input.ReadString() };
            }
            else if (tag == TagOf(ValuesField))
            {
                envelope = envelope with { Json = input.ReadBytes().ToByteArray() };
            }
            else
            {
                input.SkipLastField();
            }
        }

        return envelope;
    }

    public byte[] Encode()
    {
        var values = UnsafeByteOperations.UnsafeWrap(Json);
        var frame = new byte[2 + CodedOutputStream.ComputeStringSize(Action) + CodedOutputStream.ComputeBytesSize(values)];
        using var output = new CodedOutputStream(frame);
        output.WriteTag(TagOf(ActionField));
        output.WriteString(Action);
        output.WriteTag(TagOf(ValuesField));
        output.WriteBytes(values);
        return frame;
    }

    private static uint TagOf(int field) => WireFormat.MakeTag(field, WireFormat.WireType.LengthDelimited);
}
