/*
 * Paints a head from back to front, in units around an origin that the caller has already placed,
 * scaled and turned. Draw lays earrings, face, eyes, mouth, fringe and tiara over one another, so
 * the order of its calls decides what hides what. Paired features are drawn once at positive x and
 * mirrored by BothSides, whose side argument is negative for the viewer's left. The mood picks the
 * eyes and mouth; the costume colours the hair, brows and some of the jewels.
 */
namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A lady's head, about 50 wide, around the origin.</summary>
static class Face
{
    public static readonly SKColor Skin = Hue.Rgb(0xFFD2B0);

    static readonly SKColor Lash = Hue.Rgb(0x2A1030), Lip = Hue.Rgb(0xD8284C), Blush = Hue.Rgb(0xFF6A7A);

    public static void Draw(SKCanvas c, Costume costume, Mood mood)
    {
        // Hung first, so that the ends of the fringe, which reach down to y 20, fall over the
        // rings, whose tops are at about 15.
        c.BothSides(0, _ => Earring(c, costume));
        var face = Shapes.Svg("M-20,-6 C-20,-28 20,-28 20,-6 C20,8 18,15 9,21.5 Q0,28 -9,21.5 C-18,15 -20,8 -20,-6Z");
        c.Outlined(face, Brush.Down(Skin.Mix(Lip, 0.3f), Skin, Skin.Lighten(0.15f), Skin), Hue.Rgb(0x8A4238), 0.7f);
        c.BothSides(0, side =>
        {
            c.Fill(Shapes.Oval(12, 12, 4.5f, 2.6f), Brush.Soft(Blush.Fade(0.55f), 1.6f));
            c.Stroke(Shapes.Svg("M4.5,-5 Q10,-8.5 16,-5.5"), costume.Hair.InShade(), 1);
            // A wink shuts just the viewer's right eye, where side is positive; the other eye
            // falls through to the last branch and stays open.
            if (mood == Mood.Delighted || (mood == Mood.Winking && side > 0))
                c.Stroke(Shapes.Svg("M4.5,5.5 Q10,-1 15.5,4.5 L17.5,3.2"), Lash, 1.7f);
            else if (mood == Mood.Serene)
                c.Stroke(Shapes.Svg("M4.5,4 Q10,9 17,2.5"), Lash, 1.7f);
            else
                Eye(c, side);
        });
        c.Stroke(Shapes.Svg("M-0.8,11.8 Q0.6,12.6 1.4,11.2"), Skin.Mix(Lip, 0.4f).Darken(0.15f), 0.8f);
        Mouth(c, open: mood is Mood.Winking or Mood.Delighted);
        Fringe(c, costume.Hair);
        Tiara(c, costume);
    }

    static void Eye(SKCanvas c, int side)
    {
        var white = Shapes.Svg("M4.2,4.8 C5,-2 13,-2.8 16,2.5 C15,9 7,9.6 4.2,4.8Z");
        c.Fill(white, Hue.White);
        // The iris is taller than the white, from y -1.5 to 8.3, and would spill over the cheek
        // without this clip.
        using (c.Inside(white))
        {
            c.Fill(Shapes.Oval(9.6f, 3.4f, 3.9f, 4.9f), Hue.Ramp(0x1E0A36, 0x5A2AA8, 0xC48CFF));
            c.Fill(Shapes.Oval(9.6f, 3.2f, 1.8f, 2.4f), Lash);
        }
        c.Fill(Shapes.Svg("M3.6,4.8 C4,-3.6 13,-3.6 16,0.5 L19,-0.8 Q18,2.8 15.8,3.6 C13,-1.4 6,-1.4 3.6,4.8Z"), Lash);
        // Multiplying by side undoes the mirroring, so that both eyes catch light from one
        // direction: side 1 gives x 8.1, side -1 gives 11.1, which mirrors to -11.1, and both lie
        // 1.5 left of their iris.
        c.Disc(9.6f - 1.5f * side, 1.8f, 1.35f, Hue.White);
        c.Disc(9.6f + 1.6f * side, 5.6f, 0.65f, Hue.White);
    }

    static void Mouth(SKCanvas c, bool open)
    {
        if (open)
        {
            c.Outlined(Shapes.Svg("M-4.6,15.8 Q0,17 4.6,15.8 C3.6,22 -3.6,22 -4.6,15.8Z"), Lip.Darken(0.35f), Lip, 0.6f);
            c.Fill(Shapes.Svg("M-4,16.1 Q0,17 4,16.1 L3.4,17.7 Q0,18.5 -3.4,17.7Z"), Hue.White);
            return;
        }
        c.Fill(Shapes.Svg("M-4.8,16.2 Q-1.5,15.8 0,16.6 Q1.5,15.8 4.8,16.2 C2.8,20.8 -2.8,20.8 -4.8,16.2Z"), Lip);
        c.Stroke(Shapes.Svg("M-5,16 Q0,19 5,16"), Lip.Darken(0.45f), 0.55f);
    }

    static void Fringe(SKCanvas c, SKColor hair) => c.BothSides(0, _ =>
    {
        var sweep = Shapes.Svg("M0,-30 C18,-32 28,-18 25,2 C24,10 22,16 19.5,20 C21,10 20,2 18,-4 C10,-7 3,-12 0,-19Z");
        c.Outlined(sweep, Brush.Down(hair.Lighten(0.12f), hair, hair.InShade()), hair.Darken(0.6f), 0.6f);
        c.Stroke(Shapes.Svg("M4,-19 Q10,-11 20,-8 M9,-21 Q15,-15 22,-13"), hair.Lighten(0.4f).Fade(0.7f), 1);
    });

    static void Tiara(SKCanvas c, Costume costume)
    {
        c.Gild(Shapes.Svg("M-22,-18 L-23,-30 Q-17,-27 -15,-28 L-12,-38 Q-8,-32 -6,-34 L0,-46 L6,-34 Q8,-32 12,-38 L15,-28 Q17,-27 23,-30 "
            + "L22,-18 Q0,-29 -22,-18Z"));
        c.Outlined(Shapes.Oval(0, -31, 3, 4.2f), Brush.Ball(costume.Sash.Shades()), Hue.Ink, 0.4f);
        c.BothSides(0, _ => c.Disc(12, -27, 1.8f, Brush.Ball(Hue.Sky.Shades())));
        c.Line(0, -22, 0, -15, Hue.Gold, 0.8f);
        c.Outlined(Shapes.Oval(0, -13, 1.6f, 2.4f), Brush.Ball(Hue.Ruby.Shades()), Hue.Gold, 0.7f);
    }

    static void Earring(SKCanvas c, Costume costume)
    {
        c.Braid(Shapes.Circle(21, 19, 4.2f), 1.3f);
        c.Disc(21, 26, 2, Brush.Ball(costume.Sash.Shades()));
    }
}
