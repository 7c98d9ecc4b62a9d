/*
 * Moves the dropper back and forth between two limits and draws it at a fixed height. Init must
 * run first, because it measures the picture and derives the right limit from its width. Update
 * then advances the position and turns the direction round at either limit.
 */
namespace Pelmora.Client.Games.Ostravel;

/// <summary>The coin dropper, which shuttles along the top of the screen.</summary>
public sealed class CXDrawDP(GameOstravel host) : CXDrawObject(host)
{
    const float m_fXMin = 20;
    const float m_fYPos = 0;

    readonly CX2DAnimation m_DP = new(host);
    float m_fXPos;
    float m_fXMax;
    float m_fDirection;
    float m_dpWidth;

    public float GetXPos() => m_fXPos;

    public float GetXCenterPos() => m_fXPos + m_dpWidth / 2;

    /// <summary>+1 while it moves right, -1 while it moves left.</summary>
    public float GetDirection() => m_fDirection;

    public override void Init()
    {
        m_fSpeed = 80;
        m_DP.CreateFromConfig("image/dropper/dropper.anf");
        m_dpWidth = m_DP.GetWidth();
        m_fXMax = GameOstravel.WIDTH_OSTRAVEL - m_fXMin - m_dpWidth;
        m_fXPos = Rng.Range(m_fXMin, m_fXMax);
        m_fDirection = Rng.Range(0, 100) < 50 ? -1 : 1;
        m_DP.Play(true);
    }

    public override void Update(float dt)
    {
        m_DP.Update(dt);
        // The sign of the direction turns the speed into a signed step, so one addition serves
        // both ways.
        m_fXPos += OstravelUtility.Travel(m_fSpeed * m_fDirection, dt);
        if (m_fXPos > m_fXMax || m_fXPos < m_fXMin)
        {
            // Clamping before the turn keeps an overshoot from reversing the direction again on
            // the next step.
            m_fXPos = m_fXPos > m_fXMax ? m_fXMax : m_fXMin;
            m_fDirection = -m_fDirection;
        }
    }

    public override void Draw() => m_DP.Render(m_fXPos, m_fYPos, true, false);
}
