/*
 * Turns a grade's tune and chords, written as text, into a finished flourish. Of parses and
 * transposes them, then adds layers to one Mix as the grade rises, each threshold keeping the
 * layers below it, and finally adds reverb and levels the result.
 */
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Sound;

/// <summary>A win's flourish in five grades: each is longer than the last and brings in more of the band.</summary>
static class Fanfare
{
    const double Tempo = 168;

    /// <summary>
    /// The index is the grade. Tune and chords must add up to the same number of beats, a note
    /// without a length counting as one: the first row has 3.5 in both. In each row the last note
    /// also starts with the last chord.
    /// </summary>
    static readonly (string Tune, string Chords)[] Grades =
    [
        ("G4:.5 C5:.5 E5:.5 G5:2", ".:1.5 C:2"),
        ("E5:.5 D5:.5 C5 F5 A5 G5:3", "C:2 F:2 C:3"),
        ("C5 G4:.5 C5:.5 E5 G5 | A5:1.5 F5:.5 D5 B5 | C6:4", "C:4 F:2 G:2 C:4"),
        ("G4:.5 A4:.5 C5 E5:2 | D5:.5 E5:.5 F5 A5:2 | G5 E5 A5 F5 | D5 G5 A5 B5 | C6:6", "C:4 Dm:4 C:2 F:2 G:4 C:6"),
        (
            "C5:1.5 G4:.5 E5 D5 G5:4 | A5:1.5 E5:.5 C6 B5 A5:4 | F5 A5 C6:2 G5 B5 D6:2 | Eb6:1.5 C6:.5 Ab5:2 Bb5 D6 F6:2 | E6:8",
            "C:8 Am:8 F:4 G:4 Ab:4 Bb:4 C:8"
        ),
    ];

    /// <summary>Grades 0 to 4 play for about 0.6, 1.2, 2.1, 3.9 and 7.1 s, then ring out. Raw, like the effects.</summary>
    public static float[] Of(int grade, int transpose = 0, Instrument? lead = null)
    {
        var (melody, chords) = Grades[grade];
        var tune = ((Score)melody).Transpose(transpose);
        // In beats; band.Seconds converts it where a sound is added by time.
        double lastChord = tune.Notes[^1].Start;
        var band = new Mix(Tempo)
            .Play(lead ?? (grade == 0 ? Marimba : Brass), tune)
            .Play(Bell, tune.Transpose(12), 0.3)
            .Play(Strings, Score.Chords(chords, 3).Transpose(transpose), 0.3);
        if (grade >= 1)
            band.Play(Bass, Score.Arpeggio(chords, "0:2", 2).Transpose(transpose), 0.6);
        if (grade >= 2)
        {
            band.Play(Timpani, Score.Arpeggio(chords, "0:4", 2).Transpose(transpose), 0.6);
            band.Add(Drums.Cymbal(), band.Seconds(lastChord), 0.8);
        }

        if (grade >= 3)
        {
            band.Play(Pluck, Score.Arpeggio(chords, "0:.5 1:.5 2:.5 3:.5 4:.5 3:.5 2:.5 1:.5").Transpose(transpose), 0.3);
            // The pattern is repeated 4 times in grade 3, whose last chord starts at beat 16, and
            // 8 times in grade 4, where it starts at 32.
            band.Beat(Drums.Snare(), "X.oo x.x.", (int)lastChord / 4, 0.45);
        }

        if (grade >= 4)
        {
            band.Play(Brass, tune.Transpose(-12), 0.5);
            band.Add(Drums.Cymbal(), gain: 0.7).Add(Effects.CoinShower(1.6), band.Seconds(lastChord), 0.4);
        }

        // Normalizing comes last because both the added layers and the reverb change the peak.
        return band.Render().Reverb(0.8 + 0.2 * grade).Normalize();
    }
}
