namespace Pelmora.Engine.Graphics;

/// <summary>A named level of the picture: a layer of higher rank covers all of a lower one, whatever the orders within them.</summary>
public sealed class SortingLayer
{
    static readonly Dictionary<string, SortingLayer> Known = [];

    SortingLayer(string name, byte rank) => (Name, Rank) = (name, rank);

    /// <summary>The lowest layer.</summary>
    public static SortingLayer Default { get; } = Define("Default", 0);

    /// <summary>The highest layer.</summary>
    public static SortingLayer UI { get; } = Define("UI", 127);

    public string Name { get; }

    public byte Rank { get; }

    /// <summary>Makes a layer known by its name, with a rank between those of <see cref="Default"/> and <see cref="UI"/>.</summary>
    public static SortingLayer Define(string name, byte rank) => Known[name] = new SortingLayer(name, rank);

    /// <summary>The layer of that name, if one has been defined.</summary>
    public static SortingLayer? Named(string name) => Known.GetValueOrDefault(name);

    /// <summary>A number that sorts by layer, then order, then creation.</summary>
    internal long Key(int order, uint serial) =>
        ((long)Rank << 56) | ((long)(Math.Clamp(order, -0x80_0000, 0x7F_FFFF) + 0x80_0000) << 32) | serial;
}
