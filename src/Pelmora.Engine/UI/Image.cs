using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.UI;

/// <summary>A sprite of an atlas, centred on its object. One with borders keeps their size when it is stretched.</summary>
public sealed class Image : Visual
{
    public SpriteCollection? Atlas { get; set; }

    /// <summary>A name that the atlas does not have shows nothing.</summary>
    public string SpriteName { get; set; } = "";

    /// <summary>Without a size the sprite has its own.</summary>
    public Vector2? Size { get; set; }

    public Blend Blend { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    protected internal override void Draw(DrawList list)
    {
        if (Atlas?[SpriteName] is not { } image)
            return;
        Vector2 size = Size ?? image.Size;
        Insets border = image.Border;
        ReadOnlySpan<float> columns = [0, border.Left, image.Size.X - border.Right, image.Size.X];
        ReadOnlySpan<float> rows = [0, border.Top, image.Size.Y - border.Bottom, image.Size.Y];

        // Where the borders have no room they shrink together, so that round corners stay round.
        float fit = Math.Min(1, Math.Min(size.X / (border.Left + border.Right), size.Y / (border.Top + border.Bottom)));
        Vector2 half = size / 2;
        ReadOnlySpan<float> x = [-half.X, (border.Left * fit) - half.X, half.X - (border.Right * fit), half.X];
        ReadOnlySpan<float> y = [half.Y, half.Y - (border.Top * fit), (border.Bottom * fit) - half.Y, -half.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var area = Rect.FromCorners(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
                var part = Rect.FromCorners(new(columns[column], rows[row]), new(columns[column + 1], rows[row + 1]));
                if (!area.IsEmpty)
                    list.AddImage(image, part, area, Color, Blend);
            }
        }
    }
}
