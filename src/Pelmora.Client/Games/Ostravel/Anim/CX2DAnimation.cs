using Pelmora.Engine.Audio;
using static Pelmora.Client.Games.Ostravel.CX2DANIM;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// One animated picture, described by an .anf file: frames, four key-point paths, a sound and child animations.
/// Nothing moves unless the owner calls <see cref="Update"/>; every call on an animation that did not load is harmless.
/// </summary>
public sealed partial class CX2DAnimation(GameOstravel host)
{
    /// <summary>The position, scale, rotation and alpha paths.</summary>
    public readonly CX2DAnimationInfo m_PAI = new(), m_SAI = new(), m_RAI = new(), m_AAI = new();

    /// <summary>The children, which are played, stepped and drawn with this animation.</summary>
    public readonly List<CX2DAnimationANFInfo> m_ANFArray = [];

    GameOstravel m_pOstravel = host;
    bool m_bLoad;
    SoundSource? m_Sound;

    /// <summary>The volume last asked for, which the source forgets when it is played with the sound switched off.</summary>
    float askedVolume;

    /// <summary>The present values of the four paths.</summary>
    Vector2 m_ptPAdjust, m_ptRAdjust, m_ptSAdjust = Vector2.One, m_ptAAdjust = Vector2.One;

    /// <summary>The frames are running. The paths, the fade and the children run on without them.</summary>
    bool m_bPlay;
    CX2DANIM m_mode = CX2DANIM_LOOP;

    /// <summary>Seconds per frame.</summary>
    float m_fSpeed = 1;
    int m_nFrames;
    int m_nCurrentFrame;

    /// <summary>Time gathered toward the next frame; below 0 right after a start.</summary>
    float fSinceLastFrame = -1;

    /// <summary>The direction of the next frame step, 1 or -1.</summary>
    int nDelta = 1;

    /// <summary>Plays wanted (0 for no replays) and plays begun.</summary>
    int m_dwLoopCount, m_dwCurrentLoopCount = 1;

    /// <summary>Play time left and its limit (0 for none), in seconds.</summary>
    float m_fPT, m_fMaxPT;

    bool ReplayDue => m_dwLoopCount >= 1 && m_dwCurrentLoopCount < m_dwLoopCount;

    float Volume => m_Sound is { Volume: > 0 } ? m_Sound.Volume : askedVolume;

    public void SetOstravel(GameOstravel ostravel) => m_pOstravel = ostravel;

    public void SetMode(CX2DANIM mode) => m_mode = mode;

    public void SetSpeed(float fps) => m_fSpeed = 1 / fps;

    public void SetLoopCount(int count) => m_dwLoopCount = m_dwCurrentLoopCount = count;

    public int GetFrames() => m_nFrames;

    public int GetFrame() => m_nCurrentFrame;

    public SoundSource? GetSound() => m_Sound;

    public CX2DAnimationInfo GetPositionAniInfo() => m_PAI;

    public CX2DAnimationInfo GetScaleAniInfo() => m_SAI;

    public CX2DAnimationInfo GetRotateAniInfo() => m_RAI;

    public CX2DAnimationInfo GetAlphaAniInfo() => m_AAI;

    public bool IsPlaying() => m_bLoad && (m_fMaxPT > 0 ? m_fPT > 0 : ReplayDue || m_bPlay);

    /// <summary>Starts or restarts frames, paths and children. The children always start with their sound.</summary>
    public void Play(bool withSound = true)
    {
        if (!m_bLoad)
            return;

        Stop();
        bool reverse = (m_mode & CX2DANIM_REV) != 0;
        m_bPlay = true;
        fSinceLastFrame = -1;
        nDelta = reverse ? -1 : 1;
        SetFrame(reverse ? m_nFrames - 1 : 0);
        if (withSound)
            ReplaySound();

        m_dwCurrentLoopCount = 1;
        m_ptPAdjust = Start(m_PAI, Vector2.Zero);
        m_ptSAdjust = Start(m_SAI, Vector2.One);
        m_ptRAdjust = Start(m_RAI, Vector2.Zero);
        m_ptAAdjust = Start(m_AAI, Vector2.One);
        foreach (var child in m_ANFArray)
            child.Play();
        m_fPT = m_fMaxPT;
    }

    /// <summary>Stops frames, sound, paths and children where they stand.</summary>
    public void Stop()
    {
        if (!m_bLoad)
            return;

        m_bPlay = false;
        m_Sound?.Stop();
        m_PAI.Stop();
        m_SAI.Stop();
        m_RAI.Stop();
        m_AAI.Stop();
        foreach (var child in m_ANFArray)
            child.Stop();
    }

    public void Update(float dt)
    {
        if (!m_bLoad)
            return;

        UpdateFade(dt);
        UpdateFrames(dt);
        m_PAI.Update(dt, ref m_ptPAdjust);
        m_SAI.Update(dt, ref m_ptSAdjust);
        m_RAI.Update(dt, ref m_ptRAdjust);
        m_AAI.Update(dt, ref m_ptAAdjust);
        if (m_AAI.IsPlaying())
            SetAlpha((int)m_ptAAdjust.X);
        UpdateChildren(dt);

        if (ReplayDue && !m_bPlay)
        {
            int plays = m_dwCurrentLoopCount;
            Play();
            m_dwCurrentLoopCount = plays + 1;
        }

        if (m_fPT > 0)
        {
            m_fPT -= dt;
            if (m_fPT <= 0)
                Stop();
        }
    }

    /// <summary>Keeps the animation and its sound going; made to be called every frame.</summary>
    public void PlayUpdate(float dt)
    {
        if (!IsPlaying())
            Play();
        SoundPlay(Volume, bCheckPlay: true);
        Update(dt);
    }

    /// <summary>Plays the sound from its start, unless <paramref name="bCheckPlay"/> is set and it is already playing.</summary>
    public void SoundPlay(float volume, bool bCheckPlay)
    {
        askedVolume = volume;
        m_pOstravel.SoundPlay(m_Sound, volume, bCheckPlay);
    }

    /// <summary>Plays the sound from its start at its present volume.</summary>
    public void ReplaySound() => SoundPlay(Volume, bCheckPlay: false);

    static Vector2 Start(CX2DAnimationInfo path, Vector2 neutral)
    {
        path.Play();
        return path.GetPt(0, out var first) ? first : neutral;
    }

    void UpdateFrames(float dt)
    {
        if (!m_bPlay)
            return;

        fSinceLastFrame = fSinceLastFrame < 0 ? 0 : fSinceLastFrame + dt;
        if (fSinceLastFrame < m_fSpeed)
            return;

        fSinceLastFrame -= m_fSpeed;
        int next = m_nCurrentFrame + nDelta;
        bool pastEnd = next >= m_nFrames;
        if (pastEnd || next < 0)
        {
            // A ping-pong turns at the far end of its first run; without a loop it ends where it began.
            bool pingPong = (m_mode & CX2DANIM_PINGPONG) != 0;
            bool loops = (m_mode & CX2DANIM_LOOP) != 0;
            bool atFarEnd = pastEnd != ((m_mode & CX2DANIM_REV) != 0);
            if (pingPong && (loops || atFarEnd))
            {
                nDelta = -nDelta;
                next = m_nCurrentFrame + nDelta;
            }
            else if (!loops && (pingPong || atFarEnd))
            {
                m_bPlay = false;
                return;
            }
        }

        SetFrame(next);
    }

    void UpdateChildren(float dt)
    {
        // No child is brighter than its fading parent.
        int limit = GetAniAlphaMode() ? GetAlpha() : byte.MaxValue;
        foreach (var child in m_ANFArray)
        {
            if (child.m_pANI is not { } animation)
                continue;

            animation.Update(dt);
            if (animation.GetAlpha() > limit)
                animation.SetAlpha(limit);
        }
    }
}
