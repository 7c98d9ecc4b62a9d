/*
 * Draws the horse and its rider from one mark, phase and pace. Draw paints the hind legs and tail
 * in level space, then rotates the canvas about the haunches for forelegs, body, head and rider,
 * which is how the horse rears with its hind hooves on the ground. The far legs are darker and are
 * drawn before the near ones. Head and Tail add the waving hair, and the rider is a Hare drawn
 * through Figure.Draw inside the horse's space.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>Velleth's white horse with Velleth in the saddle. It faces left.</summary>
static class Steed
{
    static readonly SKColor Coat = Hue.Rgb(0xF6F4FF), Mane = Hue.Rgb(0x48D8E0);

    /// <param name="canvas">Where to draw.</param>
    /// <param name="mark">The hooves' place and the rider's stance; its turn rears the horse on its hind legs.</param>
    /// <param name="phase">One stride, and one wave of the mane, to a turn.</param>
    /// <param name="pace">0 stands, about 0.4 walks, 1 gallops.</param>
    public static void Draw(SKCanvas canvas, Mark mark, float phase, float pace)
    {
        // Grows from 0 to 1 as the turn reaches 30 degrees, so 15 gives 0.5. It drives the pawing
        // forelegs, the head and the mouth.
        var rearing = Ease.Clamp(mark.Turn / 30);
        using var placed = canvas.At(mark.X, mark.Y - 10 * pace * Ease.Pulse(phase) * mark.Scale, mark.Scale);
        Leg(46, 0.12f, Coat.Darken(0.2f));
        Tail(canvas, phase, pace);
        Leg(34, 0, Coat);

        // Has to follow the hind legs, and holds for everything drawn after it. A gallop adds a
        // rocking of 4 degrees each way.
        canvas.RotateDegrees(mark.Turn + 4 * pace * Ease.Sin(phase), 38, -66);
        // The forelegs run half a turn behind the hind legs of the same side.
        Leg(-26, 0.62f, Coat.Darken(0.2f), rearing);
        Leg(-40, 0.5f, Coat, rearing);
        canvas.Inked("M-74-138L-42-152Q-34-112-8-110Q14-106 34-112Q66-112 64-78Q60-50 30-52Q0-46-30-52Q-58-54-60-90Z", Coat);
        canvas.Inked("M-20-111Q8-104 36-113L38-72Q8-60-22-72Z", Hue.Ruby);
        canvas.Pen("M-20-76Q8-64 36-76M-58-92Q-40-78-21-92", 4, Hue.Gold);
        canvas.Bead(-48, -84, 6, Hue.Sky);
        using (canvas.At(-58, -142, turn: 4 * Ease.Sin(phase) + rearing * 6))
            Head(canvas, phase, rearing);
        // Whatever stance is given, the feet are replaced by riding positions. Turning her back by
        // half keeps her from tipping with the horse: at 30 degrees of rearing she sits at 15.
        new Hare().Draw(canvas, new Mark(0, 10, -82, mark.Stance.Breathing(phase) with { LeftFoot = Stance.Ride.LeftFoot, RightFoot = new(8, 8) },
            Scale: 0.72f, Turn: -mark.Turn * 0.5f), phase);

        void Leg(float x, float lag, SKColor colour, float pawing = 0)
        {
            // Rearing forelegs keep moving even at pace 0: full pawing gives a swing of 0.5.
            var swing = Math.Max(pace, pawing * 0.5f);
            // The hoof lifts in the half turn where sine is positive, just while cosine carries it
            // towards the left, so it goes forward in the air and back along the ground. Pawing
            // adds a steady 18.
            var lift = 24 * swing * Math.Max(0, Ease.Sin(phase + lag)) + pawing * 18;
            var hoof = new SKPoint(x + 30 * swing * Ease.Cos(phase + lag) - pawing * 22, -9 - lift);
            // The sign of x bends fore and hind legs opposite ways, and a higher hoof bends them
            // more.
            canvas.Limb(new SKPoint(x, -68), hoof, Math.Sign(x) * -(5 + lift), 16, colour);
            // The hoof's base is 9 below its point, which is ground level when lift is 0.
            canvas.Inked($"M{hoof.X - 9} {hoof.Y - 2}h18l2 11h-23Z", Hue.Gold);
        }
    }

    static void Head(SKCanvas canvas, float phase, float neighing)
    {
        // Drawn from the lowest tress up so that higher ones overlap lower ones; the lag per tress
        // sends a wave down the neck.
        for (var tress = 3; tress >= 0; tress--)
        {
            var root = new SKPoint(8 + tress * 7, -20 + tress * 13);
            var tip = root + new SKPoint(34, 6 + 7 * Ease.Sin(phase - tress * 0.15f));
            // The width falls from 10 at the root to 0 at the tip, slowly at first.
            canvas.Inked(Curves.Bend(root, root + new SKPoint(20, -12), tip).Ribbon(along => 10 * (1 - along * along)), Mane);
        }
        canvas.Inked("M2-22Q4-42 14-46Q22-32 16-16Z", Coat);
        canvas.Inked("M-8-28Q22-28 20 0Q16 22-10 22Q-24 30-40 28Q-56 22-50 6Q-32-8-26-18Q-20-28-8-28Z", Coat);
        canvas.Patch("M-40-1Q-52 6-51 14Q-50 27-36 27Q-26 20-40-1Z", Hue.Rgb(0xF0C4D4));
        // Neighing shows by thickening the nostril and mouth strokes from 2 to 5.
        canvas.Pen("M-45 10v2M-47 21Q-38 24-31 19", 2 + neighing * 3);
        canvas.Pen("M-33-4L-22 23M-28 9L16-6", 3.5f, Hue.Gold.Darken(0.1f));
        canvas.Bead(-12, -8, 6, Hue.Rgb(0x34248C));
        canvas.Inked("M8-26Q-16-42-30-16Q-16-22-12-18Q-4-26 8-26Z", Mane);
    }

    static void Tail(SKCanvas canvas, float phase, float pace)
    {
        for (var tress = 2; tress >= 0; tress--)
        {
            // Speed stretches and lifts the tail: the first tress ends near (92, -34) at a stand
            // and (118, -74) at a gallop.
            var tip = new SKPoint(92 + pace * 26 + tress * 7, -34 - pace * 40 - tress * 16 + 8 * Ease.Sin(phase - tress * 0.2f));
            canvas.Inked(Curves.Bend(new(54, -94), new(92, -122), tip).Ribbon(along => 11 * Ease.Hump(0.15f + along * 0.85f)), Mane);
        }
    }
}
