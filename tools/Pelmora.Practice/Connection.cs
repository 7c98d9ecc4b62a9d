/*
 * Reads framed requests from one client and answers them. Serve waits for bytes outside the
 * server's lock, then handles each request inside it. Until SignIn creates a visit, Handle accepts
 * nothing but a login; afterwards the visit gets the requests. A failed read or write ends in
 * Close.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Pelmora.Practice;

/// <summary>One client's socket. Its thread reads the requests; everything else happens under the server's lock.</summary>
sealed class Connection(PracticeServer server, Socket socket)
{
    const int NameSize = 16;

    Visit? visit;

    public int ClientPort { get; } = ((IPEndPoint)socket.RemoteEndPoint!).Port;

    public long BytesHandled { get; private set; }

    public long BytesSent { get; private set; }

    public bool IsClosed { get; private set; }

    public bool InLobby { get; set; }

    public void Serve()
    {
        try
        {
            using var stream = new BufferedStream(new NetworkStream(socket));
            byte[] head = new byte[4];
            while (true)
            {
                stream.ReadExactly(head);
                // The length field counts the two bytes of the ID but not its own two: 18 means a
                // 16-byte body. The floor of 0 keeps a length below 2 from asking for a negative
                // array.
                byte[] body = new byte[Math.Max(BinaryPrimitives.ReadUInt16LittleEndian(head) - 2, 0)];
                stream.ReadExactly(body);
                var request = new Request(BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(2)), body);
                server.Locked(() =>
                {
                    server.Take(this, request);
                    BytesHandled += head.Length + body.Length;
                });
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A client that hangs up also lands here, since ReadExactly then throws an
            // EndOfStreamException, which is an IOException.
            server.Locked(Close);
        }
    }

    public void Handle(Request request)
    {
        if (visit is not null)
            visit.Handle(request.Id, request.Read());
        else if (request.Id == MessageId.Login)
            SignIn(request.Read().Ascii(NameSize));
    }

    public void Send(Message message)
    {
        // A null from Rewrite means that nothing is sent.
        if (server.Rewrite(message) is { } rewritten)
            Send(rewritten.ToFrame());
    }

    public void Send(byte[] bytes)
    {
        try
        {
            BytesSent += socket.Send(bytes);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Close();
        }
    }

    public void Close()
    {
        if (IsClosed)
            return;
        // Set before the visit ends, so a nested call to Close returns at once.
        IsClosed = true;
        socket.Dispose();
        visit?.End();
    }

    /// <summary>Any ID will do, and the password is not even read.</summary>
    void SignIn(string id)
    {
        Account player = server.Account(id);
        // The earlier connection ends its visit before this one takes over the account.
        player.Connection?.Close();
        player.Connection = this;
        foreach (Machine? machine in player.Slots)
            machine?.Resume();
        visit = new Visit(player, this);
        server.Player = player;
        Send(new Message(MessageId.LoginAnswer).U8(Result.Ok));
    }
}
