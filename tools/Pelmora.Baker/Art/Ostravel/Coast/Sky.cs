using Pelmora.Baker.Art.Ostravel.Painting;
using static Pelmora.Baker.Art.Ostravel.Painting.Texels;

namespace Pelmora.Baker.Art.Ostravel.Coast;

/// <summary>The evening sky and its two banks of cloud. All of them tile from left to right.</summary>
sealed class Sky : IRecipe
{
    const int BankWidth = 1536;

    /// <summary>What is left of sky and sea when both are darkened; daylight is added to it.</summary>
    static readonly SKColor[] Night = Hue.Ramp(0x030820, 0x050F32, 0x081846, 0x0C2256, 0x071A44, 0x041232);
    static readonly SKColor[] Daylight = Hue.Ramp(0x0A1E48, 0x0C2C58, 0x103E68, 0x1A5274, 0x38607A, 0x78626C, 0xC86E48, 0xF2A03C);
    static readonly SKColor[] StormCloud = Hue.Ramp(0x0B1636, 0x172850, 0x2F3E6E, 0x665484, 0xD07880, 0xFFC49A);
    static readonly SKColor[] FairCloud = Hue.Ramp(0x3C5488, 0x4E5E94, 0x7A6A9C, 0xC07E90, 0xF6A48C, 0xFFD9AE);

    public void Bake(Oven oven)
    {
        var coast = oven.Collection("OstravelCoast");
        coast.Picture("WHITE", 8, 8, c => c.Clear(Hue.White));
        coast.Picture("bg_clear", 8, 8, _ => { });
        coast.Picture("bg_night", Layout.Width, 600, c => c.Fill(SKRect.Create(-8, 0, Layout.Width + 16, 600), Night), 0.25f);
        coast.Picture("bg_sky", Layout.Width, Layout.Horizon, DrawDaylight, 0.5f);
        coast.Picture("bg_cumulus", BankWidth, 200, c => Cumulus(c, BankWidth, 200), 0.625f);
        coast.Picture("bg_ceiling", BankWidth, 240, c => Ceiling(c, BankWidth, 240), 0.625f);
    }

    /// <summary>Towers of cloud that stand on the lower edge, lit from the upper left.</summary>
    public static void Cumulus(SKCanvas canvas, int width, int height)
    {
        var towers = new Turbulence(12, PeriodX: 5);
        Clouds.Bank(canvas, width, height, seed: 3, grain: 96, towardLight: new SKPoint(-0.6f, -0.8f), FairCloud,
            cover: (x, y) => (y / height - 0.6f + 0.62f * towers.Smooth(x / width * 5, 0.4f)) * 0.9f - Step(y, 40, 0) * 0.4f,
            opacity: y => Step(y, height + 25, height - 90));
    }

    /// <summary>A torn storm front that hangs from the upper edge, lit from below.</summary>
    public static void Ceiling(SKCanvas canvas, int width, int height)
    {
        var rags = new Turbulence(5, PeriodX: 4);
        Clouds.Bank(canvas, width, height, seed: 8, grain: 128, towardLight: new SKPoint(-0.45f, 0.9f), StormCloud,
            cover: (x, y) => (0.42f - y / height) * 0.6f + 0.24f * rags.Rough(x / width * 4, y / 70, octaves: 2) - Step(y, height - 50, height) * 0.4f,
            opacity: _ => 1);
    }

    static void DrawDaylight(SKCanvas canvas)
    {
        var streaks = new Turbulence(21, PeriodX: 2);
        canvas.Shade(SKRect.Create(Layout.Width, Layout.Horizon), (x, y) =>
        {
            var low = y / Layout.Horizon;
            var cirrus = Step(streaks.Rough(x / Layout.Width * 2, y / 26, octaves: 5), 0.05f, 0.9f) * Bell(low - 0.62f, 0.26f);
            return Daylight.Sample(low).Mix(Hue.Rgb(0xD8805C), cirrus * 0.5f);
        });
    }
}
