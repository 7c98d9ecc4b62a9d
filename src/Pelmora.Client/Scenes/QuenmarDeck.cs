using Pelmora.Client.Framework;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;

namespace Pelmora.Client.Scenes;

/// <summary>Describes Quenmar's two editions in a deck: the screen between the cabinet's marquee and its body with the buttons.</summary>
public static class QuenmarDeck
{
    // Measured from the deck's top-left corner, y down.
    const float ScreenTop = 230, BodyTop = 680, ButtonTop = 896;
    const float DoubleLeft = 20, HighLeft = 212, LowLeft = 404;
    const float ButtonWidth = 176, ButtonHeight = 84;

    const float ScreenScale = DeckScene.Width / GameQuenmar.WIDTH_QUENMAR;

    // The cabinet's layers, back to front.
    const int BodyOrder = 0, ButtonOrder = 1, LitOrder = 2, DisabledOrder = 3;

    static readonly string[] MarqueeLamps = ["lamps_0", "lamps_1", "lamps_2"];

    public static void Add(GameDeck deck)
    {
        Cabinet small = BuildCabinet(deck, 100);
        Install(deck, small, new GameQuenmar100 { m_btnDoubleGame = small.Double, m_btnHigh = small.High, m_btnLow = small.Low });

        Cabinet large = BuildCabinet(deck, 200);
        GameQuenmar host = new GameQuenmar200 { m_btnDoubleGame = large.Double, m_btnHigh = large.High, m_btnLow = large.Low };
        Install(deck, large, host);

        // This edition never enables its Double button, so a cover over it takes the press that asks why.
        var cover = new SceneObject("doubleCover", large.Double.Owner);
        cover.Add(new Collider { Area = large.Double.Button.Area }).Clicked += host.BtnDoubleGame;
    }

    static void Install(GameDeck deck, Cabinet cabinet, GameQuenmar host)
    {
        var screen = new SceneObject(host.GetType().Name, deck.Owner)
        {
            Position = DeckScene.TopLeft - new Vector2(0, ScreenTop),
            Scale = new Vector2(ScreenScale),
            Clip = new Rect(0, -GameQuenmar.HEIGHT_QUENMAR, GameQuenmar.WIDTH_QUENMAR, GameQuenmar.HEIGHT_QUENMAR),
            Active = false,
        };
        deck.GameBaseList.Add(screen.Add(host));
        host.DrawList.Add(cabinet.Root);
        cabinet.Double.Button.Clicked += host.BtnDoubleGame;
        cabinet.High.Button.Clicked += host.BtnHigh;
        cabinet.Low.Button.Clicked += host.BtnLow;
    }

    static Cabinet BuildCabinet(GameDeck deck, int bet)
    {
        var root = new SceneObject($"QuenmarCabinet{bet}", deck.Owner) { Position = DeckScene.TopLeft, Active = false };
        AddPicture(root, $"top_{bet}", BodyOrder);
        SceneObject lamps = AddPicture(root, MarqueeLamps[0], LitOrder);
        lamps.Add(new ChasingLamps(lamps.Get<Sprite>()!, MarqueeLamps));
        AddPicture(root, $"body_{bet}", BodyOrder).Position = new Vector2(0, -BodyTop);
        return new Cabinet(root, AddButton(root, "double", DoubleLeft), AddButton(root, "high", HighLeft), AddButton(root, "low", LowLeft));
    }

    static CX2DButton AddButton(SceneObject cabinet, string name, float left)
    {
        SceneObject button = AddPicture(cabinet, name, ButtonOrder);
        button.Position = new Vector2(left, -ButtonTop);
        SceneObject lit = AddPicture(button, name + "_on", LitOrder);
        lit.Active = false;
        return button.Add(new CX2DButton
        {
            Button = button.Add(new Collider { Area = new Rect(0, -ButtonHeight, ButtonWidth, ButtonHeight) }),
            onSprite = lit,
            disableSprite = AddPicture(button, name + "_off", DisabledOrder),
        });
    }

    static SceneObject AddPicture(SceneObject parent, string name, int order)
    {
        var item = new SceneObject(name, parent);
        item.Add(new Sprite { Order = order }).SetSprite(AssetStore.LoadCollection("QuenmarCabinet"), name);
        return item;
    }

    sealed record Cabinet(SceneObject Root, CX2DButton Double, CX2DButton High, CX2DButton Low);
}
