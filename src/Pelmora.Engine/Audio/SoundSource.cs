using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.Audio;

/// <summary>Plays one clip. It falls silent when it is disabled or destroyed; without a clip it never sounds.</summary>
public sealed class SoundSource : Component
{
    double? startedAt;

    public SoundClip? Clip { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Switching the loop off lets the current round play to its end.</summary>
    public bool Loop
    {
        get;
        set
        {
            startedAt = IsPlaying ? Clock.Seconds - ((Clock.Seconds - startedAt) % Clip!.Seconds) : null;
            field = value;
        }
    }

    /// <summary>Worked out from the clip's length and the frame clock, so that it is the same without a sound device.</summary>
    public bool IsPlaying => startedAt is { } start && (Loop || Clock.Seconds - start < Clip!.Seconds);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is not { Seconds: > 0 } || IsDestroyed)
            return;
        startedAt = Clock.Seconds;
        Stage.Host.Audio.Play(this);
    }

    public void Stop()
    {
        if (startedAt is null)
            return;
        startedAt = null;
        Stage.Host.Audio.Stop(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
