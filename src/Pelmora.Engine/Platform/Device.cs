/*
 * Passes machine queries from static properties to the stage host's `IDevice`, asking again on
 * every read and caching nothing.
 */
using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Platform;

public interface IDevice
{
    string Model { get; }

    bool IsNetworkReachable { get; }
}

/// <summary>What the host tells of the machine.</summary>
public static class Device
{
    public static string Model => Stage.Host.Device.Model;

    public static bool IsNetworkReachable => Stage.Host.Device.IsNetworkReachable;
}
