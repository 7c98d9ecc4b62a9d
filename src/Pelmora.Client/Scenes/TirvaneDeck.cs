using Pelmora.Client.Framework;
using Pelmora.Client.Games.Tirvane;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Scenes;

/// <summary>Describes Tirvane's host in a deck.</summary>
public static class TirvaneDeck
{
    public static void Add(GameDeck deck)
    {
        // The reel strips, the sky and the demon reach beyond the canvas.
        var host = new SceneObject("Tirvane", deck.Owner) { Clip = Rect.Centered(DeckScene.Width, DeckScene.Height) };

        // Turned a quarter clockwise the canvas fills the deck exactly, with its origin in the top right corner.
        var sample = new SceneObject("ChildSample", host)
        {
            Position = new Vector2(DeckScene.Width, DeckScene.Height) / 2,
            Scale = new Vector2(DeckScene.Width / GameTirvane.HEIGHT_TIRVANE),
            Rotation = -90,
        };
        deck.GameBaseList.Add(host.Add(new GameTirvane { ChildSample = sample }));
    }
}
