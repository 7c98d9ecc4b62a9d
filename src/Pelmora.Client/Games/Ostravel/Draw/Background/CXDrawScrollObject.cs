using Pelmora.Client.Framework;
using static Pelmora.Client.Games.Ostravel.T_CX2DSCROLL_OBJECT_FADE;

namespace Pelmora.Client.Games.Ostravel;

public enum T_CX2DSCROLL_OBJECT_EFFECT
{
    TSOE_NONE,

    /// <summary>A layer meant for a wave distortion. There is none, so only the children of a near lake layer show.</summary>
    TSOE_LAKE,
}

public enum T_CX2DSCROLL_OBJECT_FADE
{
    TSOF_IN,
    TSOF_OUT,
}

/// <summary>One parallax layer: animations laid side by side, repeated without end and scrolled at the layer's own speed.</summary>
public sealed class CXDrawScrollObject(GameOstravel host) : CXDrawObject(host)
{
    /// <summary>How far right of the scroll offset the strip is drawn.</summary>
    const float Reach = 2 * GameOstravel.WIDTH_OSTRAVEL;

    /// <summary>The scroll offset: the strip is drawn shifted left by it.</summary>
    public float m_fXPos;

    /// <summary>The scroll velocity in pixels per second.</summary>
    public float m_fV;

    /// <summary>The lake's wave values, by day and while the upper sign is on.</summary>
    public float m_fEffectSpeed, m_fEffectHeight, m_fEffectWaves, m_fEffectSpeedNight, m_fEffectHeightNight, m_fEffectWavesNight;

    readonly List<CX2DAnimation> m_ANFList = [];
    T_CX2DSCROLL_OBJECT_EFFECT m_tEffectType;
    SignTint tint;
    int m_dwGroupIndex;
    float m_fYPos;

    /// <summary>A near layer is drawn in front of the moving objects.</summary>
    bool m_bNear;

    /// <summary>The strip's total width, fixed by <see cref="Init"/>.</summary>
    float m_fTSDW;

    /// <summary>The direction factor, and the one before it.</summary>
    float m_fDirection, m_fDirectionSave;

    public void SetGroupIndex(int index) => m_dwGroupIndex = index;

    public int GetGroupIndex() => m_dwGroupIndex;

    public void SetYPos(float y) => m_fYPos = y;

    public float GetYPos() => m_fYPos;

    public void SetNearFlag(bool near) => m_bNear = near;

    public bool GetNearFlag() => m_bNear;

    public void SetSpeed(float speed) => m_fSpeed = speed / 30;

    public CX2DAnimation? GetANF(int index) => m_ANFList.At(index);

    public float GetMaxHeight() => m_ANFList.Count == 0 ? 0 : m_ANFList.Max(animation => animation.GetHeight());

    /// <summary>Appends the animation of a file; false, and nothing appended, when it does not load.</summary>
    public bool AddANF(string file)
    {
        var animation = new CX2DAnimation(m_pOstravel);
        if (!animation.CreateFromConfig(file))
            return false;

        m_ANFList.Add(animation);
        return true;
    }

    public void InitEffect(T_CX2DSCROLL_OBJECT_EFFECT type, int speed, int height, int waves, int nightSpeed, int nightHeight, int nightWaves)
    {
        m_tEffectType = type;
        (m_fEffectSpeed, m_fEffectHeight, m_fEffectWaves) = (speed, height, waves);
        (m_fEffectSpeedNight, m_fEffectHeightNight, m_fEffectWavesNight) = (nightSpeed, nightHeight, nightWaves);
    }

    public override void Init()
    {
        m_fTSDW = PresentWidth();
        ReserveClones();
    }

    public void Play()
    {
        foreach (var animation in m_ANFList)
            animation.Play();
    }

    /// <summary>Sets where the strip heads. It never comes to a full stop: direction 0 leaves it creeping the way it went.</summary>
    public void SetDirection(float direction)
    {
        float rate = m_pOstravel.m_fMoveFactorRate;
        m_fDirectionSave = m_fDirection;
        m_fDirection = direction + rate * direction;
        if (MathF.Abs(m_fDirection) < 0.0001f)
            m_fDirection = m_fDirectionSave < 0 ? -rate / 2 : rate / 2;
    }

    /// <summary>Fades out to <paramref name="alpha"/>, or in from it to each animation's default alpha.</summary>
    public void SetFade(T_CX2DSCROLL_OBJECT_FADE kind, float speed, byte alpha)
    {
        foreach (var animation in m_ANFList)
        {
            if (kind == TSOF_OUT)
            {
                animation.SetAniAlpha(alpha, speed);
            }
            else if (kind == TSOF_IN)
            {
                animation.SetAlpha(alpha);
                animation.SetAniAlpha(animation.GetDefaultAlpha(), speed);
            }
        }
    }

    /// <summary>Whether any animation is fading, whichever way.</summary>
    public bool GetFadeMode(T_CX2DSCROLL_OBJECT_FADE kind) =>
        kind is TSOF_IN or TSOF_OUT && m_ANFList.Exists(static animation => animation.GetAniAlphaMode());

    /// <summary>Starts moving the tint from one level to another.</summary>
    public void SetSign(byte bAlpha, byte bAlphaT) => tint.Start(bAlpha, bAlphaT);

    public override void Update(float dt)
    {
        tint.Update(dt);
        foreach (var animation in m_ANFList)
        {
            animation.Update(dt);
            if (tint.IsRunning)
                animation.SetColor(tint.Color);
        }

        // The velocity eases toward its goal, but only the way the direction last changed.
        float goal = m_fSpeed * m_fDirection;
        if (m_fDirection > m_fDirectionSave && m_fV < goal)
            m_fV += MathF.Abs(goal) * dt;
        else if (m_fDirection < m_fDirectionSave && m_fV > goal)
            m_fV -= MathF.Abs(goal) * dt;

        m_fXPos += m_fV * dt + goal * dt * dt / 2;
        if (MathF.Abs(m_fXPos) > m_fTSDW)
            m_fXPos = 0;
    }

    public override void Draw()
    {
        if (m_tEffectType == T_CX2DSCROLL_OBJECT_EFFECT.TSOE_LAKE || PresentWidth() <= 0)
            return;

        float left = -m_fTSDW;
        for (int i = 0; left < m_fXPos + Reach; i = (i + 1) % m_ANFList.Count)
        {
            var animation = m_ANFList[i];
            if (left + animation.GetWidth() > m_fXPos)
                animation.Render(left - m_fXPos, m_fYPos, bSingle: false);
            left += animation.GetWidth();
        }
    }

    /// <summary>Draws the children of the strip's animations once more.</summary>
    public void DrawChild()
    {
        if (PresentWidth() <= 0)
            return;

        float left = -m_fTSDW;
        while (left < m_fXPos + Reach)
        {
            foreach (var animation in m_ANFList)
            {
                if (left + animation.GetWidth() > m_fXPos)
                    animation.OnRender(left - m_fXPos, m_fYPos);
                left += animation.GetWidth();
            }
        }
    }

    /// <summary>Draws the strip and its children if it is a near layer.</summary>
    public void DrawNotNealAll()
    {
        if (!m_bNear)
            return;

        Draw();
        DrawChild();
    }

    /// <summary>Gives each animation of the strip the copies for the most places at which one frame shows it.</summary>
    void ReserveClones()
    {
        if (m_fTSDW <= 0)
            return;

        foreach (var animation in m_ANFList)
        {
            // The strip repeats every m_fTSDW pixels, and Draw shows the places that overlap a span Reach pixels wide.
            int draws = (int)((Reach + animation.GetWidth()) / m_fTSDW) + 1;

            // A near layer draws the children once more, in whole rounds of the strip, which may reach one place further.
            animation.ReserveClones(draws, m_bNear ? 2 * draws + 1 : draws);
        }
    }

    float PresentWidth()
    {
        float width = 0;
        foreach (var animation in m_ANFList)
            width += animation.GetWidth();
        return width;
    }
}
