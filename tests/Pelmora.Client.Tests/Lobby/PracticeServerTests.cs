/*
 * Starts practice servers directly, without a client, to check that a second one on a port in use
 * fails and that listening on all network interfaces is rejected.
 */
using System.Net;
using System.Net.Sockets;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Lobby;

public class PracticeServerTests
{
    [Fact]
    public void ItListensOnLoopbackOnlyAndRefusesATakenPort()
    {
        using var first = new PracticeServer();
        SocketException taken = Assert.Throws<SocketException>(() => new PracticeServer(address: IPAddress.Loopback, port: first.Port));
        Assert.Equal(SocketError.AddressAlreadyInUse, taken.SocketErrorCode);
        Assert.Throws<ArgumentException>(() => new PracticeServer(address: IPAddress.Any));
    }
}
