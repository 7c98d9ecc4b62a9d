using System.Numerics;

namespace Pelmora.Baker.Art.Ostravel.Painting;

/// <summary>
/// Noise over a plane and through time, for water, cloud and stone. A unit holds about one bump. It repeats after
/// <paramref name="PeriodX"/> units of x and <paramref name="PeriodZ"/> units of z, where those are above 0.
/// </summary>
readonly record struct Turbulence(int Seed, int PeriodX = 0, int PeriodZ = 0)
{
    /// <summary>The same noise at twice the frequency; give it twice the coordinates.</summary>
    Turbulence Finer => new(Seed + 57, PeriodX * 2, PeriodZ * 2);

    /// <summary>Soft hills and hollows between about -1 and 1.</summary>
    public float Smooth(float x, float y, float z = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y), front = (int)MathF.Floor(z);
        var within = new Vector3(x - left, y - top, z - front);
        var blend = within * within * (new Vector3(3) - 2 * within);
        float sum = 0;
        for (var corner = 0; corner < (within.Z > 0 ? 8 : 4); corner++)
        {
            int dx = corner & 1, dy = corner >> 1 & 1, dz = corner >> 2;
            var weight = (dx == 1 ? blend.X : 1 - blend.X) * (dy == 1 ? blend.Y : 1 - blend.Y) * (dz == 1 ? blend.Z : 1 - blend.Z);
            sum += weight * Vector3.Dot(Lot(left + dx, top + dy, front + dz) * 2 - Vector3.One, within - new Vector3(dx, dy, dz));
        }
        return sum * 1.8f;
    }

    /// <summary>Smooth noise with ever finer detail laid over it.</summary>
    public float Rough(float x, float y, float z = 0, int octaves = 4) =>
        Smooth(x, y, z) * 0.75f + (octaves > 1 ? Finer.Rough(x * 2, y * 2, z * 2, octaves - 1) / 2 : 0);

    /// <summary>Heaps upon heaps, like a cauliflower, between about 0 and 1.</summary>
    public float Billows(float x, float y, int octaves = 4)
    {
        var distance = Cells(x, y).Centre;
        return (1 - distance * distance) * 0.52f + (octaves > 1 ? Finer.Billows(x * 2, y * 2, octaves - 1) * 0.48f : 0);
    }

    /// <summary>A crazy paving: how far a point is from its cell's centre and from its edge, and a shade from 0 to 1 for the cell.</summary>
    public (float Centre, float Edge, float Shade) Cells(float x, float y)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float nearest = 9, second = 9, shade = 0;
        for (var i = 0; i < 9; i++)
        {
            int column = left + i % 3 - 1, row = top + i / 3 - 1;
            var lot = Lot(column, row, 0);
            var distance = new Vector2(column + lot.X - x, row + lot.Y - y).Length();
            if (distance < nearest)
                (second, nearest, shade) = (nearest, distance, lot.Z);
            else
                second = Math.Min(second, distance);
        }
        return (nearest, second - nearest, shade);
    }

    static int Wrap(int index, int period) => period > 0 ? (index % period + period) % period : index;

    Vector3 Lot(int x, int y, int z)
    {
        var bits = (int)(Noise.Hash(Seed + Wrap(z, PeriodZ) * 7919, Wrap(x, PeriodX), y) * (1 << 24));
        return new Vector3(bits & 255, bits >> 8 & 255, bits >> 16) / 255;
    }
}
