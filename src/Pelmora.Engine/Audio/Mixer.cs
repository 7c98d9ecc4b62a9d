using Pelmora.Engine.Platform;

namespace Pelmora.Engine.Audio;

/// <summary>Adds the playing sources into one mono signal. The frame thread plays and stops; a device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer : IAudioDevice
{
    /// <summary>A voice's gain moves no faster than this each sample, so that a stop or a new volume does not click.</summary>
    const float GainStep = 1f / 256;

    /// <summary>Above this level the sum is bent smoothly towards full scale.</summary>
    const float Knee = 0.7f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    public void Play(SoundSource source)
    {
        lock (gate)
        {
            Stop(source);
            voices.Add(new Voice(source, 0, source.Volume, Stopped: false));
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                // A voice that the device has not begun needs no fade, and none piles up while the device stalls.
                if (voices[i].Source == source && voices[i].Position == 0)
                    voices.RemoveAt(i);
                else if (voices[i].Source == source)
                    voices[i] = voices[i] with { Stopped = true };
            }
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (Add(voices[i], output) is { } rest)
                {
                    voices[i] = rest;
                    continue;
                }
                SoundClip ended = voices[i].Source.Clip!;
                voices.RemoveAt(i);
                if (!IsPlaying(ended))
                    ended.Rest();
            }
        }
        foreach (ref float sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);
        }
    }

    bool IsPlaying(SoundClip clip)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source.Clip == clip)
                return true;
        }
        return false;
    }

    /// <summary>Adds a voice to the output and returns what is left of it.</summary>
    static Voice? Add(Voice voice, Span<float> output)
    {
        ReadOnlySpan<short> samples = voice.Source.Clip!.Samples;
        float target = voice.Stopped ? 0 : voice.Source.Volume;
        (int position, float gain) = (voice.Position, voice.Gain);
        foreach (ref float sum in output)
        {
            if (position == samples.Length)
            {
                if (!voice.Source.Loop)
                    return null;
                position = 0;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            sum += samples[position++] * gain / 32768;
        }
        return voice.Stopped && gain <= 0 ? null : voice with { Position = position, Gain = gain };
    }

    readonly record struct Voice(SoundSource Source, int Position, float Gain, bool Stopped);
}
