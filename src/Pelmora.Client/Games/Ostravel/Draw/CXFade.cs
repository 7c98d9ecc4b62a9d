using Pelmora.Client.Framework;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The rectangle that fades from black to clear when the play scene starts.</summary>
public sealed class CXFade : CXDrawObject
{
    const int Opaque = 255;

    /// <summary>The overlay; none when no collection holds its image.</summary>
    public CX2DSprite? m_Sprite;
    public int m_fAlpha = Opaque;

    /// <summary>The fade runs; the overlay is stepped and drawn only while it does.</summary>
    public bool m_bUpdate;

    /// <summary>The alpha at which the fade ends early.</summary>
    int m_fAlphaT;

    /// <summary>-1 toward clear, 1 toward opaque, 0 still.</summary>
    int m_nDirection;
    Rect m_Rect;

    public CXFade(GameOstravel host) : base(host) => Init();

    /// <summary>Starts the fade again from opaque black over the whole screen.</summary>
    public override void Init()
    {
        m_fSpeed = 300;
        m_fAlpha = Opaque;
        m_fAlphaT = 0;
        m_nDirection = -1;
        m_Sprite ??= m_pOstravel.CreateSprite("fade", "WHITE");
        m_bUpdate = m_Sprite != null;
        SetRect(0, 0, GameOstravel.WIDTH_OSTRAVEL, GameOstravel.HEIGHT_OSTRAVEL);
        m_Sprite?.SetColor(new Color(0, 0, 0, 1));
    }

    public void SetRect(float x, float y, float w, float h)
    {
        m_Rect = new Rect(x, y, w, h);
        m_Sprite?.ChangeSize(w, h);
    }

    public Rect GetRect() => m_Rect;

    public override void Update(float dt)
    {
        if (!m_bUpdate)
            return;

        // The alpha moves in whole steps. On a very fast display a step would be cut to nothing and the screen stay covered.
        int step = (int)OstravelUtility.Travel(m_fSpeed * m_nDirection, dt);
        m_fAlpha += step == 0 && dt > 0 ? m_nDirection : step;
        if (m_fAlpha is >= Opaque or <= 0)
            End(Math.Clamp(m_fAlpha, 0, Opaque));
        else if (m_nDirection > 0 ? m_fAlpha > m_fAlphaT : m_fAlpha < m_fAlphaT)
            End(m_fAlphaT);
        m_Sprite?.SetColor(m_Sprite.GetColor() with { A = m_fAlpha / (float)Opaque });
    }

    // Drawn past the host's draw list, so the overlay stays as it was last drawn.
    public override void Draw()
    {
        if (m_bUpdate)
            m_Sprite?.Render(m_Rect.X, m_Rect.Y, 0);
    }

    void End(int alpha)
    {
        m_fAlpha = alpha;
        m_nDirection = 0;
        m_bUpdate = false;
    }
}
