using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A tune over its chords, in bars of eight steps, and the two bands of the palace that can play it.</summary>
sealed record Song(double Tempo, string Tune, string Chords)
{
    const int StepsPerBar = 8;
    const string Ripple = "0:.5 1:.5 2:.5 3:.5 4:.5 3:.5 2:.5 1:.5";

    int Bars => (int)Score.Chords(Chords).Steps / StepsPerBar;

    /// <summary>This song, then another at the same tempo.</summary>
    public Song Then(Song next) => new(Tempo, $"{Tune} | {next.Tune}", $"{Chords} {next.Chords}");

    /// <summary>The dancers' band: a lead over lute, bass and hand drums. The drums rest in the last bar.</summary>
    public float[] Dance(Instrument lead) => HandDrums(new Mix(Tempo))
        .Play(lead, Tune, 0.9)
        .Play(Pluck, Tune, 0.35)
        .Play(Lute, Score.Arpeggio(Chords, "0 1+2 . 1+2 0 2 1+2 3", 3), 0.45)
        .Play(Strings, Score.Chords(Chords, 3), 0.2)
        .Play(Bass, Score.Arpeggio(Chords, "0:3 0 2:2 0:2", 2), 0.6)
        .Render()
        .Reverb(1.3, 0.22);

    /// <summary>The court's orchestra. Each step of <paramref name="splendour"/>, 0 to 3, adds players.</summary>
    public float[] March(int splendour)
    {
        Score tune = Tune;
        var band = HandDrums(new Mix(Tempo))
            .Play(Brass, tune)
            .Play(Bell, tune.Transpose(12), 0.22)
            .Play(Strings, Score.Chords(Chords, 3), 0.3)
            .Play(Bass, Score.Arpeggio(Chords, "0:2 2 0", 2), 0.55);
        if (splendour >= 1)
            band.Play(Timpani, Score.Arpeggio(Chords, "0:6 2 2", 2), 0.5).Add(Drums.Cymbal(), band.Seconds(tune.Notes[^1].Start), 0.8);
        if (splendour >= 2)
            band.Play(Pluck, Score.Arpeggio(Chords, Ripple), 0.35).Play(Brass, tune.Transpose(-12), 0.45);
        if (splendour >= 3)
            band.Add(Drums.Gong(73.4), gain: 0.7).Beat(Drums.Snare(), "X.oo x.oo X.oo xoxo", Bars - 1, 0.35);
        return band.Render().Reverb(1.7, 0.26);
    }

    Mix HandDrums(Mix band) => band
        .Beat(Drums.Tom(92), "X... .... X... ....", Bars - 1, 0.7)
        .Beat(Drums.Tom(340), "..X. .oX. ..oo X.xo", Bars - 1, 0.45)
        .Beat(Drums.Tambourine(), "x.o. X.o. x.o. X.oo", Bars - 1, 0.55);
}
