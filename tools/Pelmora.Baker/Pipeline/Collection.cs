namespace Pelmora.Baker.Pipeline;

/// <summary>The margins of a nine-slice picture that keep their size, in logical pixels.</summary>
readonly record struct Border(int Left, int Top, int Right, int Bottom)
{
    public Border(int all) : this(all, all, all, all) { }
}

/// <summary>One frame of a sequence.</summary>
readonly record struct Frame(int Index, int Count)
{
    /// <summary>0 on the first frame and 1 on the last: for what plays once.</summary>
    public float T => Count > 1 ? Index / (Count - 1f) : 0;

    /// <summary>0 on the first frame and 1 just after the last: for what repeats.</summary>
    public float Loop => Index / (float)Count;
}

/// <summary>Takes a recipe's pictures. A callback draws on a clear canvas in logical pixels, from the top left, y down.</summary>
sealed class Collection(AtlasWriter atlas, bool turned)
{
    /// <summary>Adds a picture with <paramref name="resolution"/> texels to a logical pixel. A bordered one is not trimmed.</summary>
    public void Picture(string name, int width, int height, Action<SKCanvas> draw, float resolution = 1, Border border = default)
    {
        var size = turned ? new SKSizeI(height, width) : new SKSizeI(width, height);
        var texels = new SKSizeI(Texels(size.Width), Texels(size.Height));
        using var bitmap = Raster.Draw(texels.Width, texels.Height, canvas =>
        {
            canvas.Scale(texels.Width / (float)size.Width, texels.Height / (float)size.Height);
            if (turned)
                canvas.Concat(new SKMatrix(0, 1, 0, -1, 0, width, 0, 0, 1));
            draw(canvas);
        });
        atlas.Add(name, size, turned ? new Border(border.Top, border.Right, border.Bottom, border.Left) : border, bitmap);

        int Texels(int logical) => Math.Max(1, (int)MathF.Round(logical * resolution));
    }

    /// <summary>Adds <paramref name="count"/> frames, each named from its index.</summary>
    public void Sequence(Func<int, string> name, int count, int width, int height, Action<SKCanvas, Frame> draw, float resolution = 1)
    {
        for (var index = 0; index < count; index++)
            Picture(name(index), width, height, canvas => draw(canvas, new Frame(index, count)), resolution);
    }
}
