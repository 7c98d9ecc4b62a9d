using System.Text;

namespace Pelmora.Practice;

/// <summary>A message to the client, written field by field: <c>new Message(102).I32(money).U8(reason)</c>.</summary>
public sealed class Message(int id)
{
    readonly List<byte> body = [];

    public int Id => id;

    public Message U8(int value) => Number(value, 1);

    public Message Bool(bool value) => U8(value ? 1 : 0);

    /// <summary>Sixteen bits, signed or not.</summary>
    public Message U16(int value) => Number(value, 2);

    public Message I32(int value) => Number(value, 4);

    public Message U32(uint value) => I32((int)value);

    public Message F32(float value) => I32(BitConverter.SingleToInt32Bits(value));

    /// <summary>A byte count and UTF-16 text.</summary>
    public Message Text(string text) => U16(text.Length * 2).Bytes(Encoding.Unicode.GetBytes(text));

    /// <summary>The kind and number that name a machine.</summary>
    public Message Key(MachineKind kind, int number) => U8((int)kind).U16(number);

    public Message Bytes(ReadOnlySpan<byte> bytes)
    {
        body.AddRange(bytes);
        return this;
    }

    /// <summary>The bytes on the wire: length, id, body.</summary>
    public byte[] ToFrame()
    {
        int length = body.Count + 2;
        return [(byte)length, (byte)(length >> 8), (byte)id, (byte)(id >> 8), .. body];
    }

    Message Number(int value, int size)
    {
        for (int i = 0; i < size; i++)
            body.Add((byte)(value >> (8 * i)));
        return this;
    }
}
