using Pelmora.Engine.Audio;

namespace Pelmora.Engine.Platform;

/// <summary>Sounds the sources. Their volume and loop flag may change while they play.</summary>
public interface IAudioDevice
{
    /// <summary>Plays the source's clip from its start, in place of whatever the source was playing.</summary>
    void Play(SoundSource source);

    void Stop(SoundSource source);
}
