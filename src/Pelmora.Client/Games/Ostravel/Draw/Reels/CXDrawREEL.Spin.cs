using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;

namespace Pelmora.Client.Games.Ostravel;

// A reel speeds up evenly, then slows down for just as long, counted back from the index it must stop on.
public sealed partial class CXDrawREEL
{
    // The speed modes, which choose the sounds. An auto-hold spin sounds like a high-fast one.
    const byte NormalMode = 0;
    const byte FastMode = 1;
    const byte HighFastMode = 2;

    const float m_fFastSpeed = 1950;
    const float m_fHighFastSpeed = 3900;

    // The spins in hand from which a spin may be fast, and from which it is always high-fast.
    const uint m_dwFastSpinCount = 5;
    const uint m_dwHighFastSpinCount = 9;

    // Such a spin is fast when a draw from 1 to the first plus 1 is at most the second.
    const uint m_dwFastSpinMP = 10;
    const uint m_dwFastSpinP = 8;

    /// <summary>The distance after which a reel is at full speed.</summary>
    const float m_fV = 3000;

    /// <summary>A reel at full speed goes on for this many times its start delay.</summary>
    const int m_dwStopDelay = 3;

    // An auto-hold spin: its start delay, and how much longer it takes to slow down.
    const float m_fAutoHoldTick = 0.1f;
    const float m_fAutoHoldStopDelay = 2.8f;

    /// <summary>The rest between two spins.</summary>
    const float m_fReelIdleTick = 0.7f;

    /// <summary>The rest taken so far.</summary>
    float m_fDTScroll;

    /// <summary>The reel that the running sound follows. In the end it is the last to stop.</summary>
    int m_dwVolumeSpinRow;

    // The show that the reels are waiting for, and when it began.
    AutoHoldStrike? m_iAutoPlay;
    uint m_I64AutoSTime;

    public byte m_bSoundMode;

    public bool IsAnnouncing => m_iAutoPlay is not null;

    /// <summary>A spin or its win is under way: the reels turn, an aircraft announces them, or a prize is about to show or on show.</summary>
    public bool IsBusy => IsAnnouncing || m_fDTPrizeIdle > 0 || m_fDTPrize != 0 || m_ReelBeltInfo.Exists(reel => reel.m_bScroll);

    /// <summary>The one reel that turns in an auto-hold spin. An index that names no reel makes it an ordinary spin.</summary>
    int? LoneReel => Scene.m_RPI is { bAutoSpin: true, iAutoIndex: >= 0 and < ReelCount } ? Scene.m_RPI.iAutoIndex : null;

    /// <summary>Starts a spin. The more spins are in hand, the faster it runs.</summary>
    public void ScrollReel(uint dwSpinCount)
    {
        int? lone = LoneReel;
        var (mode, speed, delayDivisor) = lone is null ? ChoosePace(dwSpinCount) : (HighFastMode, m_fSpeed, 1);
        m_bSoundMode = mode;

        if (lone is { } index && strikes.At(index - 1) is { } strike)
        {
            strike.Announce();
            m_iAutoPlay = strike;
            m_I64AutoSTime = m_pOstravel.GetTickCountEx();
        }

        for (int i = 0; i < m_ReelBeltInfo.Count; i++)
            m_ReelBeltInfo[i].Prepare(lone is null || lone == i, speed, m_ReelBeltInfo[i].m_fDefaultScrollTick / delayDivisor);

        m_dwVolumeSpinRow = 0;
        if (!IsAnnouncing)
            m_pOstravel.SoundPlay(Sound(T_REEL_SOUND.TRS_START), 1, false);
    }

    (byte Mode, float Speed, int DelayDivisor) ChoosePace(uint spins) => spins switch
    {
        >= m_dwHighFastSpinCount => (HighFastMode, m_fHighFastSpeed, 2),
        >= m_dwFastSpinCount when Rng.Range(1f, m_dwFastSpinMP + 1f) <= m_dwFastSpinP => (FastMode, m_fFastSpeed, 1),
        _ => (NormalMode, m_fSpeed, 1),
    };

    SoundSource? Sound(T_REEL_SOUND column) => m_Sound[m_bSoundMode, (int)column];

    void AwaitStrike(AutoHoldStrike strike)
    {
        uint now = m_pOstravel.GetTickCountEx();
        if (OstravelUtility.CheckTickCount(now, ref m_I64AutoSTime) <= AutoHoldStrike.Delay)
            return;

        strike.Strike();
        m_iAutoPlay = null;
        m_I64AutoSTime = now;
    }

    /// <summary>Advances every turning reel, and tells whether there was one.</summary>
    bool MoveReels(float dt)
    {
        int? lone = LoneReel;
        bool moving = false;
        for (int i = 0; i < m_ReelBeltInfo.Count; i++)
        {
            var reel = m_ReelBeltInfo[i];
            if (!reel.m_bScroll || (lone is not null && lone != i))
                continue;

            moving = true;
            reel.m_fDT += dt;
            float delay = lone is null ? reel.m_fScrollTick : m_fAutoHoldTick;
            if (reel.m_bScrollDown)
                SlowDown(i, lone is null ? reel.m_fDT : reel.m_fDT / m_fAutoHoldStopDelay);
            else if (reel.m_fDT >= delay)
                SpeedUp(i, reel.m_fDT - delay, delay);
        }

        return moving;
    }

    void SpeedUp(int index, float time, float delay)
    {
        var reel = m_ReelBeltInfo[index];
        var running = Sound(T_REEL_SOUND.TRS_RUN);
        float distance = reel.m_fSpeed * OstravelUtility.SQUARE(time);
        if (distance > m_fV)
        {
            if (reel.m_fDTDown == 0)
                reel.m_fDTDown = time;

            if (time - reel.m_fDTDown >= delay * m_dwStopDelay)
            {
                reel.m_fDT = 0;
                reel.m_fDTDown = time;
                reel.m_fM = distance;
                reel.m_bScrollDown = true;
                reel.m_bSoundStop = false;
                m_dwVolumeSpinRow = index;
                m_pOstravel.SoundVol(running, 1);
                return;
            }
        }

        reel.PlaceAfterStart(distance);
        if (running is { IsPlaying: false })
        {
            m_dwVolumeSpinRow = index;
            m_pOstravel.SoundPlay(running, 0, false);
        }

        if (m_dwVolumeSpinRow == index)
            m_pOstravel.SoundVol(running, Math.Min(distance / m_fV, 1));
    }

    void SlowDown(int index, float time)
    {
        var reel = m_ReelBeltInfo[index];
        float remaining = reel.m_fSpeed * OstravelUtility.SQUARE(reel.m_fDTDown - time);
        if (remaining <= reel.m_fM)
        {
            reel.m_fM = remaining;
            reel.PlaceBeforeStop(remaining);
            return;
        }

        // The distance grows again, so the time is up.
        if (!reel.m_bSoundStop)
        {
            reel.m_bSoundStop = true;
            if (m_dwVolumeSpinRow == index)
            {
                Sound(T_REEL_SOUND.TRS_RUN)?.Stop();
                m_fDTPrizeIdle = m_fReelPrizeIdleTick;
            }

            m_pOstravel.SoundPlay(Sound(T_REEL_SOUND.TRS_STOP), 1, false);
        }

        reel.StopOnPrize();
    }

    /// <summary>With no win on show: closes a finished spin with the server and, after a rest, asks for the next.</summary>
    void UpdateIdle(float dt, bool moving)
    {
        var client = Scene.Client;
        if (client.m_spinEnd && client.m_playing)
            client.ReqGameFin();

        if (!Scene.CheckSpinCount() || client.m_playing || moving)
            return;

        m_fDTScroll += dt;
        if (m_fDTScroll > m_fReelIdleTick)
        {
            m_fDTScroll = 0;
            Scene.StartScrollReel();
        }
    }
}
