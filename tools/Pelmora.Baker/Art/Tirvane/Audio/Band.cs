using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Tirvane;

/// <summary>A tune with its chords. Tirvane's music keeps to the five-note scale on D.</summary>
sealed record Tune(string Melody, string Chords)
{
    public static Tune operator +(Tune first, Tune second) => new($"{first.Melody} {second.Melody}", $"{first.Chords} {second.Chords}");
}

/// <summary>The machine's band: flute, zither and drums, joined by more players as the occasion grows.</summary>
static class Band
{
    public enum Size { Duet, Small, Full, Festival }

    /// <summary>Plays a tune; with <paramref name="closing"/> the drums stop on its last note, which a gong crowns.</summary>
    public static float[] Play(Tune tune, double tempo, Size size, bool closing = true)
    {
        Score melody = tune.Melody;
        var end = closing ? melody.Notes[^1].Start : melody.Steps;
        var band = new Mix(tempo).Play(Flute, melody, 0.8).Play(Pluck, melody, 0.7)
            .Play(Pluck, Score.Arpeggio(tune.Chords, size >= Size.Full ? "0:.5 2:.5 3:.5 4:.5 5:.5 4:.5 3:.5 2:.5" : "0 2 3 2", 3), 0.3);
        if (size >= Size.Small)
        {
            band.Play(Bass, Score.Arpeggio(tune.Chords, "0:1.5 0:.5 2 0", 2), 0.55).Play(Bell, melody.Transpose(12), 0.16);
            band.Beat(Drums.Tom(190), "X..x ..x.", (int)end / 4, 0.4).Beat(Drums.WoodBlock(), "..x. o.xo", (int)end / 4, 0.25);
        }
        if (size >= Size.Full)
        {
            band.Play(Strings, Score.Chords(tune.Chords, 3), 0.25).Beat(Drums.Tom(72), "X... ..x. X.x. X...", (int)end / 8, 0.7);
            if (closing)
                band.Add(Drums.Gong(146.8), band.Seconds(end), 0.5);
        }
        if (size >= Size.Festival)
        {
            band.Play(Brass, melody.Transpose(-12), 0.6).Add(Drums.Cymbal(), gain: 0.5);
            band.Beat(Drums.Tambourine(), "x.oo X.o.", (int)end / 4, 0.3).Beat(Drums.Snare(), ".... X... .... X.oo", (int)end / 8, 0.35);
        }
        return band.Render().Reverb(1.1, 0.2).Normalize();
    }
}
