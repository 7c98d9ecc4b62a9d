/*
 * Lists the machine's sound clips as pairs of a path and a function that makes the samples, and
 * hands each pair to the oven. The samples come from Foley and Effects, from fanfares, and from
 * the songs in Songbook played through Dance or March. Each function ends in a call that finishes
 * the sound as a clip of its own length, a clip of a set length, or a loop. Building the table
 * synthesises nothing, because Bake passes the functions on without calling them.
 */
using Pelmora.Baker.Sound;
using static Pelmora.Baker.Art.Quenmar.Songbook;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Quenmar;

/// <summary>
/// The machine's clips. It asks for many of them on every tick, so one that ends early starts again:
/// each is as long as its part of the show in the slower edition, or else it loops.
/// </summary>
sealed class QuenmarClips : IRecipe
{
    /// <summary>
    /// Put directly in front of each path, so it must keep its closing slash.
    /// </summary>
    const string Folder = "Quenmar/SoundData/";

    /// <summary>The highlighting of a large win.</summary>
    const double Evaluation = 7.2;

    /// <summary>
    /// Seconds per stride, shared by the running and the stopping hooves so that the pace does not
    /// jump between the two clips. Four strides make the running loop 1.64 seconds long.
    /// </summary>
    const double Stride = 0.41;

    /// <summary>
    /// A set length must leave room for the music and its reverb. A song lasts bars * 8 * 30 /
    /// tempo seconds: a four-bar march at 144 takes 6.67 of the 7.2 seconds of Evaluation, and the
    /// 21 bars of Anthem take 35 of 36. Joined songs run at the tempo of the first one. After
    /// changing a tempo or adding bars, work out the length again. The faster Lanterns is a copy
    /// made by the with expression, so the shared song keeps its own tempo.
    /// </summary>
    static readonly (string Path, Func<float[]> Samples)[] Clips =
    [
        ("reelstop3", () => Effects.ReelStop(147).Reverb(0.3, 0.15).ClipOf(0.34, 0.6)),
        ("basicsound/winsound", () => Foley.Chime("D5 F#5 A5 D6:2").Clip(0.7)),
        ("winsound", () => Foley.Chime("D5 A5 D6 A5 D6 F#6 A6:2").Clip(0.8)),
        ("quenmarwin", () => Fanfare.Of(1, transpose: 2).ClipOf(1.45)),
        ("scorecount/count", () => Foley.CountTicks().Loop(0.5, 0.4)),
        ("ticketout/ticketout", () => Foley.TicketPrinter().ClipOf(0.8, 0.7)),

        ("effect5000_20000/allocation_normal", () => Bazaar.Dance(Flute).ClipOf(6.4, 0.8)),
        ("effect5000_20000/allocation_song", () => Fountain.Dance(Flute).ClipOf(11, 0.8)),
        ("1000to2500/bar_win_song", () => Lanterns.Then(Rooftops).Then(Lanterns).Then(Close).Dance(Brass).ClipOf(22, 0.85)),
        ("1000to2500/forework-3", () => Foley.FireworkDisplay(2).Clip(0.8)),
        ("2500to5000/mid_win_song", () => Caravan.March(0).ClipOf(Evaluation)),
        ("2500to5000/sexyreel-3", () => Veils.Then(Rooftops).Then(Close).Dance(Reed).ClipOf(17.2, 0.85)),
        ("added/4", () => Caravan.March(1).ClipOf(Evaluation)),
        ("added/3", () => Gates.March(1).ClipOf(Evaluation)),
        ("added/2", () => Treasury.March(2).ClipOf(Evaluation)),
        ("added/1", () => Crown.March(2).ClipOf(Evaluation)),
        ("added/5", () => Fanfare.Of(3, transpose: 2).Clip()),
        ("5000more/top_win_theme", () => Crown.March(3).ClipOf(Evaluation)),
        ("5000more/gunshot-3", () => Foley.Salvo().ClipOf(14)),
        ("four_symbols", () => Anthem.March(3).ClipOf(36)),
        ("mid_allocation", () => Fanfare.Of(2, transpose: 2).Clip()),
        ("show_theme", () => Fanfare.Of(3, transpose: 2, Reed).Clip()),
        ("sexy_loosebar", () => Fanfare.Of(2, transpose: 2, Flute).Clip()),
        ("exsound/fire-ex(Dovrell theme)", () => new Mix().Add(Embers.Then(Close).March(3)).Add(Foley.Blaze(14)).Render().ClipOf(14)),

        ("doublegame/youwin", () => Fanfare.Of(1, transpose: 2, Marimba).Clip(0.9)),
        ("doublegame/lose", () => new Mix(170).Play(Reed, "A4 G4 F#4 Eb4 D4:3").Play(Bass, "Eb2:4 D2:3").Render().Reverb().Clip(0.7)),
        ("doublegame/finale_dance", () => (Lanterns with { Tempo = 156 }).Then(Close).Dance(Reed).ClipOf(8.5, 0.9)),

        ("exsound/fire-ex2", () => Foley.Smoke().Loop(3.64)),
        ("horse/Horseshoe_begin", () => Effects.Hooves(4, Stride).Reverb(0.5).Loop(4 * Stride, 0.8)),
        ("horse/horsehowl", () => Foley.Neigh().ClipOf(1.5, 0.8)),
        ("horse/Horseshoe_end", () => Effects.Hooves(3, Stride).Fade(0, 3 * Stride).Reverb(0.8, 0.4).Clip(0.6)),
        ("carpet/carpet1", () => Foley.Flight().ClipOf(2.4, 0.75)),
        ("carpet/carpet2", () => new Mix().Add(Foley.HarpRun(3)).Add(Effects.Sparkle(1.4), 0.8, 0.5).Render().ClipOf(3.3, 0.7)),

        ("curtain/curtain_open", () => new Mix().Add(Effects.Whoosh()).Add(Fanfare.Of(2, transpose: 2), 0.25).Render().Clip()),
        ("bg2", () => Foley.LockSpin(7.8).ClipOf(7.9, 0.8)),
        ("curtain/keystop", () => Foley.LockStop().ClipOf(2.9)),
        ("curtain/rock_close", () => Foley.StoneSlide(1.3).Clip()),
    ];

    public void Bake(Oven oven)
    {
        // A new clip needs only a new row in the table.
        foreach (var (path, samples) in Clips)
            oven.Clip(Folder + path, samples);
    }
}
