using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The picture half of the jackpot board: rows of winning symbols, the newest on top.</summary>
public sealed class TextureList : Component
{
    public SceneObject[] LineList = [];

    /// <summary>The pictures, line after line.</summary>
    public List<Image> SpriteList = [];

    public int LineCount = 8;
    public int SpriteCount = 4;

    /// <summary>The lines in use.</summary>
    int activeCount;

    /// <summary>Adds a row on top. On a full board the oldest falls off the bottom.</summary>
    public void SetTexture(eTextureType _gameType, int[] _pics)
    {
        if (_gameType == eTextureType.none)
            return;
        activeCount = Math.Min(activeCount + 1, LineCount);
        LineList[activeCount - 1].Active = true;
        for (int i = (activeCount * SpriteCount) - 1; i >= SpriteCount; i--)
            SpriteList[i].SpriteName = SpriteList[i - SpriteCount].SpriteName;
        for (int i = 0; i < SpriteCount; i++)
            SpriteList[i].SpriteName = $"item{_pics[i] + (int)_gameType:d3}";
    }
}
