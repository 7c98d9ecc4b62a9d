using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

// After the last reel: a short pause, then the winning cells, their lines, the amount and the prize effect.
public sealed partial class CXDrawREEL
{
    const int PrizeEffectCount = 17;

    // The pause before a win is shown, and the least time it stays.
    const float m_fReelPrizeIdleTick = 0.6f;
    const float m_fReelPrizeTick = 3;

    /// <summary>The height of a winning symbol's pulse.</summary>
    const float m_fReelPrizeScale = 1.3f;

    static readonly Vector2[] m_PrizeLinePT = [new(0, 800), new(0, 920), new(0, 1034)];
    static readonly Vector2 m_EPos = new(384, 400);

    readonly List<CX2DAnimation> m_PrizeLine = [];
    readonly Dictionary<int, CX2DAnimation> m_PrizeANIIndex = [];

    // What is left of the pause and of the display; 0 when there is none.
    float m_fDTPrizeIdle;
    float m_fDTPrize;

    // The running prize effect and its number.
    CX2DAnimation? m_pPrizeANI;
    int m_iPrizeANIIndex;

    public readonly CXDrawNUMBER m_PrizeMoney = new(host);

    /// <summary>The number of the prize effect on screen, or 0.</summary>
    public int RunningEffect => m_pPrizeANI is null ? 0 : m_iPrizeANIIndex;

    /// <summary>Shows the amount and starts the prize effect with the given number; true when there is one.</summary>
    public bool SetPrizeMoney(uint dwPrizeMoney, int dwPrizeEffectIndex)
    {
        if (dwPrizeMoney != 0)
        {
            m_PrizeMoney.Stop();
            m_PrizeMoney.SetAniType(m_PrizeMoney.m_tNA_Backup);
            m_PrizeMoney.SetNumber(dwPrizeMoney);
        }

        if (dwPrizeEffectIndex == 0 && m_pPrizeANI is not null)
            return false;
        if (!m_PrizeANIIndex.TryGetValue(dwPrizeEffectIndex, out m_pPrizeANI))
            return false;

        m_iPrizeANIIndex = dwPrizeEffectIndex;
        m_pPrizeANI.Play(true);
        return true;
    }

    /// <summary>Marks the cell of a reel on a prize line as winning, which begins the display.</summary>
    public void SetPrizeAnimation(int dwReelRowIndex, int dwReelLineIndex, bool bAnimationMode, bool bSoundMode)
    {
        if (!bAnimationMode || m_ReelBeltInfo.At(dwReelRowIndex) is not { } reel)
            return;

        var cell = reel.Cell(reel.m_dwPosPrize + dwReelLineIndex);
        cell.m_bPrizeMode = true;
        cell.m_pRI.m_PANI.SetFrame(0);
        if (!cell.m_pRI.m_PANI.IsPlaying())
            cell.m_pRI.m_PANI.Play(bSoundMode);

        m_fDTPrize = m_fReelPrizeTick;
        m_PrizeLine[dwReelLineIndex].SetFrame(0);
        m_PrizeLine[dwReelLineIndex].Play(true);
        if (m_pPrizeANI is not null)
            Scene.SetShakeAction(m_iPrizeANIIndex);
    }

    /// <summary>Draws the win, above everything else.</summary>
    public void DrawPrizeEffect()
    {
        DrawCells(winning: true);
        if (m_PrizeMoney.GetNumber() != 0)
        {
            for (int line = 0; line < m_PrizeLine.Count; line++)
            {
                if (Scene.m_RPI.dwPrize[line] != 0)
                    m_PrizeLine[line].Render(m_PrizeLinePT[line].X, m_PrizeLinePT[line].Y, false, false);
            }
        }

        if (m_PrizeMoney.GetNumber() != 0 || m_PrizeMoney.IsRunning())
            m_PrizeMoney.Draw();
        m_pPrizeANI?.Render(m_EPos.X, m_EPos.Y, false, false);
    }

    void InitPrizeDisplay()
    {
        for (int n = 1; n <= PrizeEffectCount; n++)
        {
            var effect = new CX2DAnimation(m_pOstravel);
            if (effect.CreateFromConfig($"image/reel/reel_prize_effect/reel_prize_{n}.anf"))
                m_PrizeANIIndex.Add(n, effect);
        }

        m_PrizeMoney.SetPos(384, 760);
        m_PrizeMoney.SetAlign(T_NUMBER_ALIGN.TNAL_CENTER, T_NUMBER_ALIGN.TNAL_CENTER);
        m_PrizeMoney.m_tNA_Backup = T_NUMBER_ANIMATION.TNA_NONE;
        m_PrizeMoney.SetAniType(m_PrizeMoney.m_tNA_Backup);
        m_PrizeMoney.SetSpeed(100);
        m_PrizeMoney.SetFont("image/number/no.anf");
        m_PrizeMoney.SetScaleAni(100, 128);

        for (int line = 0; line < LineCount; line++)
            m_PrizeLine.Add(CX2DAnimation.From(m_pOstravel, "image/reel/reel_prize_effect/prize_line/prize_line.anf"));
    }

    void UpdatePrizePause(float dt)
    {
        m_fDTPrizeIdle -= dt;
        if (m_fDTPrizeIdle > 0)
            return;

        m_fDTPrizeIdle = 0;

        // A continued event can stop the reels while the win before it is still on show. That win has to be
        // booked first: left open, it would be lost and would keep the new result from being confirmed.
        if (m_fDTPrize != 0)
            EndPrizeDisplay();

        Scene.CheckReelBelt();
        if (!m_pOstravel.m_bIsDemo)
            Scene.Client.ReqEventStartNotice();

        // It is the display that books and confirms a prize, so it runs even when the record marks no cell.
        if (Scene.m_RPI.dwTotalPrize == 0)
            Scene.ConfirmEventData();
        else
            m_fDTPrize = m_fReelPrizeTick;
    }

    void UpdatePrizeDisplay(float dt)
    {
        if (!Scene.m_bPrizeEffefctMode)
        {
            Scene.m_bPrizeEffefctMode = true;
            Scene.ConfirmEventData();
        }

        m_pPrizeANI?.Update(dt);
        m_fDTPrize -= dt;
        if (m_fDTPrize <= 0 && m_pPrizeANI?.IsPlaying() != true)
            EndPrizeDisplay();
        else if (m_fDTPrize == 0)
            m_fDTPrize = -float.Epsilon; // Exactly 0 would read as "no display" while the effect still plays.
    }

    void EndPrizeDisplay()
    {
        Scene.AddPreGiftCount();
        m_fDTPrize = 0;
        m_PrizeMoney.SetAniType(T_NUMBER_ANIMATION.TNA_COUNT);
        m_PrizeMoney.SetNumber(0);
        m_PrizeMoney.SetSpeedDirect(1000);
        Scene.ClearShakeAction(m_iPrizeANIIndex);
        DropPrizeEffect();
        foreach (var reel in m_ReelBeltInfo)
            reel.ClearPrizeMarks();
        Stage.ReleaseUnusedAssets();
    }

    void ClearPrizeDisplay()
    {
        m_fDTPrize = m_fDTPrizeIdle = 0;
        m_PrizeMoney.SetAniType(m_PrizeMoney.m_tNA_Backup);
        m_PrizeMoney.SetNumber(0);
        DropPrizeEffect();
    }

    void DropPrizeEffect()
    {
        m_pPrizeANI?.Stop();
        m_pPrizeANI = null;
    }

    /// <summary>Rises from 1, holds at its height and is back at 1 when the least display time is up; then it swings on.</summary>
    float PrizePulse()
    {
        const float Half = m_fReelPrizeTick / 2;
        const float Peak = 1.2f * m_fReelPrizeScale;
        float elapsed = m_fReelPrizeTick - m_fDTPrize;
        float value = Peak - (Peak - 1) * Math.Abs(Half - elapsed) / Half;
        return Math.Clamp(GetScale(value), 1, m_fReelPrizeScale);
    }

    /// <summary>Folds a value into the pulse's range, mirroring it at either end.</summary>
    static float GetScale(float value)
    {
        const float Low = 0.85f;
        const float Width = 1.78667f - Low;
        float phase = Math.Abs(value - Low) % (2 * Width);
        return Low + (phase < Width ? phase : 2 * Width - phase);
    }
}
