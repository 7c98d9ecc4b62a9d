namespace Pelmora.Baker.Art.Quenmar;

/// <summary>A flying carpet seen from a little above, centred on the origin. A wave runs down it as the time goes through a turn.</summary>
sealed class Carpet(float length, float time)
{
    const int Steps = 28;

    public void Draw(SKCanvas c)
    {
        using (c.At(0, 4))
            c.Outlined(Band(0), Look.Wine.Darken(0.4f), Hue.Ink, 1);
        c.Outlined(Band(0), Hue.Rgb(0x2A48C8), Hue.Ink, 1);
        c.Fill(Band(0.3f), Hue.Rgb(0xD81B48));
        c.Braid(Band(0.03f), 2);
        c.Braid(Band(0.3f), 1.4f);
        for (var u = -0.9f; u < 0.95f; u += 0.1f)
        {
            c.Fill(Lozenge(u, 0.84f, 0.03f, 0.1f), Look.Lamplight);
            c.Fill(Lozenge(u, -0.84f, 0.03f, 0.1f), Look.Lamplight);
        }
        for (var u = -0.66f; u < 0.7f; u += 0.33f)
        {
            c.Outlined(Lozenge(u, 0, 0.15f, 0.55f), Look.Plum, Hue.Gold, 1);
            c.Fill(Lozenge(u, 0, 0.07f, 0.26f), Hue.Jade);
        }
        var slopes = Enumerable.Range(0, 13).Select(i => Look.Night.Fade(0.45f * Ease.Pulse(i / 12f * 1.3f - time + 0.2f)));
        c.Fill(Band(0), Brush.Across([.. slopes]));
        foreach (var (u, v) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var corner = At(u, v);
            c.Model(Cel.Tress(corner, 22, 9, 25, time + u / 4), Hue.Gold, 2, ink: 0.6f);
            c.Bead(corner.X, corner.Y, 3.5f, Hue.Ruby);
        }
    }

    /// <summary>Both run from -1 to 1: u from nose to tail, v from the far edge to the near one.</summary>
    SKPoint At(float u, float v)
    {
        var wave = (4 + 6 * u * u) * Ease.Sin(u * 0.65f - time) - 16 * Ease.In(-u);
        return new SKPoint(u * length / 2 * (0.92f + 0.06f * v) - 8 * v, 25 * v + wave);
    }

    SKPath Band(float inset)
    {
        var along = Enumerable.Range(0, Steps + 1).Select(i => (2f * i / Steps - 1) * (1 - inset * 0.35f)).ToArray();
        return Shapes.Polygon([.. along.Select(u => At(u, inset - 1)), .. along.Select(u => At(-u, 1 - inset))]);
    }

    SKPath Lozenge(float u, float v, float along, float across) =>
        Shapes.Polygon([At(u - along, v), At(u, v - across), At(u + along, v), At(u, v + across)]);
}
