using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Quenmar;

// The drawing calls. Later draws lie on top, and a source rectangle is (left, top, width, bottom row).
public sealed partial class CQuenmarMain
{
    /// <summary>Room for the banner with the largest jackpot that a record can carry.</summary>
    const int TickerLength = 40;

    readonly X2DCanvas canvas;

    /// <summary>The parent of every image, text and clip source of the game.</summary>
    public SceneObject m_Parent => canvas.Root;

    bool m_bDrawTexture => canvas.m_bDrawTexture;

    public void preBeginRender(bool draws)
    {
        canvas.BeginTick(draws);
        if (draws)
            JackPotFont?.RenderHide();
    }

    public CX2DSprite? LoadTexture(string name, int colindex) => canvas.LoadTexture(name, colindex);

    public void DrawTexture(int x, int y, CX2DSprite? image) => canvas.DrawTexture(x, y, image);

    public void DrawTexture(int x, int y, CX2DSprite? image, Rect source) => canvas.DrawTexture(x, y, image, source);

    public void DrawTexture(int x, int y, CX2DSprite? image, RECT source) => DrawTexture(x, y, image, source.m_rect);

    void Draw(CX2DSprite? image, Place place) => DrawTexture(place.X, place.Y, image, place.Source);

    void CreateTickerFont()
    {
        JackPotFont = new CX2DFont(m_Parent, "_textJackPot", show: false);
        if (GameResManager.Manager?.GetFontList(0) is { } font)
            JackPotFont.CreateFont(font, scale: 1, TickerLength);
        JackPotFont.sprite?.Foreseen = TickerTexts.Characters;
        JackPotFont.SetSortingLayerName(m_pQuenmar.sortingLayerName);
    }

    void Print(string text, int x, Color colour)
    {
        if (m_bDrawTexture)
            JackPotFont?.DrawPrint(text, x, TickerY, canvas.NextOrder(), colour);
    }
}
