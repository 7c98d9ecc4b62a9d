namespace Pelmora.Client.Games.Ostravel;

// The road turns now and then, which sways the background and lights the frame's road gauges.
public sealed partial class CXSceneGAME
{
    const float RestingDirection = 0.5f;

    // When a running turn last drifted, and when the road last turned.
    uint m_I64STime1;
    uint m_I64STime2;

    /// <summary>The step of the turn: negative to the left, positive to the right.</summary>
    public int m_nRTurn;

    public int m_dwRTurnMax;

    void StraightenRoad()
    {
        m_nRTurn = 0;
        m_BG.SetDirection(RestingDirection);
    }

    void DoItemBelt_Random()
    {
        int limit = Math.Max(m_dwRTurnMax, 0);
        if (IsDue(ref m_I64STime1, m_BG.m_I64SpeedMinTime, m_BG.m_I64SpeedMaxTime))
        {
            // A running turn drifts, but keeps to its side.
            if (m_nRTurn != 0)
                Steer(m_nRTurn < 0 ? -limit : 0, m_nRTurn > 0 ? limit : 0);
        }
        else if (IsDue(ref m_I64STime2, m_BG.m_I64TurnMinTime, m_BG.m_I64TurnMaxTime))
        {
            Steer(-limit, limit);
        }
    }

    /// <summary>Draws a new threshold at every call, and restarts the interval once it is exceeded.</summary>
    bool IsDue(ref uint since, int fromMs, int toMs)
    {
        if (OstravelUtility.CheckTickCount(Now, ref since) <= Rng.Range(fromMs, toMs))
            return false;

        since = Now;
        return true;
    }

    void Steer(int lowest, int highest)
    {
        m_nRTurn = Math.Clamp(m_nRTurn - 1 + Rng.Range(0, 3), lowest, highest);
        m_BG.SetDirection(m_nRTurn);
    }
}
