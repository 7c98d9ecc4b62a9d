/*
 * Composes four looping tracks from note and chord strings and hands them to the oven as
 * functions. Each one layers its instruments in a Mix, then passes it to Finish, which adds surf,
 * renders, adds reverb and cuts the loop. The layers of a track share one step grid, so melody,
 * chords and rhythm must fill the same number of steps. The seconds given to Finish must match
 * that number at the track's tempo.
 */
using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Ostravel.Music;

/// <summary>The background music: two loops for the day and two for the night. Their lengths are repeated in bg.cfg.</summary>
sealed class Tracks : IRecipe
{
    /// <summary>
    /// Voices writes its clips here too, so a track and a voice must not share a name.
    /// </summary>
    public const string Folder = "Ostravel/sound/bg/";

    const double Level = 0.55;

    public void Bake(Oven oven)
    {
        oven.Clip(Folder + "fair_wind", FairWind);
        oven.Clip(Folder + "harbour", Harbour);
        oven.Clip(Folder + "moon_tide", MoonTide);
        oven.Clip(Folder + "black_water", BlackWater);
    }

    // A jig: sixteen bars of six steps.
    static float[] FairWind()
    {
        const string Chords = "D:6 G:6 D:6 A:6 D:6 G:6 A:6 D:6 Bm:6 G:6 D:6 A:6 Bm:6 G:6 A:6 D:6";
        // A number after the colon is a length in steps, 1 if left out, and a lone dot is a rest.
        // Each bar between the strokes must add up to 6: here 2 + 1 + 2 + 1.
        Score verse = "A4:2 D5 F#5:2 E5 | D5 B4 D5 G5:3 | F#5:2 A5 F#5 E5 D5 | E5:2 C#5 A4:3 | A4:2 D5 F#5:2 A5 | B5 A5 G5 D5:2 G5 | E5 F#5 G5 E5:2 C#5 | D5:5 .";
        Score refrain = "B5:2 F#5 D5 F#5 B5 | B5 A5 G5 B5:3 | A5:2 F#5 D5 E5 F#5 | E5:3 A5:3 | B5:2 C#6 D6:2 B5 | G5 B5 D6 B5:2 G5 | A5 G5 F#5 E5 F#5 C#5 | D5:5 .";
        // The verse fills eight bars of six steps, so the refrain enters at step 48.
        var band = new Mix(120)
            .Play(Reed, verse, 0.6)
            .Play(Flute, refrain, 0.75, fromStep: 48)
            .Play(Reed, refrain.Transpose(-12), 0.3, fromStep: 48)
            .Play(Lute, Score.Arpeggio(Chords, ". 1+2 1+2", 3), 0.34)
            .Play(Bass, Score.Arpeggio(Chords, "0:3 2:3", 2), 0.55)
            .Play(Strings, Score.Chords(Chords, 3), 0.13)
            .Beat(Drums.Tom(110), "X...o. x.o.o.", 16, 0.3)
            .Beat(Drums.Tambourine(), "...... X...o.", 8, 0.3, fromStep: 48);
        // A step is half a beat: 96 steps at tempo 120 take 96 × 30 / 120 = 24 seconds. A change
        // of tempo or length must change this number as well.
        return Finish(band, 24, reverb: 1.1);
    }

    // A slow waltz: sixteen bars of six steps.
    static float[] Harbour()
    {
        const string Chords = "G:6 Em:6 C:6 D:6 G:6 Bm:6 C:6 D:6 Em:6 C:6 G:6 D:6 C:6 G:6 D7:6 G:6";
        Score first = "B4:2 D5:2 G5:2 | F#5 G5 E5:4 | E5:2 G5 E5 C5:2 | D5:4 A4:2 | B4:2 D5:2 A5 G5 | F#5:3 D5 B4:2 | C5 E5 G5:2 E5:2 | A5:6";
        Score second = "B5:3 A5 G5:2 | E5 G5 C6:4 | B5:2 G5:2 D5:2 | F#5 G5 A5:4 | G5:3 E5 C5:2 | D5:2 G5:2 B5:2 | A5:2 C5:2 F#5:2 | G5:6";
        // The marimba plays both halves in a row, and the flute joins it for the second from step
        // 48.
        var band = new Mix(90)
            .Play(Marimba, first.Then(second), 0.6)
            .Play(Flute, second, 0.45, fromStep: 48)
            .Play(Pluck, Score.Arpeggio(Chords, "0 2 3 4 3 2", 3), 0.36)
            .Play(Bass, Score.Arpeggio(Chords, "0:6", 2), 0.45)
            .Play(Pad, Score.Chords(Chords, 3), 0.16);
        // 96 steps at tempo 90 take 32 seconds.
        return Finish(band, 32, reverb: 1.6);
    }

    // A lullaby of bells: eight bars of eight steps.
    static float[] MoonTide()
    {
        // The last bar is split between two chords of 4 steps, which keeps the total at 64.
        const string Chords = "Am:8 Fmaj7:8 C:8 Em:8 Dm7:8 Am:8 Fmaj7:8 Esus4:4 E:4";
        Score tune = "E5:3 A5 B5:2 C6:2 | A5:6 E5:2 | G5:3 E5 D5:2 E5:2 | B4:8 | F5:3 A5 D6:2 C6:2 | B5 C6 A5:4 E5:2 | F5:2 A5:2 E6:2 C6:2 | B5:4 G#5:4";
        var band = new Mix(80)
            .Play(Bell, tune, 0.5)
            .Play(Flute, tune.Transpose(-12), 0.22)
            .Play(Pluck, Score.Arpeggio(Chords, "0 2 3 4 5 4 3 2", 3), 0.3)
            .Play(Pad, Score.Chords(Chords, 3), 0.26)
            .Play(Bass, Score.Arpeggio(Chords, "0:8", 2), 0.35);
        return Finish(band, 24, reverb: 2.4);
    }

    // Something is coming: eight bars of eight steps.
    static float[] BlackWater()
    {
        const string Chords = "Dm:8 Dm:8 Bb:8 C:8 Dm:8 Gm:8 Bb:8 A:8";
        Score tune = "D4:3 A4:3 G4 F4 | E4 F4 D4:6 | F4:3 Bb4:3 A4 Bb4 | G4:8 | D5:3 A4:3 D5 E5 | D5:2 Bb4:2 G4:4 | F4:2 Bb4:2 D5:2 F5:2 | E5:4 C#5:4";
        var band = new Mix(120)
            .Play(Brass, tune, 0.45)
            .Play(Lute, Score.Arpeggio(Chords, "0 0 2 0 0 3 0 2", 3), 0.42)
            .Play(Strings, Score.Chords(Chords, 3), 0.22)
            .Play(Bass, Score.Arpeggio(Chords, "0:3 0:3 0:2", 2), 0.5)
            .Beat(Drums.Tom(70), "X... ..x. .... X.o.", 8, 0.5)
            .Add(Drums.Gong(73), gain: 0.2);
        // 64 steps at tempo 120 take 16 seconds.
        return Finish(band, 16, reverb: 1.7);
    }

    // The surf is part of every track, so that it stops and starts with the music.
    static float[] Finish(Mix band, int seconds, double reverb)
    {
        // A breaker of 6 seconds starts every 4, so neighbours overlap by 2. The wave number is
        // also the seed, which makes each one different.
        for (var wave = 0; wave < seconds / 4; wave++)
            band.Add(Water.Breaker(6, wave), wave * 4, 0.1);
        // The last breaker runs 2 seconds past the loop's length, so the render is longer than the
        // loop cut from it.
        return band.Render().Reverb(reverb).Loop(seconds, Level);
    }
}
