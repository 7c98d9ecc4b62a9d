/*
 * Synthesises sound effects as arrays of samples: chimes, ticks, explosions, wind, a whinny and
 * the noises of a lock. Nearly every method layers notes and generated sounds on a Mix, with start
 * times in seconds and gains, then renders it and often adds reverb. Some build on others, as the
 * salvo does on the firework display and the flight on the harp run. Final length and level are
 * left to the caller. One step of a score lasts 30 / tempo seconds, which several timings here
 * rely on.
 */
using Pelmora.Baker.Sound;
using static Pelmora.Baker.Sound.Effects;
using static Pelmora.Baker.Sound.Envelope;
using static Pelmora.Baker.Sound.Instruments;

namespace Pelmora.Baker.Art.Quenmar;

/// <summary>The sounds of the things in the shows, before mastering.</summary>
static class Foley
{
    public static float[] Chime(Score notes) =>
        new Mix(400).Play(Bell, notes).Play(Marimba, notes.Transpose(-12), 0.6).Render().Reverb();

    /// <summary>A harp run up the palace's scale through so many octaves.</summary>
    public static float[] HarpRun(int octaves)
    {
        // The top D is left out because the next octave begins with it. Each octave starts seven
        // steps after the one before, so three of them run for 21 steps, about 0.9 seconds at this
        // tempo.
        Score scale = "D4 Eb4 F#4 G4 A4 Bb4 C5";
        var harp = new Mix(700);
        for (int octave = 0; octave < octaves; octave++)
            harp.Play(Pluck, scale.Transpose(12 * octave), fromStep: scale.Steps * octave);
        return harp.Render().Reverb(1.5, 0.35);
    }

    /// <summary>
    /// Eight notes of 0.0625 seconds fill exactly the half second at which QuenmarClips loops this;
    /// change tempo, notes and loop length together.
    /// </summary>
    public static float[] CountTicks() => new Mix(480)
        .Play((hertz, _) => Clink(hertz), "D7 A6 F#7 A6 D7 A6 A7 A6")
        .Beat(Click(), "x.o.", 4, 0.5)
        .Render();

    /// <summary>
    /// The ticks take 0.4 seconds, so the whoosh at 0.38 catches their end and the chime at 0.45
    /// follows them.
    /// </summary>
    public static float[] TicketPrinter() => new Mix(600)
        .Beat(Click(700), "Xoxo", 4, 0.5)
        .Add(Whoosh(0.15, 2000, 6000), 0.38, 0.4)
        .Add(Chime("A5 D6"), 0.45)
        .Render();

    /// <summary>The cannons' salvo, then the fireworks they have sent up.</summary>
    public static float[] Salvo() => new Mix()
        .Add(Crackle(0.5, 90), gain: 0.25)
        .Add(Explosion(1.5, 1), 0.65)
        .Add(Explosion(1.5, 2), 1.3)
        .Add(Explosion(2.2, 3), 1.95)
        .Add(FireworkDisplay(10), 2.6, 0.45)
        .Render()
        .Reverb(1.6);

    public static float[] FireworkDisplay(double seconds) => Scatter(seconds, 1.6, 4, noise => Firework((int)noise.Range(0, 99)));

    /// <summary>
    /// Two bars of eight steps at 132 last 3.64 seconds, the length at which QuenmarClips loops
    /// this. The wind is longer, so it does not run out before the loop's end.
    /// </summary>
    public static float[] Smoke() => new Mix(132)
        .Add(Wind(4, 900), gain: 0.35)
        .Play(Reed, "D5:2 Eb5 F#5 G5:3 F#5:.5 G5:.5 | A5:2 G5 F#5 Eb5:2 F#5 Eb5", 0.7)
        .Play(Pad, "D3+A3:16", 0.5)
        .Render()
        .Reverb(1.8, 0.35);

    public static float[] Blaze(double seconds) => new Mix()
        .Add(Wind(seconds, 180), gain: 0.7)
        .Add(Crackle(seconds, 25), gain: 0.35)
        .Render();

    /// <summary>A whinny: a high cry that shudders more and more as it falls, through the formants of a long throat.</summary>
    public static float[] Neigh()
    {
        const double Length = 1.25;
        // Sets in from 0.15 seconds and is full at 0.45. The falling factor slows the shake from
        // 12 to about 8 a second by the end. Pitch and loudness both use it, so they shake
        // together.
        static double Shudder(double t) => Smooth((t - 0.15) / 0.3) * Math.Sin(Math.Tau * (12 - 1.5 * t) * t);
        static double Pitch(double t) => t < 0.16 ? Glide(t, 0.16, 620, 1180) : Glide(t - 0.16, Length, 1180, 330);

        var throat = new Oscillator();
        var breath = new WhiteNoise(2);
        float[] cry = Signal.Render(Length, t => throat.Saw(Pitch(t) * (1 + 0.13 * Shudder(t))) + 0.3 * breath.Next())
            .Shape(t => Hold(t, Length - 0.4, 0.05, 0.4) * (0.7 + 0.3 * Shudder(t)));
        // ToArray gives the first filter a copy of its own, so both filters start from the same
        // plain cry.
        return new Mix().Add(cry.ToArray().BandPass(1050, 3)).Add(cry.BandPass(2300, 4), gain: 0.7).Render().Reverb(0.8);
    }

    public static float[] Flight() => new Mix()
        .Add(Whoosh(1.2, 250, 1800), gain: 0.6)
        .Add(HarpRun(3), 0.3, 0.6)
        .Add(Whoosh(1, 2200, 300), 1.3, 0.6)
        .Render();

    /// <summary>The lock's ratchet, slowing down over a drum roll and a rising line.</summary>
    public static float[] LockSpin(double seconds)
    {
        // The line below is 16 steps long, so this tempo makes it last exactly the given seconds.
        var mix = new Mix(16 * 30 / seconds)
            .Play(Strings, "D3+D4:2 Eb3+Eb4:2 F#3+F#4:2 G3+G4:2 A3+A4:2 Bb3+Bb4:2 C4+C5:2 C#4+C#5:2", 0.5)
            .Add(Drums.Roll(seconds), gain: 0.3);
        // The gap between clicks grows from 0.035 to 0.2 seconds, so the ratchet seems to run
        // down.
        for (double at = 0; at < seconds; at += Glide(at, seconds, 0.035, 0.2))
            mix.Add(Click(1100), at, 0.7);
        return mix.Render().Reverb();
    }

    /// <summary>
    /// 73.4 hertz is a low D, the home note of the tunes.
    /// </summary>
    public static float[] LockStop() => new Mix().Add(ReelStop(80)).Add(Clink(900), gain: 0.6).Add(Drums.Gong(73.4), 0.03).Render();

    /// <summary>
    /// The thud starts 0.15 seconds before the end, as the rumble fades, so seconds must be at
    /// least that long.
    /// </summary>
    public static float[] StoneSlide(double seconds) => new Mix()
        .Add(WhiteNoise.Of(seconds).LowPass(170, 2).Normalize().Fade(0.1, 0.2))
        .Add(Crackle(seconds, 70).LowPass(1300), gain: 0.6)
        .Add(Explosion(0.7), seconds - 0.15, 0.6)
        .Render();
}
