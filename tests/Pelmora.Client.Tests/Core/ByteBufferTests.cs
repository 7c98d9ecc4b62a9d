/*
 * Pins the byte layout of ByteBuffer, for writing and reading, against hex written by hand.
 * Numbers are little-endian, and the two-byte length prefixes count bytes, not characters. At the
 * end of the fixed-size buffer, a field that does not fit must throw and leave position and
 * content as they were.
 */
using System.Numerics;
using Pelmora.Client.Core;

namespace Pelmora.Client.Tests.Core;

public class ByteBufferTests
{
    /// <summary>
    /// Fixed-width text is padded with zeros or cut, and a character outside ASCII becomes 3F.
    /// Unicode is cut by a limit in bytes: 2 leaves one character of 한글.
    /// </summary>
    [Fact]
    public void FieldsHaveTheirWireForms()
    {
        (Action<ByteBuffer> Write, string Hex)[] cases =
        [
            (buffer => buffer.Write((short)-2), "FEFF"),
            (buffer => buffer.Write(0x80000001u), "01000080"),
            (buffer => buffer.Write(-2L), "FEFFFFFFFFFFFFFF"),
            (buffer => buffer.Write(new Vector3(1, 2, -2)), "0000803F 00000040 000000C0"),
            (buffer => buffer.Write(Quaternion.Identity), "00000000 00000000 00000000 0000803F"),
            (buffer => buffer.Write("a한", 4), "613F0000"),
            (buffer => buffer.Write("abcdef", 4), "61626364"),
            (buffer => buffer.WriteLen16("abcdef", 3), "0300 616263"),
            (buffer => buffer.WriteUnicode("한", 4), "5CD50000"),
            (buffer => buffer.WriteUnicodeLen16("한글", 1024), "0400 5CD500AE"),
            (buffer => buffer.WriteUnicodeLen16("한글", 2), "0200 5CD5"),
        ];
        foreach ((Action<ByteBuffer> write, string hex) in cases)
        {
            // Filled with FF, so that padding has to be written and cannot pass as zeros that were
            // there already.
            ByteBuffer buffer = Wire.Body(new string('F', 64));
            write(buffer);
            Assert.Equal(Wire.Bytes(hex), buffer.m_buffer[..buffer.GetSize()]);
        }
    }

    [Fact]
    public void ReadsTakeWhateverThePeerSends()
    {
        // The 32-bit flag has its set bit in the second byte, yet reads as true. The length 3
        // takes the 41 along but yields one character, and "ab" ends at its zero while all 4 bytes
        // are consumed.
        ByteBuffer buffer = Wire.Body("02 00010000 0000 0300 5CD541 61620063 FEFFFFFFFFFFFFFF 0000803F 00000040 000000C0");
        Assert.True(buffer.ReadBool());
        Assert.True(buffer.ReadBool32());
        Assert.Equal("", buffer.ReadLengUnicodeString());
        Assert.Equal("한", buffer.ReadLengUnicodeString());
        Assert.Equal("ab", buffer.ReadString(4));
        Assert.Equal(-2, buffer.ReadInt64());
        Assert.Equal(new Vector3(1, 2, -2), buffer.ReadVector3());

        // Nothing of a longer message is left behind a shorter one.
        buffer.SetBuffer([7]);
        Assert.Equal((7, 0L, ""), (buffer.ReadInt32(), buffer.ReadInt64(), buffer.ReadLengUnicodeString()));
    }

    [Fact]
    public void AFieldThatPassesTheEndFailsAndChangesNothing()
    {
        const int Place = ByteBuffer.buffer_size - 6;
        var buffer = new ByteBuffer();
        // Read as a length, this 5 needs 2 + 5 = 7 bytes where 6 are left.
        buffer.m_buffer[Place] = 5;
        byte[] before = [.. buffer.m_buffer];
        Action[] attempts =
        [
            () => buffer.ReadInt64(),
            () => buffer.ReadVector3(),
            () => buffer.ReadLengUnicodeString(),
            () => buffer.Write(Vector3.One),
            () => buffer.Write("abcdefg", 7),
            () => buffer.WriteUnicodeLen16("abc", 1024),
            () => buffer.SetBuffer(new byte[ByteBuffer.buffer_size + 1]),
        ];
        // One Seek serves every attempt, as a failed one must leave the position alone.
        buffer.Seek(Place);
        foreach (Action attempt in attempts)
        {
            Assert.Throws<ArgumentOutOfRangeException>(attempt);
            Assert.Equal(Place, buffer.GetSize());
            Assert.Equal(before, buffer.m_buffer);
        }
    }
}
