using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>One music track, written <c>loop seconds, min loops, max loops, clip, volume, (unused), (unused), loop flag, night flag</c>.</summary>
public sealed class CXDrawBGMusicInfo
{
    const uint FadeStepMilliseconds = 100;

    public readonly SoundSource m_Music;

    /// <summary>Chosen while the up sign is on.</summary>
    public readonly bool m_bNightMode;

    /// <summary>The overall music volume in percent.</summary>
    public int m_iMusicVolumePercent = 100;

    /// <summary>The loop budget of this play (0: loops are not counted) and the loops counted so far.</summary>
    public uint m_dwLoopCount, m_dwCurrentLoop;

    /// <summary>A fade-out runs.</summary>
    public bool m_bFade;

    readonly GameOstravel m_pOstravel;

    /// <summary>The length of one loop in seconds.</summary>
    readonly float m_fPlayTick;
    readonly int m_dwMinLoopCount, m_dwMaxLoopCount;
    readonly int m_iMusicVolume;

    /// <summary>Play time since the last counted loop.</summary>
    float m_fDT;

    /// <summary>The clock at the last fade step.</summary>
    uint m_I64STime;

    /// <summary>The level of the fade-out, from 100 down to 0.</summary>
    int m_iFadedVolume;

    public CXDrawBGMusicInfo(GameOstravel host, CXStringParser fields)
    {
        m_pOstravel = host;
        m_fPlayTick = fields.GetValueFloat(0);
        m_dwMinLoopCount = fields.GetValueInt(1);
        m_dwMaxLoopCount = fields.GetValueInt(2);
        m_Music = host.CreateSound(fields.GetValueString(3));
        m_iMusicVolume = fields.GetValueInt(4, 100);
        SoundManager.Manager.SoundVol(m_Music, m_iMusicVolume / 100f);
        m_Music.Loop = fields.GetValueBool(7);
        m_bNightMode = fields.GetValueBool(8);
    }

    /// <summary>Starts the track again, with a new loop budget.</summary>
    public void Play()
    {
        m_fDT = 0;
        m_Music.Stop();
        m_pOstravel.SoundPlay(m_Music, m_Music.Volume, bCheckPlay: false);
        m_dwCurrentLoop = 0;
        m_dwLoopCount = (uint)Rng.Range(m_dwMinLoopCount, m_dwMaxLoopCount + 1);
    }

    public void Stop()
    {
        m_Music.Stop();
        m_dwLoopCount = 0;
        m_dwCurrentLoop = 0;
    }

    /// <summary>Counts loops, and stops the track when its budget is used up.</summary>
    public void Update(float fDeltaTime)
    {
        if (!m_Music.IsPlaying || m_dwLoopCount == 0)
            return;

        m_fDT += fDeltaTime;
        if (m_fDT <= m_fPlayTick)
            return;

        m_fDT = 0;
        if (++m_dwCurrentLoop >= m_dwLoopCount)
            Stop();
    }

    public void StartFade()
    {
        m_bFade = true;
        m_I64STime = m_pOstravel.GetTickCountEx();
        m_iFadedVolume = 100;
    }

    /// <summary>Lowers the fade by one level when a step is due; true when that ended it.</summary>
    public bool StepFade()
    {
        uint now = m_pOstravel.GetTickCountEx();
        if (OstravelUtility.CheckTickCount(now, ref m_I64STime) <= FadeStepMilliseconds)
            return false;

        m_I64STime = now;
        m_bFade = --m_iFadedVolume > 0;
        return !m_bFade;
    }

    /// <summary>Sets the source's volume, in whole percent.</summary>
    public void ApplyVolume(bool faded)
    {
        int level = m_iMusicVolume * m_iMusicVolumePercent;
        if (faded)
            level = m_iFadedVolume * (level / 100);
        SoundManager.Manager.SoundVol(m_Music, level / 100 / 100f);
    }
}
