namespace Pelmora.Client.Games.Ostravel;

public enum T_BG_TURN_GAUGE
{
    TBTG_LEFT,
    TBTG_RIGHT,
    TBTG_MAX,
}

/// <summary>The point at which the prize effect of a road turn is shown.</summary>
public sealed class CXDrawBGTurnGaugeInfo
{
    public float m_fX, m_fY;
}
