/*
 * Describes the PC to the client and tells it whether a connection is worth trying, judged from
 * the servers that the current settings select.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Pelmora.Client.Core;
using Pelmora.Engine.Platform;

namespace Pelmora.Desktop;

sealed class DesktopDevice : IDevice
{
    public string Model => $"PC ({RuntimeInformation.OSDescription})";

    /// <summary>A server on this machine needs no network.</summary>
    public bool IsNetworkReachable => Servers.Any(IsLocal) || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// The first match wins, so the login test server takes precedence over test mode.
    /// </summary>
    static string[] Servers => ClientSettings.Current switch
    {
        { LoginIsTestServer: true } settings => [settings.LoginTestServerIP],
        { TestMode: true } settings => [settings.TestServerIP],
        var settings => settings.Servers,
    };

    static bool IsLocal(string host) => host == "localhost" || (IPAddress.TryParse(host, out IPAddress? address) && IPAddress.IsLoopback(address));
}
