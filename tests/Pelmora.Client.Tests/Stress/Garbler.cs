using Pelmora.Client.Core;

namespace Pelmora.Client.Tests.Stress;

/// <summary>
/// Makes message bodies that a faulty or hostile server might send: random bytes, real bodies cut short, and real bodies with
/// fields set to the extremes of their types. The real bodies are those the client was sent while it played.
/// </summary>
sealed class Garbler(int seed)
{
    /// <summary>Every id of the table that names a message.</summary>
    public static readonly eSYNCPACKET[] Ids = [.. Enum.GetValues<eSYNCPACKET>().Where(id => id is not (eSYNCPACKET.PKTID_MAX or eSYNCPACKET.PKTID_FORCE_SHORT))];

    static readonly byte[][] Extremes =
    [
        [0xFF], [0x80], [0x7F], [0x00],
        [0xFF, 0xFF], [0x00, 0x80], [0xFF, 0x7F],
        [0xFF, 0xFF, 0xFF, 0x7F], [0x00, 0x00, 0x00, 0x80], [0xFF, 0xFF, 0xFF, 0xFF], [0x00, 0x00, 0xC0, 0x7F], [0x00, 0x00, 0x80, 0x7F],
    ];

    readonly Random random = new(seed);
    readonly Dictionary<eSYNCPACKET, List<byte[]>> real = [];

    /// <summary>Keeps a body that the client received, to garble later. Call it from a packet handler.</summary>
    public void Learn(eSYNCPACKET id, ByteBuffer buffer)
    {
        List<byte[]> bodies = real.TryGetValue(id, out List<byte[]>? known) ? known : real[id] = [];
        if (bodies.Count < 8)
            bodies.Add(buffer.m_buffer[ByteBuffer.header_size..buffer.GetDataSize()]);
    }

    public int Learned => real.Count;

    /// <summary>A message of a random id, as its frame's id and body. The ids in <paramref name="seldom"/> come a hundred times less often.</summary>
    public (eSYNCPACKET Id, byte[] Body) Next(IReadOnlySet<eSYNCPACKET>? seldom = null)
    {
        eSYNCPACKET id;
        do
            id = random.Next(3) == 0 && real.Count > 0 ? real.Keys.ElementAt(random.Next(real.Count)) : Ids[random.Next(Ids.Length)];
        while (seldom?.Contains(id) == true && random.Next(100) > 0);
        byte[]? model = real.TryGetValue(id, out List<byte[]>? bodies) ? bodies[random.Next(bodies.Count)] : null;
        return (id, random.Next(10) switch
        {
            0 => Noise(random.Next(ByteBuffer.buffer_size - ByteBuffer.header_size + 1), wild: true),
            1 => [],
            < 5 when model is not null => model[..random.Next(model.Length + 1)],
            < 8 when model is not null => Stretch(model),
            _ => Noise(random.Next(80), wild: random.Next(4) == 0),
        });
    }

    /// <summary>Random bytes; tame ones are mostly small, so that results pass, kinds exist and counts lead somewhere.</summary>
    byte[] Noise(int length, bool wild)
    {
        byte[] bytes = new byte[length];
        if (wild)
            random.NextBytes(bytes);
        for (int i = 0; !wild && i < length; i++)
            bytes[i] = (byte)(random.Next(8) == 0 ? random.Next(256) : random.Next(5) / 2 * random.Next(3));
        return bytes;
    }

    /// <summary>A real body whose fields past the machine's head are pushed to extremes, and sometimes made longer.</summary>
    byte[] Stretch(byte[] model)
    {
        byte[] body = [.. model, .. random.Next(4) == 0 ? Noise(random.Next(64), wild: true) : []];
        for (int edits = random.Next(1, 6); edits > 0 && body.Length > 3; edits--)
        {
            byte[] extreme = Extremes[random.Next(Extremes.Length)];
            int at = random.Next(random.Next(2) == 0 ? 3 : 0, body.Length);
            extreme.AsSpan(0, Math.Min(extreme.Length, body.Length - at)).CopyTo(body.AsSpan(at));
        }

        return body;
    }
}
