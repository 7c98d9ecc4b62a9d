using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Scenes;

/// <summary>Describes Ostravel's host in a deck.</summary>
public static class OstravelDeck
{
    static readonly Vector2 Screen = new(GameOstravel.WIDTH_OSTRAVEL, GameOstravel.HEIGHT_OSTRAVEL);

    public static GameOstravel Build(SceneObject deck)
    {
        // Scaled, the screen fills the deck exactly. The scenery and the shakes reach beyond it.
        var host = new SceneObject("Ostravel", deck)
        {
            Position = DeckScene.TopLeft,
            Scale = new Vector2(DeckScene.Width / Screen.X),
            Clip = new Rect(0, -Screen.Y, Screen.X, Screen.Y),
        };

        // The scenery fades in from nothing, and the lobby must not show through.
        Sprite backing = AddPicture(host, "WHITE", order: -1);
        backing.Color = new Color(0, 0, 0, 1);
        backing.Scale = Screen / (backing.Image?.Size ?? Screen);

        return host.Add(new GameOstravel { Title = AddPicture(host, "title", order: 0).Owner });
    }

    static Sprite AddPicture(SceneObject host, string image, int order)
    {
        Sprite sprite = new SceneObject(image, host).Add(new Sprite { Order = order });
        if (GameResManager.Manager?.GetOstravelResource(image, out int id) is { } collection)
            sprite.SetSprite(collection, id);
        return sprite;
    }
}
