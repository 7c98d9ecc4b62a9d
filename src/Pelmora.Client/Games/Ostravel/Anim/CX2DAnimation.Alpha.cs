using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Games.Ostravel;

// Alphas run from 0 (clear) to 255 (opaque); fade speeds are alpha per second.
public sealed partial class CX2DAnimation
{
    /// <summary>The file's ALPHA. Loading does not apply it: it is the target of the requests made in default mode.</summary>
    byte m_bDefaultAlpha = byte.MaxValue;

    /// <summary>Direction of the running fade: 1 up, -1 down, 0 none.</summary>
    float m_fAniAlphaD;

    /// <summary>The fade's target and its running value.</summary>
    float m_fAniAlpha, m_fAniAlphaT;
    float m_fAniAlphaSpeed = 1;

    public byte GetDefaultAlpha() => m_bDefaultAlpha;

    public byte GetAlpha() => m_Sprite == null ? byte.MaxValue : (byte)(m_Sprite.GetColor().A * 255);

    public void SetAlpha(int alpha) => m_Sprite?.SetColor(m_Sprite.GetColor() with { A = Math.Clamp(alpha, 0, 255) / 255f });

    public void SetColor(uint argb) => SetColor(OstravelUtility.ConvertColor(argb));

    public void SetColor(Color color) => m_Sprite?.SetColor(color);

    /// <summary>Starts a fade from the present alpha.</summary>
    public void SetAniAlpha(float target, float speed)
    {
        // Without an image the fade could never end, and whoever waits for it would wait for good.
        if (m_Sprite == null)
            return;

        m_fAniAlpha = target;
        m_fAniAlphaT = GetAlpha();
        if (m_fAniAlphaT == target)
            return;

        m_fAniAlphaD = target > m_fAniAlphaT ? 1 : -1;
        m_fAniAlphaSpeed = speed;
    }

    /// <summary>Whether a fade runs.</summary>
    public bool GetAniAlphaMode() => m_fAniAlphaD != 0;

    /// <summary>Sets the alpha here and in all descendants: each one's own default alpha in default mode, else the target.</summary>
    public void SetAlphaAll(int target, bool defaultMode)
    {
        SetAlpha(defaultMode ? m_bDefaultAlpha : target);
        foreach (var child in m_ANFArray)
            child.SetAlphaAll(target, defaultMode);
    }

    /// <summary>Starts a fade here and in all descendants, to the same alphas as <see cref="SetAlphaAll"/>.</summary>
    public void SetAniAlphaAll(float target, float speed, bool defaultMode)
    {
        SetAniAlpha(defaultMode ? m_bDefaultAlpha : target, speed);
        foreach (var child in m_ANFArray)
            child.SetAniAlphaAll(target, speed, defaultMode);
    }

    /// <summary>Whether a fade runs here or in a direct child.</summary>
    public bool GetAniAlphaAllMode()
    {
        foreach (var child in m_ANFArray)
        {
            if (child.m_pANI?.GetAniAlphaMode() == true)
                return true;
        }

        return GetAniAlphaMode();
    }

    void UpdateFade(float dt)
    {
        if (!GetAniAlphaMode())
            return;

        m_fAniAlphaT += OstravelUtility.Travel(m_fAniAlphaD * m_fAniAlphaSpeed, dt);
        int target = (int)m_fAniAlpha;
        int value = (int)m_fAniAlphaT;
        if (m_fAniAlphaD > 0 ? value >= target : value <= target)
        {
            m_fAniAlphaD = 0;
            value = target;
        }

        SetAlpha(value);
    }
}
