/*
 * Holds the tunes, with their tempo and chords, that QuenmarClips plays through Song's Dance and
 * March. A number after a colon is a length in steps, a bare note lasts one step, a lone dot is a
 * rest, and strokes part the bars of eight. Tune and chords sound together, so both must add up to
 * the same number of steps. Static fields are set from top to bottom, so a song joined from others
 * must stand below them.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The machine's tunes. All are in D, so that clips that overlap agree.</summary>
static class Songbook
{
    /// <summary>
    /// Four bars, 32 steps of 0.1875 seconds, make 6 seconds. The last two steps rest, so the tune
    /// can end without Close.
    /// </summary>
    public static readonly Song Bazaar = new(
        160,
        "D5 F#5 G5 A5:2 Bb5 A5 G5 | F#5 G5 Eb5 F#5 D5:4 | G5 Bb5 A5 G5 Eb5 G5 F#5 Eb5 | D5:6 .:2",
        "D:8 Eb:4 D:4 Gm:4 Cm:4 D:8");

    public static readonly Song Fountain = new(
        138,
        "A4 D5 F#5 A5:3 G5 F#5 | G5:2 B5 G5 E5:4 | F#5 A5 D6 A5 B5:2 G5:2 | A5 F#5 D5 F#5 E5:4 | G5 Bb5 D6 Bb5 A5 G5 E5 C#5 | D5:6 .:2",
        "D:8 Em:8 D:4 G:4 D:4 A:4 Gm:4 A7:4 D:8");

    /// <summary>
    /// Ends on a held note with no rest, so another song can follow at once; Close supplies the
    /// ending.
    /// </summary>
    public static readonly Song Lanterns = new(
        150,
        "D5 D5 A5:2 G5 F#5 G5 A5 | Bb5:2 A5 G5 A5:4 | C6 Bb5 A5 G5 Bb5 A5 G5 F#5 | Eb5 G5 F#5 Eb5 D5:4",
        "D:8 Gm:4 D:4 Cm:4 Gm:4 Eb:4 D:4");

    public static readonly Song Rooftops = new(
        150,
        "G5:3 A5 Bb5 D6 C6 Bb5 | A5:3 G5 F#5:2 D5:2 | Eb5 G5 C6:2 Bb5 A5 G5 Eb5 | F#5 G5 A5 F#5 D5:4",
        "Gm:8 D:8 Cm:8 D:8");

    /// <summary>
    /// When Rooftops follows this song it slows from 150 to 132, since Then keeps the first song's
    /// tempo.
    /// </summary>
    public static readonly Song Veils = new(
        132,
        "A5:1.5 Bb5:.5 A5 G5 F#5 G5 A5:2 | G5:1.5 A5:.5 G5 F#5 Eb5 F#5 G5:2 | Bb5 D6 C6 Bb5 A5 C6 Bb5 G5 | F#5 G5:.5 F#5:.5 Eb5 F#5 D5:4",
        "D:8 Cm:8 Gm:8 Eb:4 D:4");

    /// <summary>One bar that ends any of the others.</summary>
    public static readonly Song Close = new(150, "D6:6 .:2", "D:8");

    /// <summary>
    /// Shares its tempo of 144 and its four bars with Gates, Treasury and Crown, so the four
    /// marches are equally long.
    /// </summary>
    public static readonly Song Caravan = new(
        144,
        "D5:2 A4 D5 F#5:2 A5:2 | G5 F#5 G5 Bb5 A5:4 | Bb5 G5 Eb5 G5 C6 Bb5 A5 G5 | A5:6 .:2",
        "D:8 Gm:4 D:4 Eb:4 Cm:4 D:8");

    public static readonly Song Gates = new(
        144,
        "A4:1.5 A4:.5 D5:2 E5 F#5 A5:2 | B5:1.5 A5:.5 G5:2 F#5 G5 E5:2 | F5 Bb5 D6:2 G5 C6 E6:2 | D6:6 .:2",
        "D:8 G:4 A:4 Bb:4 C:4 D:8");

    public static readonly Song Treasury = new(
        144,
        "F#5:3 D5 A5:3 F#5 | B5:2 D6 B5 A5:4 | G5 B5 D6 B5 A5 C#6 E6 C#6 | D6:6 .:2",
        "D:8 G:4 D:4 G:4 A:4 D:8");

    public static readonly Song Crown = new(
        144,
        "D5:.5 E5:.5 F#5 A5:2 D6:3 A5 | C6:3 G5 E5 G5 C6:2 | Bb5:1.5 F5:.5 D6:2 C6:1.5 G5:.5 E6:2 | F#6:6 .:2",
        "D:8 C:8 Bb:4 C:4 D:8");

    /// <summary>
    /// Stops on A rather than D and so sounds unfinished until Close brings it home.
    /// </summary>
    public static readonly Song Embers = new(
        120,
        "D4:3 Eb4 F#4:2 A4:2 | G4:3 Bb4 Eb5:4 | D5:2 Bb4 G4 C5:2 Eb5:2 | D5:4 A4:4",
        "D:8 Eb:8 Gm:4 Cm:4 D:8");

    /// <summary>Long enough for the whole show of four title symbols.</summary>
    public static readonly Song Anthem = Gates.Then(Caravan).Then(Rooftops).Then(Treasury).Then(Crown).Then(Close);
}
