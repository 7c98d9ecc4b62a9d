namespace Pelmora.Client.Core;

/// <summary>The running totals of one connection. Each has one writer, and any thread may read them.</summary>
public sealed class Traffic(int localPort)
{
    long sent;
    long received;
    volatile bool isBacklogged;

    /// <summary>The client's port, which tells this connection from others at the server.</summary>
    public int LocalPort => localPort;

    public long Sent
    {
        get => Volatile.Read(ref sent);
        internal set => Volatile.Write(ref sent, value);
    }

    /// <summary>Bytes received. Every whole frame among them has been queued.</summary>
    public long Received
    {
        get => Volatile.Read(ref received);
        internal set => Volatile.Write(ref received, value);
    }

    /// <summary>The queue is full, and nothing more is received before the next dispatch.</summary>
    public bool IsBacklogged
    {
        get => isBacklogged;
        internal set => isBacklogged = value;
    }
}
