/*
 * Bakes 21 frames of smoke, all drawn from the frame's time alone. Draw turns that time into two
 * overlapping progresses, the rise of the plume and the gathering of the cloud, and the symbol
 * pops up once the cloud is under way. The layers go from back to front: plume, cloud, symbol,
 * then the burner, which covers the root of the smoke.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>Smoke winds up from an incense burner and gathers into a cloud, in which the title symbol appears.</summary>
sealed class SmokeTeaser : IRecipe
{
    /// <summary>
    /// Mouth is the top of the burner: its foot stands at 536 and its neck ends 108 above. Move
    /// them together, or the smoke leaves the brass.
    /// </summary>
    const float Middle = 208, Mouth = 428, CloudY = 170;

    static readonly SKColor[] Fumes = Hue.Ramp(0xC8F6FF, 0x6AB8FF, 0xB06CFF, 0xFF7AC8);

    public void Bake(Oven oven) => oven.Film(3).Sequence(i => $"f_{i + 1:D2}", 21, 416, 550, Draw, 0.6f);

    static void Draw(SKCanvas c, Frame frame)
    {
        // The plume is at full height by 0.6, while the cloud begins at 0.35, so the cloud grows
        // before the smoke has stopped climbing.
        float risen = 0.12f + 0.88f * Ease.Span(frame.T, 0, 0.6f), gathered = Ease.Out(Ease.Span(frame.T, 0.35f, 1));
        c.Glow(Middle, 470, 80, Look.Night);
        c.Rays(Middle, CloudY, 168 * gathered + 1, 16, Look.Lamplight, frame.T * 2);
        Plume(c, risen, frame.T);
        Cloud(c, gathered, frame.T);
        if (frame.T > 0.55f)
        {
            c.Glow(Middle, CloudY, 130 * gathered, Look.Lamplight);
            Symbols.Title.Draw(c, Middle, CloudY, 1.65f, Motion.Pop(Ease.Span(frame.T, 0.55f, 1)));
        }
        Burner(c, frame.T);
        c.Glitter(new SKRect(70, Mouth - 380 * risen, 346, Mouth), frame.T * 2, Look.Lamplight, 14, 17);
    }

    /// <summary>Three strands that twist about each other and widen as they climb.</summary>
    static void Plume(SKCanvas c, float risen, float t)
    {
        const int Puffs = 70;
        // Runs from the tip down, so the lower, smaller puffs lie over the higher ones.
        for (var i = Puffs; i >= 0; i--)
        {
            var up = risen * i / Puffs;
            for (var strand = 0; strand < 3; strand++)
            {
                var twist = up * 2.1f - t * 1.6f + strand / 3f;
                // Puffs widen from 4 at the mouth to 30 at full height, but the last ten taper to
                // 0.6 of that, which gives the plume a pointed tip.
                var radius = (4 + 26 * up) * (0.6f + 0.4f * Ease.Span(Puffs - i, 0, 10));
                var x = Middle + 26 * Ease.Hump(up) * Ease.Sin(up - t * 0.7f) + (3 + 62 * up * up) * Ease.Sin(twist);
                // The sample stays within the colours: at most 0.6 for height plus 0.4 for the
                // third strand. Brightness and opacity follow the same twist as the sideways
                // swing, so that strands seem to pass before and behind each other.
                var colour = Fumes.Sample(up * 0.6f + strand * 0.2f).Lighten(0.25f * Ease.Pulse(twist + 0.5f));
                c.Disc(x, Mouth - 230 * up, radius, Brush.Soft(colour.Fade(0.18f + 0.4f * Ease.Pulse(twist + 0.5f)), radius * 0.25f));
            }
        }
    }

    /// <summary>A ring of curls that unwind as they drift outwards.</summary>
    static void Cloud(SKCanvas c, float gathered, float t)
    {
        const int Curls = 11;
        using var placed = c.At(Middle, CloudY + 40 * (1 - gathered), gathered);
        c.Fill(Shapes.Oval(0, 0, 165, 112), Brush.Soft(Brush.Outward(Look.Plum, Hue.Violet.Fade(0.9f), Fumes[^1].Fade(0.6f)), 14));
        // Seeded anew on each frame, so every curl keeps its size while the ring turns.
        var dice = new Dice(6);
        for (var i = 0; i < Curls; i++)
        {
            var at = Shapes.Polar(0, 0, 1, i / (float)Curls + t * 0.18f);
            c.Curl(138 * at.X, 88 * at.Y, dice.Range(38, 50), Fumes.Sample(0.6f - 0.4f * at.Y), i * 0.09f + t);
        }
    }

    static void Burner(SKCanvas c, float t)
    {
        var brass = Brush.Across(Hue.Ramp(0xB56A0A, 0xFFF0A8, 0xFFC83C, 0xE09018, 0x8A4A06));
        // Rocks about its foot by at most 3 degrees, and the swing dies away as t nears 1.
        using var placed = c.At(Middle, 536, turn: 3 * Ease.Sin(t * 4) * (1 - t));
        c.BothSides(0, _ => c.Moulding(Shapes.Svg("M42,-34 C82,-34 84,-84 60,-80 C50,-78 52,-66 60,-68"), 7));
        c.Outlined(Shapes.Svg("M-32,0 Q-8,-8 -9,-22 H9 Q8,-8 32,0Z"), brass, Look.Bronze, 1.5f);
        c.Outlined(Shapes.Svg("M-44,-60 C-44,-88 -12,-84 -8,-108 H8 C12,-84 44,-88 44,-60Z"), brass, Look.Bronze, 1.5f);
        c.Outlined(Shapes.Svg("M-54,-58 C-54,-6 54,-6 54,-58Z"), brass, Look.Bronze, 1.5f);
        c.Moulding(Shapes.Svg("M-54,-58 Q0,-52 54,-58 M-9,-108 H9"), 8);
        // The openings get lower towards the sides: 15 high in the middle, then 12.4 and 9.8.
        foreach (var x in (float[])[-26, -13, 0, 13, 26])
            c.Outlined(Goldwork.Arch(Shapes.Around(x, -71, 6, 15 - Math.Abs(x) / 5), 6), Fumes[0], Look.Bronze, 1);
        c.Gem(0, -37, 10, Hue.Ruby);
        c.BothSides(0, _ => c.Bead(28, -41, 5, Hue.Jade));
    }
}
