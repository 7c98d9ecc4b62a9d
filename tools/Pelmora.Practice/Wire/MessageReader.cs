using System.Buffers.Binary;
using System.Text;

namespace Pelmora.Practice;

/// <summary>Reads a request's body. Unlike the client it is strict: reading past the end throws.</summary>
public sealed class MessageReader(byte[] body)
{
    int position;

    public int U8() => Take(1)[0];

    public bool Bool() => U8() != 0;

    public int U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int I16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public int I32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public float F32() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    /// <summary>A zero-filled ASCII field.</summary>
    public string Ascii(int size) => Encoding.ASCII.GetString(Take(size)).TrimEnd('\0');

    /// <summary>A byte count and UTF-16 text.</summary>
    public string Text() => Encoding.Unicode.GetString(Take(U16()));

    ReadOnlySpan<byte> Take(int size)
    {
        if (position + size > body.Length)
            throw new InvalidDataException("The request is shorter than its fields.");
        position += size;
        return body.AsSpan(position - size, size);
    }
}
