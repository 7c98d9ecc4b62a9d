using System.Buffers.Binary;
using System.Text;

namespace Pelmora.Client.Core;

/// <summary>
/// Reads and writes one message: a fixed array, a cursor and little-endian codecs. A read past the received bytes gives zeros;
/// a read or write past the array throws <see cref="ArgumentOutOfRangeException"/> and changes nothing.
/// </summary>
public sealed class ByteBuffer
{
    public const int header_size = 2;
    public const int buffer_size = 10240;

    const int CountSize = sizeof(ushort);

    public readonly byte[] m_buffer = new byte[buffer_size];
    int m_index;
    int m_datasize;

    /// <summary>Moves the cursor to the start and leaves the bytes as they are.</summary>
    public void Clear() => m_index = 0;

    /// <summary>The cursor, which after writing is the size of the frame.</summary>
    public int GetSize() => m_index;

    /// <summary>The number of bytes placed by the last <c>SetBuffer</c>.</summary>
    public int GetDataSize() => m_datasize;

    public void Seek(int pos) => m_index = pos;

    /// <summary>Starts a frame, leaving room for its length.</summary>
    public void PrePacket()
    {
        Array.Clear(m_buffer);
        m_index = header_size;
    }

    public void PrePacket(eSYNCPACKET pktid)
    {
        PrePacket();
        Write((ushort)pktid);
    }

    /// <summary>Ends a frame: fills in and returns the number of bytes after the length field.</summary>
    public int PostPacket()
    {
        int length = m_index - header_size;
        BinaryPrimitives.WriteUInt16LittleEndian(m_buffer, (ushort)length);
        return length;
    }

    /// <summary>Builds a whole frame without a body.</summary>
    public void MakePacket(eSYNCPACKET pktid)
    {
        PrePacket(pktid);
        PostPacket();
    }

    public void SetBuffer(byte[] src) => SetBuffer(src, 0, src.Length);

    public void SetBuffer(byte[] src, int index, int size)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(size, buffer_size);
        src.AsSpan(index, size).CopyTo(m_buffer);
        m_buffer.AsSpan(size).Clear();
        m_index = 0;
        m_datasize = size;
    }

    public void Write(byte value) => Take(1)[0] = value;

    public void Write(bool value) => Write(value ? (byte)1 : (byte)0);

    public void Write(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Take(2), value);

    public void Write(short value) => BinaryPrimitives.WriteInt16LittleEndian(Take(2), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);

    public void Write(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Take(4), value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(Take(8), value);

    public void Write(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);

    public void Write(Vector3 value) => WriteFloats([value.X, value.Y, value.Z]);

    public void Write(Quaternion value) => WriteFloats([value.X, value.Y, value.Z, value.W]);

    /// <summary>Writes a zero-filled ASCII field of exactly <paramref name="datasize"/> bytes; a full one has no terminator.</summary>
    public void Write(string text, int datasize) => Fill(Take(datasize), Encoding.ASCII.GetBytes(text));

    /// <summary>Writes a UTF-16 field of exactly <paramref name="datasize"/> bytes.</summary>
    public void WriteUnicode(string text, int datasize) => Fill(Take(datasize), Encoding.Unicode.GetBytes(text));

    /// <summary>Writes a byte count and at most <paramref name="datasize"/> bytes of ASCII.</summary>
    public void WriteLen16(string text, int datasize) => WriteCounted(Encoding.ASCII.GetBytes(text), datasize);

    /// <summary>Writes a byte count and at most <paramref name="datasize"/> bytes of UTF-16.</summary>
    public void WriteUnicodeLen16(string text, int datasize) => WriteCounted(Encoding.Unicode.GetBytes(text), datasize);

    public byte ReadByte() => Take(1)[0];

    public void ReadBytes(Span<byte> into) => Take(into.Length).CopyTo(into);

    public bool ReadBool() => ReadByte() != 0;

    public bool ReadBool32() => ReadInt32() != 0;

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public Vector3 ReadVector3()
    {
        Peek(3 * sizeof(float));
        return new Vector3(ReadFloat(), ReadFloat(), ReadFloat());
    }

    public Quaternion ReadQuaternion()
    {
        Peek(4 * sizeof(float));
        return new Quaternion(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());
    }

    /// <summary>Reads an ASCII field, whose text ends at its first zero byte or with the field.</summary>
    public string ReadString(int readsize)
    {
        Span<byte> field = Take(readsize);
        int end = field.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? field : field[..end]);
    }

    /// <summary>Reads UTF-16 text. The odd byte of an odd size is skipped.</summary>
    public string ReadUnicode(int readsize) => Encoding.Unicode.GetString(Take(readsize)[..(readsize & ~1)]);

    public string ReadLengUnicodeString()
    {
        int size = BinaryPrimitives.ReadUInt16LittleEndian(Peek(CountSize));
        Peek(CountSize + size);
        return ReadUnicode(ReadUInt16());
    }

    void WriteFloats(ReadOnlySpan<float> values)
    {
        Peek(values.Length * sizeof(float));
        foreach (float value in values)
            Write(value);
    }

    void WriteCounted(byte[] bytes, int cap)
    {
        int size = Math.Min(bytes.Length, cap);
        Peek(CountSize + size);
        Write((ushort)size);
        Fill(Take(size), bytes);
    }

    static void Fill(Span<byte> field, ReadOnlySpan<byte> bytes)
    {
        field.Clear();
        bytes[..Math.Min(bytes.Length, field.Length)].CopyTo(field);
    }

    /// <summary>The next bytes, or an error if they do not fit. A field of several pieces asks before it touches the first.</summary>
    Span<byte> Peek(int size) => m_buffer.AsSpan(m_index, size);

    Span<byte> Take(int size)
    {
        Span<byte> field = Peek(size);
        m_index += size;
        return field;
    }
}
