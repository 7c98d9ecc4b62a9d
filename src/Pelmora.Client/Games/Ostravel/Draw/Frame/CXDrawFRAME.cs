/*
 * Draws the cabinet from configured slots and keeps its gauges and scores moving towards their
 * targets. Init fills two lists whose indexes are the numbers in the configuration keys, and
 * setters look entries up there, doing nothing where one is null. Setters for oil and scores only
 * set targets or modes, and Update carries the shown values along. Draw paints slots, gauge fills,
 * messages and scores in that order, so later ones cover earlier ones.
 */
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// The order matters: each value is the number in a SCORE_ key, so TS_CREDIT reads SCORE_2. TS_MAX
/// is the count.
/// </summary>
public enum T_SCORE { TS_SPIN, TS_BET, TS_CREDIT, TS_GIFT, TS_MAX }

/// <summary>The cabinet over the playfield: its picture slots, the two oil gauges and the four scores.</summary>
public sealed class CXDrawFRAME(GameOstravel host) : CXDrawObject(host)
{
    const int SlotCount = 13;

    // The slots that have a role; the others always show their first variant.
    const int m_dwROilIndex = 1;
    const int m_dwLSignIndex = 2;
    const int PanelIndex = 3;
    const int m_dwRSignIndex = 4;
    const int m_dwLRoadIndex = 8;
    const int m_dwRRoadIndex = 9;
    const int m_dwLOilIndex = 12;

    const int GaugeFillVariant = 1;
    const int NightPanelVariant = 4;

    readonly List<CXDrawFrameInfo?> m_Frame = [];
    readonly List<CXDrawNUMBER?> m_ScoreArray = [];

    // The oil gauges in percent: each one's target, and (with T) the value it shows.
    double m_fLOil;
    double m_fROil;
    double m_fLOilT;
    double m_fROilT;

    public (double Left, double Right) ShownOil => (m_fLOilT, m_fROilT);

    public CXDrawFrameInfo? GetFrame(int index) => m_Frame.At(index);

    public CXDrawNUMBER? GetScore(T_SCORE index) => m_ScoreArray.At((int)index);

    public bool GetScoreAni(T_SCORE dwIndex) => GetScore(dwIndex)?.IsRunning() ?? false;

    public override void Init()
    {
        var config = new CXFileConfig();
        if (!config.LoadFileConfig("image/interface/frame/frame.cfg"))
            return;

        m_fSpeed = 100;
        for (int i = 0; i < SlotCount; i++)
        {
            var fields = config.GetValueStringParser($"FRAME_{i}");
            // An entry needs x, y and at least one file. A null holds the place of a shorter one,
            // so that the slot constants still match.
            m_Frame.Add(fields.Length < 3 ? null : new CXDrawFrameInfo(m_pOstravel, fields));
        }

        for (int i = 0; i < (int)T_SCORE.TS_MAX; i++)
        {
            var fields = config.GetValueStringParser($"SCORE_{i}");
            var score = fields.Length < 6 ? null : new CXDrawNUMBER(m_pOstravel);
            score?.Load(fields);
            m_ScoreArray.Add(score);
        }
    }

    public void SetScore(T_SCORE dwIndex, uint dwNo, bool bKeyPressed = false, bool bImmediate = false)
    {
        if (GetScore(dwIndex) is not { } score)
            return;

        if (!m_pOstravel.m_bLogoScene && Scene.m_iPlayMode == ePLAYMODE.PLAYMODE_DEMO)
            dwNo = 0;

        // A drop in credit is shown at once, but only when no count is running. From a settled 500
        // to 490 the display jumps; from 500 to 600 it counts.
        bool spendsCredit = dwIndex == T_SCORE.TS_CREDIT && dwNo < score.GetNumber() && !score.IsRunning();
        // The mode must be set before the number, because SetNumber runs an update that already
        // obeys it.
        score.SetAniType(bImmediate || spendsCredit ? T_NUMBER_ANIMATION.TNA_NONE : T_NUMBER_ANIMATION.TNA_COUNT);
        score.SetNumber(dwNo, bKeyPressed);
    }

    /// <summary>
    /// The right side is read before either assignment, so the shown value first jumps to the old
    /// target. With an old target of 40 and a new one of 55, the gauge climbs from 40.
    /// </summary>
    public void SetLOilScore(uint dwLScore) => (m_fLOilT, m_fLOil) = (m_fLOil, OilPercent(dwLScore));

    public void SetROilScore(uint dwRScore) => (m_fROilT, m_fROil) = (m_fROil, OilPercent(dwRScore));

    public void ChangeInterfaceByTime() => SetFrameOffset(PanelIndex, Scene.m_bDownSign ? NightPanelVariant : 0);

    public void SetSignColor(int dwColorOffset)
    {
        SetFrameOffset(m_dwLSignIndex, dwColorOffset);
        SetFrameOffset(m_dwRSignIndex, dwColorOffset);
    }

    public void SetFrameOffset(int dwFrameIndex, int dwOffset)
    {
        if (GetFrame(dwFrameIndex) is { } slot)
            slot.m_dwPos = dwOffset;
    }

    public override void Update(float dt)
    {
        foreach (var slot in m_Frame)
            slot?.Update(dt);

        float step = OstravelUtility.Travel(0.5f * m_fSpeed, dt);
        MoveGauge(ref m_fLOilT, m_fLOil, step);
        MoveGauge(ref m_fROilT, m_fROil, step);

        foreach (var score in m_ScoreArray)
            score?.Update(dt);

        // The sign of the turn picks the side and its size the variant: -2 gives the left road
        // variant 2 and the right road variant 0.
        SetFrameOffset(m_dwLRoadIndex, Math.Max(-Scene.m_nRTurn, 0));
        SetFrameOffset(m_dwRRoadIndex, Math.Max(Scene.m_nRTurn, 0));
        Scene.UpdateInterfaceMessages(dt);
    }

    public override void Draw()
    {
        foreach (var slot in m_Frame)
            slot?.Draw();

        DrawGauge(m_dwLOilIndex, m_fLOilT);
        DrawGauge(m_dwROilIndex, m_fROilT);
        Scene.DrawInterfaceMessages();

        foreach (var score in m_ScoreArray)
            score?.Draw();
    }

    public void DrawGauge(int dwIndex, double fValueT)
    {
        if (GetFrame(dwIndex) is not { } slot || slot.GetObject(GaugeFillVariant) is not { } fill)
            return;

        // Only the drawn fraction is limited, since a score above the oil rate gives over 100
        // percent. A value of 35 shows 0.35 of the fill.
        fill.SetTextureRect(0, 0, 1, (float)Math.Clamp(fValueT, 0, 100) / 100);
        fill.Render(slot.m_fXPos, slot.m_fYPos, true, false);
    }

    /// <summary>
    /// A rate of zero gives an empty gauge instead of a division by zero.
    /// </summary>
    double OilPercent(uint score) => Scene.m_dwOilRate == 0 ? 0 : score * 100.0 / Scene.m_dwOilRate;

    static void MoveGauge(ref double shown, double target, float step)
    {
        // Whole percents are compared, so a gauge at 40.9 with a target of 40.2 rests instead of
        // trembling around the fraction.
        if ((long)shown > (long)target)
            shown -= step;
        if ((long)shown < (long)target)
            shown += step;
    }
}
