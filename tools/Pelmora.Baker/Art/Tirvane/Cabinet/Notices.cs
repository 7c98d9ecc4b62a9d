/*
 * Paints the coin prompt in a lit and a dark version, and the ticket panel in two sequences: t01
 * to t12 open it, and n01 to n13 count up to four tickets on it. Board is the background of both
 * sequences and Tickets adds the fan and the number. Both draw around the origin, so the canvas
 * has to be moved to the centre of the sprite first.
 */
namespace Pelmora.Baker.Art.Tirvane;

/// <summary>The prompt for a coin, and the panel that counts the tickets paid out.</summary>
sealed class Notices : IRecipe
{
    const int TicketWidth = 424, TicketHeight = 240;

    public void Bake(Oven oven)
    {
        var sprites = oven.Sprites(1, lossy: true);
        // Both versions share the anchor and the plate's size, so the prompt stays in place when
        // one replaces the other.
        sprites.Anchored("insert coin 01", new Anchor(430, 13), canvas => Prompt(canvas, lit: true));
        sprites.Anchored("insert coin 02", new Anchor(430, 13), canvas => Prompt(canvas, lit: false));

        oven.Sprites(2, lossy: true).Sequence(i => $"t{i + 1:00}", 12, TicketWidth, TicketHeight, (canvas, frame) =>
        {
            using var opening = canvas.At(TicketWidth / 2f, TicketHeight / 2f, 0.3f + 0.7f * Ease.Out(frame.T * 2));
            Board(canvas, frame.T);
        });
        // The game stops on the 4th, 7th, 10th and 13th of these frames, for one to four tickets.
        sprites.Sequence(i => $"n{i + 1:00}", 13, TicketWidth, TicketHeight, (canvas, frame) =>
        {
            // Indexes 0 to 3 show one ticket, 4 to 6 two, 7 to 9 three and 10 to 12 four. Max is
            // needed for index 0, where 2 / 3 rounds down to zero.
            var count = Math.Max(1, (frame.Index + 2) / 3);
            canvas.Translate(TicketWidth / 2f, TicketHeight / 2f);
            // Starts at 1 so that the rays carry on from the opening instead of starting over.
            Board(canvas, 1 + frame.T);
            // The arrival reaches 1 on each frame where the game stops: index 6 with two tickets
            // gives (6 - 6 + 4) / 4. The first ticket takes four frames from 0.25, later ones
            // three from 0.5.
            Tickets(canvas, count, (frame.Index - count * 3 + 4) / 4f);
        });
    }

    static void Prompt(SKCanvas canvas, bool lit)
    {
        var plate = Shapes.Around(Screen.Middle, Screen.Rail.MidY, 470, 84);
        canvas.Fill(plate, Brush.Soft(lit ? Hue.Gold : Hue.Black, 7), 40);
        canvas.Panel(plate, 42, lit ? Hue.Ruby : Hue.Rgb(0x701838), frame: 8);
        canvas.Text("INSERT COIN", plate.MidX, plate.MidY - 2, 52, lit ? LetterStyle.Gold with { Glow = Hue.Amber } : LetterStyle.Silver, 320);
        canvas.BothSides(plate.MidX, _ => canvas.Coin(194, plate.MidY, 24, lit ? 0 : 0.14f));
    }

    static void Board(SKCanvas canvas, float t)
    {
        var board = Shapes.Around(0, 0, TicketWidth - 8, TicketHeight - 8);
        canvas.Glass(board.Inset(6), 26, Hue.Rgb(0x5828B0));
        using (canvas.Inside(Shapes.Rounded(board.Inset(6), 26)))
            canvas.Rays(0, 40, 280, 16, Hue.Gold.Fade(0.7f), t * 2);
        canvas.MetalFrame(board, 30, 12);
        canvas.Text("티켓 배출", 0, -60, 66, LetterStyle.Gold with { Shine = t * 2 - 1 });
        canvas.Glitter(board.Inset(24), t, Hue.White, count: 8);
    }

    /// <summary>A fan of tickets; the newest has landed when <paramref name="arrival"/> is 1.</summary>
    static void Tickets(SKCanvas canvas, int count, float arrival)
    {
        for (var i = 0; i < count; i++)
        {
            // Only the newest ticket pops in; the others rest at their places in the fan, at -22,
            // -10, 2 and 14.
            var pose = new Pose(Turn: -22 + i * 12) + (i == count - 1 ? Motion.Pop(arrival) : Pose.Rest);
            canvas.Icon("admission-tickets", -112 + i * 22, 40, 128, IconLook.Sticker, pose);
        }
        using var placed = canvas.At(106, 42, Motion.Pop(arrival), 0);
        canvas.Text($"{count}장", 0, 0, 84, LetterStyle.Fire with { Rim = [Hue.White, Hue.White] });
    }
}
