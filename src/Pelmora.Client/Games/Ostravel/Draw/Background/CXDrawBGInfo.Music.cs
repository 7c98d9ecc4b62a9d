using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

public sealed partial class CXDrawBGInfo
{
    public readonly List<CXDrawBGMusicInfo> m_Music = [];

    /// <summary>The index of the current track.</summary>
    public int m_dwMusicIndex;

    CXDrawBGMusicInfo? CurrentTrack => m_Music.At(m_dwMusicIndex);

    public void CreateMusic(int dwIndex, CXFileConfig cfg)
    {
        int count = cfg.GetValueInt($"BG_MUSIC_{dwIndex}");
        for (int i = 0; i < count; i++)
            m_Music.Add(new CXDrawBGMusicInfo(m_pOstravel, cfg.GetValueStringParser($"BG_MUSIC_{dwIndex}_{i}")));
    }

    /// <summary>Changes to a track drawn by lot: a night track while the up sign is on and there is one, else a day track.</summary>
    public void PlayMusic()
    {
        StopMusic();
        bool night = UpSign && CountTracks(night: true) > 0;
        int skip = Rng.Range(0, CountTracks(night));
        for (int i = 0; i < m_Music.Count; i++)
        {
            if (m_Music[i].m_bNightMode == night && skip-- == 0)
            {
                m_dwMusicIndex = i;
                m_Music[i].Play();
                return;
            }
        }
    }

    public void StopMusic() => CurrentTrack?.Stop();

    public void SetFadeMusic() => CurrentTrack?.StartFade();

    public void SetMusicVolumePercent(int iVolumePercent)
    {
        foreach (var track in m_Music)
            track.m_iMusicVolumePercent = iVolumePercent;
    }

    /// <summary>Marks the loop budget of every track as used up.</summary>
    public void ClearMusicCount()
    {
        foreach (var track in m_Music)
            track.m_dwCurrentLoop = track.m_dwLoopCount;
    }

    public void UpdateMusic(float fDeltaTime)
    {
        if (CurrentTrack is not { } track)
            return;

        // The rest of the step belongs to the track that follows a finished fade; the silenced one would only be drawn anew.
        if (track.m_bFade && track.StepFade())
        {
            PlayMusic();
            track = CurrentTrack!;
        }

        track.ApplyVolume(track.m_bFade);
        if (!track.m_Music.IsPlaying)
            PlayMusic();
        track.Update(fDeltaTime);
    }

    int CountTracks(bool night)
    {
        int count = 0;
        foreach (var track in m_Music)
        {
            if (track.m_bNightMode == night)
                count++;
        }

        return count;
    }
}
