using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Framework;

/// <summary>One text of a game's screen. A second print in a tick replaces the first.</summary>
public sealed class CX2DFont(SceneObject? root, string name, bool show)
{
    public readonly SceneObject m_tm = new(name, root) { Active = show };

    public TextMesh? sprite;

    /// <summary>The text has been drawn in this tick.</summary>
    bool m_bUse;

    public bool CreateFont(Font font, float scale, int maxchar)
    {
        sprite = m_tm.Add(new TextMesh { Font = font, MaxChars = maxchar, Anchor = TextAnchor.UpperLeft });
        m_tm.Scale = new Vector2(scale);
        return true;
    }

    public void SetSortingLayerName(string layerName) => sprite?.LayerName = layerName;

    public void SetFont(Font font) => sprite?.Font = font;

    public void RenderHide()
    {
        if (m_bUse)
            m_tm.Active = m_bUse = false;
    }

    /// <summary>Without an <paramref name="anchor"/> the last one stays.</summary>
    public void DrawPrint(string text, int x, int y, int order, Color color, TextAnchor? anchor = null)
    {
        m_tm.Active = m_bUse = true;
        sprite?.DrawText(new Vector2(x, -y), text, order, color, anchor);
    }
}
