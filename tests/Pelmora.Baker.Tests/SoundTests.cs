/*
 * Checks score reading, mastering and looping on short sounds made in code.
 */
using Pelmora.Baker.Sound;

namespace Pelmora.Baker.Tests;

public class SoundTests
{
    [Fact]
    public void TunesAndArpeggiosAreReadAsWritten()
    {
        Score tune = "C4 . | Eb4+F#5:1.5 A4";
        // The dot rests for one step and the bar line takes none, so the chord falls on 2 and A4
        // on 2 + 1.5 = 3.5.
        Assert.Equal([new(0, 1, 60), new(2, 1.5, 63), new(2, 1.5, 78), new(3.5, 1, 69)], tune.Notes);
        Assert.Equal(440, tune.Notes[^1].Hertz);

        var broken = Score.Arpeggio("Am:3 Bb7:2", "1 4", octave: 3);
        // Pattern numbers count chord notes from 0 and go on an octave up: in Am, 1 is 60 and 4 is
        // 72. The pattern starts over at each chord, so Bb7 gives 62 before 70.
        Assert.Equal([60, 72, 60, 62, 70], broken.Notes.Select(note => note.Key));
        Assert.Equal(5, broken.Steps);
    }

    [Fact]
    public void MasteringRemovesTheOffsetLeavesHeadroomAndSilencesBothEnds()
    {
        static float[] Harsh() => Signal.Render(1, t => 3 + 5 * Math.Cos(Math.Tau * 220 * t));
        foreach (float[] clip in new[] { Harsh().Clip(), Harsh().ClipOf(0.5), Harsh().Loop(1), Fanfare.Of(4).Clip(level: 3) })
        {
            Assert.InRange(clip.Peak(), 0.05f, Master.Ceiling);
            Assert.InRange(clip.Average(), -0.002f, 0.002f);
            Assert.Equal((0f, 0f), (clip[0], clip[^1]));
        }
    }

    [Fact]
    public void ALoopCarriesItsTailOverTheSeam()
    {
        float[] loop = new Mix().Add(Instruments.Bell(440, 1), at: 1.9).Render().Loop(2);

        Assert.Equal(2 * Signal.Rate, loop.Length);
        Assert.True(loop[..1000].Peak() > loop[^1000..].Peak() / 2);
    }
}
