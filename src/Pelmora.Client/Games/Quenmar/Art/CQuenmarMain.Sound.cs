using Pelmora.Client.Framework;
using Pelmora.Engine.Audio;

namespace Pelmora.Client.Games.Quenmar;

// The sound bank: one source for each of the Clips.
public sealed partial class CQuenmarMain
{
    public const int SOUNDNUM = 38;

    public readonly SoundSource[] m_pSound = new SoundSource[SOUNDNUM];

    /// <summary>Starts a clip unless it is playing, so a call in every tick repeats it each time it ends.</summary>
    public void SoundPlay(SoundSource source, bool loop)
    {
        if (m_bActive && !source.IsPlaying)
            SoundManager.Manager.SoundPlay(source, loop);
    }

    /// <inheritdoc cref="SoundPlay"/>
    public void SoundPlayOnce(SoundSource source, bool loop) => SoundPlay(source, loop);

    void InitDirectSound()
    {
        SoundManager.Manager.AddSoundQuenmar();
        for (int clip = 0; clip < SOUNDNUM; clip++)
            m_pSound[clip] = SoundManager.CreateSource(m_Parent, SoundManager.Manager.GetQuenmarSound(clip));
        SetSaveNum(Save, forceSet: false);
    }

    void Play(int clip) => SoundPlay(m_pSound[clip], loop: false);

    void PlayWhile(bool plays, int clip)
    {
        if (plays)
            Play(clip);
        else
            Stop(clip);
    }

    void Stop(int clip) => m_pSound[clip].Stop();

    void Stop(int[] clips)
    {
        foreach (int clip in clips)
            Stop(clip);
    }

    void StopAllClips()
    {
        foreach (SoundSource source in m_pSound)
            source.Stop();
    }
}
