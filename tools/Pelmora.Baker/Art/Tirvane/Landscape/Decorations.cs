/*
 * Bakes the animated decorations: two blossom trees, a bird and two flags. Bake gives Loop a name,
 * a frame count and a drawing method, and Loop calls that method once per frame with t, the
 * fraction of the cycle that has passed. The drawing methods keep no state between frames, so
 * position, sway and colour all follow from t. A motion has to complete whole cycles while t runs
 * from 0 to 1, or the loop will jump where it closes.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>What moves in each landscape. The game never shows a sequence's last frame, so each loop closes one frame early.</summary>
sealed class Decorations : IRecipe
{
    // One set of frames serves day and night, so it is lit for neither.
    static readonly Daylight Evening = Daylight.Day with { Sunlight = Hue.Rgb(0xF0E4F0) };

    /// <summary>
    /// A negative scale or side mirrors the drawing, so one method serves both edges of the screen.
    /// </summary>
    public void Bake(Oven oven)
    {
        Loop(oven.Sprites(1, lossy: true), "tree_Right", 19, new Anchor(178, 0), (canvas, t) => BlossomTree(canvas, 740, -1, t));
        Loop(oven.Sprites(1, lossy: true), "tree_left", 15, new Anchor(178, 550), (canvas, t) => BlossomTree(canvas, 24, 0.85f, t));
        Loop(oven.Sprites(0, lossy: true), "bird", 25, new Anchor(244, 50), Bird);
        Loop(oven.Sprites(0, lossy: true), "LFlag", 8, new Anchor(240, 520), (canvas, t) => Flag(canvas, 36, 1, Hue.Ruby, t));
        Loop(oven.Sprites(0, lossy: true), "RFlag", 8, new Anchor(240, 0), (canvas, t) => Flag(canvas, 732, -1, Hue.Sapphire, t));
    }

    static void Loop(Collection sprites, string name, int frames, Anchor anchor, Action<SKCanvas, float> draw)
    {
        // With 19 frames t runs 0, 1/18 and so on to 17/18, and the last frame is back at 0. At
        // least two frames are needed, as one would make the remainder divide by zero.
        for (var i = 0; i < frames; i++)
            sprites.Anchored($"{name}_{i:0000}", anchor, canvas => draw(canvas, i % (frames - 1) / (frames - 1f)), resolution: 0.8f);
    }

    static void BlossomTree(SKCanvas canvas, float x, float scale, float t)
    {
        // Taking the absolute value for the height keeps a mirrored tree upright.
        using var placed = canvas.At(x, 566, new Pose(ScaleX: scale, ScaleY: Math.Abs(scale)), 0);
        (float X, float Y, float Radius)[] crowns = [(14, -312, 62), (92, -258, 54), (-6, -228, 52), (104, -172, 42)];
        canvas.Bough(Curves.Bend(new(0, 0), new(44, -110), new(12, -300)), 17, 5, Evening);
        foreach (var (index, crown) in crowns.Index())
        {
            // The offset per index makes the crowns sway one after another, and the bough below
            // ends at the same moving point.
            var at = new SKPoint(crown.X + 5 * Ease.Sin(t + index * 0.15f), crown.Y + 2.5f * Ease.Cos(t + index * 0.2f));
            canvas.Bough(Curves.Bend(new(23, crown.Y * 0.55f), new(crown.X, crown.Y * 0.65f), at), 7, 3, Evening);
            // The seed is the crown's index and not the time, so the leaves move with their crown
            // instead of being scattered afresh in each frame.
            canvas.Foliage(at.X, at.Y, crown.Radius, Evening.Ramp(Flora.Blossom), index);
        }
        foreach (var (age, dice) in Particles.Stream(9, t, seed: 2))
        {
            using var drifting = canvas.At(dice.Range(30, 130) + age * 50, dice.Range(-240, -150) + age * 140, Ease.Hump(age), age * 400);
            canvas.Fill(Shapes.Oval(0, 0, 7, 4), Hue.Rgb(0xFFC4DA));
        }
    }

    static void Bird(SKCanvas canvas, float t)
    {
        // Two rises and falls for one sweep sideways trace a figure of eight lying on its side.
        using var placed = canvas.At(610 + 34 * Ease.Sin(t), 330 + 16 * Ease.Sin(t * 2), 0.9f, 10 * Ease.Cos(t));
        var flap = Ease.Cos(t * 4);
        // The far wing goes beneath the body and the near one is drawn last, over it.
        Wing(Hue.Sapphire, 8);
        for (var plume = -1; plume <= 1; plume++)
        {
            var tail = Curves.Bend(new(16, 4), new(50, 6 + plume * 8), new(84, 30 + plume * 18 + 8 * Ease.Sin(t * 4 + plume * 0.1f)));
            canvas.Inked(tail.Ribbon(along => 1 + 6 * Ease.Hump(along * along)), plume == 0 ? Hue.Gold : Hue.Coral);
        }
        canvas.Inked("M-36-14L-52-8L-35-4Z", Hue.Amber);
        canvas.Inked("M-38-10Q-36-26-20-24L-12-34L-10-20Q0-10 26 2Q0 26-24 10Q-38 2-38-10Z", Hue.Sky);
        canvas.Fill(Shapes.Svg("M-34-2Q-14-2 6 12Q-22 18-34-2Z"), Hue.Rgb(0xFFE8B0));
        canvas.Bead(-26, -13, 3.5f, Hue.Ink);
        Wing(Hue.Jade, 0);

        void Wing(SKColor colour, float behind)
        {
            using var beating = canvas.At(-4 - behind, -4, new Pose(ScaleY: flap), 0);
            canvas.Inked("M-10 0Q-20-34 20-56Q20-46 14-42Q28-40 18-28Q28-22 16-14Q20-4 10 2Z", colour);
        }
    }

    static void Flag(SKCanvas canvas, float x, int side, SKColor colour, float t)
    {
        const int Length = 150, Folds = 30;
        using var placed = canvas.At(x, 278, new Pose(ScaleX: side), 0);
        // The top hem runs outwards and the lower one is reversed to run back to the pole; the
        // point between them cuts the swallowtail.
        var cloth = Shapes.Polygon([.. Hem(0, 14), At(0.78f, 46), .. Hem(92, 78).Reverse()]);
        // The 1.3 waves match those in At, so the shading travels with the folds.
        var folds = Enumerable.Range(0, Folds).Select(i => colour.Shades().Sample(0.66f + 0.25f * Ease.Cos(i * 1.3f / Folds - t)));
        canvas.Outlined(cloth, Brush.Across([.. folds]), Hue.Gold, 3);
        var emblem = At(0.36f, 46);
        // 0.47 is the wave's phase at the emblem, 0.36 * 1.3, so the coin tilts in time with the
        // cloth beneath it.
        canvas.Coin(emblem.X, emblem.Y, 25, 0.07f * Ease.Sin(0.47f - t));
        canvas.Moulding(Shapes.Polyline([new(0, -8), new(0, 170)]), 9);
        canvas.Bead(0, -12, 9, Hue.Gold);

        // The wave grows with the distance from the pole and is zero there, which keeps the cloth
        // attached.
        SKPoint At(float along, float y) => new(along * Length, y + 15 * along * Ease.Sin(along * 1.3f - t));
        IEnumerable<SKPoint> Hem(float from, float to) =>
            Enumerable.Range(0, Folds + 1).Select(i => At(i / (float)Folds, float.Lerp(from, to, i / (float)Folds)));
    }
}
