using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The darkening of a layer group while its sign is on: a level from 0 (white) to 255 (black) that moves toward a target.</summary>
public struct SignTint
{
    const float LevelsPerSecond = 100;

    /// <summary>Direction of the running transition: 1, -1, or 0 for none.</summary>
    float m_fAniAlphaD;

    /// <summary>The target and the present level.</summary>
    float m_fAniAlpha, m_fAniAlphaT;

    public readonly bool IsRunning => m_fAniAlphaD != 0;

    public readonly Color Color
    {
        get
        {
            float grey = (255 - (int)m_fAniAlphaT) / 255f;
            return new Color(grey, grey, grey, 1);
        }
    }

    /// <summary>Starts a transition, unless the tint is already bound for that target.</summary>
    public void Start(byte from, byte to)
    {
        if (to == m_fAniAlpha)
            return;

        m_fAniAlpha = to;
        m_fAniAlphaT = from;
        m_fAniAlphaD = Math.Sign(to - from);
    }

    public void Update(float dt)
    {
        if (!IsRunning)
            return;

        m_fAniAlphaT = Math.Clamp(m_fAniAlphaT + dt * LevelsPerSecond * m_fAniAlphaD, 0, 255);
        if (m_fAniAlphaD > 0 ? m_fAniAlphaT >= m_fAniAlpha : m_fAniAlphaT <= m_fAniAlpha)
        {
            m_fAniAlphaT = m_fAniAlpha;
            m_fAniAlphaD = 0;
        }
    }
}
