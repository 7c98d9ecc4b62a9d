using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.Platform;

/// <summary>Everything that the engine needs of the machine it runs on.</summary>
public sealed class Host
{
    public required IWindow Window { get; init; }

    /// <summary>The texture pages, held by the host's renderer.</summary>
    public required PageCache Pages { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required ITextInput TextInput { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>The folder of the packaged assets.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>An existing folder of the user's own, for what is kept between runs.</summary>
    public required string DataFolder { get; init; }
}
