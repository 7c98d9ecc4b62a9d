using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Framework;

/// <summary>Hands the games the sprite collections and fonts that the scene gave it. The first one made lives for the whole run.</summary>
public sealed class GameResManager : Component
{
    public static GameResManager? Manager { get; private set; }

    public IReadOnlyList<SpriteCollection?> quenmarCollectionList { get; init; } = [];

    public IReadOnlyList<SpriteCollection?> tirvaneCollectionList { get; init; } = [];

    public IReadOnlyList<SpriteCollection?> ostravelCollectionList { get; init; } = [];

    public IReadOnlyList<Font> fontCollectionList { get; init; } = [];

    /// <summary>The blend of the animations that add light.</summary>
    public Blend? AdditiveVertexColor { get; init; }

    /// <summary>Images are found by the last segment of their path.</summary>
    public static string ImageName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public SpriteCollection? GetCollectionList(eMachineType gametype, int index) => gametype switch
    {
        eMachineType.Machine_tirvane => tirvaneCollectionList.At(index),
        eMachineType.Machine_ostravel => ostravelCollectionList.At(index),
        eMachineType.Machine_quenmar or eMachineType.Machine_quenmar200 => quenmarCollectionList.At(index),
        _ => null,
    };

    public Font? GetFontList(int index) => fontCollectionList.At(index);

    /// <summary>Finds an image of Ostravel by its name as written, else in upper case, else in lower case.</summary>
    public SpriteCollection? GetOstravelResource(string resname, out int spriteId)
    {
        string name = ImageName(resname);
        return FindOstravel(name, out spriteId)
            ?? FindOstravel(name.ToUpperInvariant(), out spriteId)
            ?? FindOstravel(name.ToLowerInvariant(), out spriteId);
    }

    protected override void OnCreate()
    {
        Manager ??= this;
        Owner.KeepAcrossScenes = Manager == this;
    }

    protected override void OnDestroy()
    {
        if (Manager == this)
            Manager = null;
    }

    SpriteCollection? FindOstravel(string name, out int spriteId)
    {
        foreach (SpriteCollection? collection in ostravelCollectionList)
        {
            spriteId = collection?.IdOf(name) ?? -1;
            if (spriteId >= 0)
                return collection;
        }
        spriteId = -1;
        return null;
    }
}
