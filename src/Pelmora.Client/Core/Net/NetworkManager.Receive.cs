using System.Buffers.Binary;
using System.Net.Sockets;

namespace Pelmora.Client.Core;

// The way of a received message: off the socket into the queue, and from the queue to its handler.
public sealed partial class NetworkManager
{
    const int net_headersize = 2;

    /// <summary>Twice the largest frame, so that there is always room to receive behind an unfinished one.</summary>
    const int net_compbuffer_size = 20480;

    /// <summary>With this many messages waiting, receiving pauses until the next dispatch, so a flood cannot exhaust memory.</summary>
    internal const int BacklogLimit = 1024;

    /// <summary>Messages in arrival order. Its monitor is the transport's one lock.</summary>
    readonly Queue<ByteBuffer> m_readQueue = new();

    /// <summary>The pool of free buffers.</summary>
    readonly Queue<ByteBuffer> m_readMemory = new();

    int m_memorycount = 120;

    public void ParserPacket(ByteBuffer readbuffer, int idx, int count)
    {
        var id = (eSYNCPACKET)readbuffer.ReadUInt16();
        packetEvent?.Invoke(id, readbuffer, idx, count);
    }

    void FillPool()
    {
        lock (m_readQueue)
        {
            m_readQueue.Clear();
            m_readMemory.Clear();
            for (int i = 0; i < m_memorycount; i++)
                m_readMemory.Enqueue(new ByteBuffer());
        }
    }

    void Receive(Connection connection)
    {
        // Each connection assembles in a buffer of its own, which a late receive of the one before cannot reach.
        byte[] assembly = new byte[net_compbuffer_size];
        int held = 0;
        try
        {
            while (connection.Socket.Receive(assembly.AsSpan(held)) is > 0 and int received)
            {
                // Only the free space is offered, so a full buffer loses nothing; it is still worth a line.
                held += received;
                if (held == net_compbuffer_size)
                    Log($"Warning Network Read Buffer Too Small {received}");
                int cut = CutFrames(connection, assembly, held);
                assembly.AsSpan(cut..held).CopyTo(assembly);
                held -= cut;
                connection.Traffic.Received += received;
            }

            Lose(connection, reason: null);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidDataException)
        {
            Lose(connection, "receiveCallBack Exception: " + error.Message);
        }
    }

    /// <summary>Queues the whole frames among the held bytes and returns how many bytes they took.</summary>
    int CutFrames(Connection connection, byte[] assembly, int held)
    {
        int start = 0;
        while (held - start >= net_headersize)
        {
            int length = BinaryPrimitives.ReadUInt16LittleEndian(assembly.AsSpan(start));
            if (length > ByteBuffer.buffer_size)
                throw new InvalidDataException($"A frame of {length} bytes is larger than any message.");
            if (held - start < net_headersize + length)
                break;
            Enqueue(connection, assembly, start + net_headersize, length);
            start += net_headersize + length;
        }

        return start;
    }

    void Enqueue(Connection connection, byte[] source, int index, int length)
    {
        lock (m_readQueue)
        {
            while (m_connection == connection && m_readQueue.Count >= BacklogLimit)
            {
                connection.Traffic.IsBacklogged = true;
                Monitor.Wait(m_readQueue);
            }

            if (m_connection != connection)
                return;
            if (!m_readMemory.TryDequeue(out ByteBuffer? buffer))
            {
                buffer = new ByteBuffer();
                Log($"Network Read Queue Memory Increase! {++m_memorycount}");
            }

            buffer.SetBuffer(source, index, length);
            m_readQueue.Enqueue(buffer);
        }
    }

    void Dispatch()
    {
        if (m_readQueue.Count == 0)
            return;

        lock (m_readQueue)
        {
            int count = m_readQueue.Count;
            for (int index = 1; m_readQueue.TryDequeue(out ByteBuffer? buffer); index++)
            {
                try
                {
                    ParserPacket(buffer, index, count);
                }
                catch (Exception error)
                {
                    // Only this message is abandoned. Were the rest held back a frame, a run of malformed messages would
                    // outpace the dispatch until the backlog stopped receiving and the server gave up on the client.
                    Engine.Scenes.Log.Error(error);
                }
                finally
                {
                    m_readMemory.Enqueue(buffer);
                }
            }

            ResumeReceiving();
        }

        ReportLoss();
    }

    void DropQueued()
    {
        while (m_readQueue.TryDequeue(out ByteBuffer? buffer))
            m_readMemory.Enqueue(buffer);
        ResumeReceiving();
    }

    void ResumeReceiving()
    {
        m_connection?.Traffic.IsBacklogged = false;
        Monitor.PulseAll(m_readQueue);
    }
}
