using Pelmora.Engine.Assets;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>
/// The pieces that scene descriptions are made of. Each is a new child of an object, centred on a point in design pixels
/// (y up), and lies above all that was described before it.
/// </summary>
public static partial class Widgets
{
    /// <summary>The height of the band that carries a window's title.</summary>
    public const float TitleHeight = 92;

    /// <summary>Covers the screen in either layout, wherever its window has been moved.</summary>
    const float ShadeSide = 6000;

    public static SceneObject Group(this SceneObject parent, string name, float x = 0, float y = 0, bool active = true) =>
        new(name, parent) { Position = new Vector2(x, y), Active = active };

    public static Image Picture(this SceneObject parent, string sprite, float x = 0, float y = 0) =>
        parent.Group(sprite, x, y).Add(NewImage(sprite));

    public static Image Picture(this SceneObject parent, string sprite, float x, float y, float width, float height)
    {
        Image image = parent.Picture(sprite, x, y);
        image.Size = new Vector2(width, height);
        return image;
    }

    public static Image Icon(this SceneObject parent, string sprite, float x, float y, float side) => parent.Picture(sprite, x, y, side, side);

    public static ImageAnimation Animated(this Image image, string prefix, float framesPerSecond) =>
        image.Owner.Add(new ImageAnimation { Prefix = prefix, FramesPerSecond = framesPerSecond });

    /// <summary>A label that shrinks rather than grow wider than <paramref name="maxWidth"/>.</summary>
    public static Label Text(this SceneObject parent, string text, float x, float y, Font font, Color? color = null,
        TextAnchor anchor = TextAnchor.MiddleCenter, float maxWidth = float.PositiveInfinity) =>
        parent.Group("Label", x, y).Add(new Label
        {
            Text = text,
            Font = font,
            Color = color ?? Color.White,
            Anchor = anchor,
            MaxSize = new Vector2(maxWidth, float.PositiveInfinity),
        });

    /// <summary>Wrapped text that hangs down from its top-left corner.</summary>
    public static Label Paragraph(this SceneObject parent, string text, float left, float top, float width, Font font, Color? color = null)
    {
        Label label = parent.Text(text, left, top, font, color, TextAnchor.UpperLeft);
        label.WrapWidth = width;
        return label;
    }

    /// <summary>An icon and an amount on a sunken strip; the result is the amount.</summary>
    public static Label Meter(this SceneObject parent, string icon, string caption, float x, float y, float width, float height)
    {
        SceneObject strip = parent.Picture("well", x, y, width, height).Owner;
        float left = (-width / 2) + 8;
        strip.Icon(icon, left + (height / 2), 0, height - 6);
        Label title = strip.Text(caption, left + height + 4, 0, Font.Bold(Math.Min(28, height * 0.48f)), Theme.Muted, TextAnchor.MiddleLeft);
        float room = width - height - title.Width - 44;
        return strip.Text("0", (width / 2) - 20, 0, Font.Bold(height * 0.6f), Theme.Gold, TextAnchor.MiddleRight, room);
    }

    /// <summary>Keeps the pointer from what lies under a picture.</summary>
    public static Collider Solid(this Image image) =>
        image.Owner.Add(new Collider { Area = Rect.Centered(image.Size!.Value.X, image.Size.Value.Y) });

    public static Image Tint(this SceneObject parent, float x, float y, float width, float height, Color color)
    {
        Image image = parent.Picture("solid", x, y, width, height);
        image.Color = color;
        return image;
    }

    /// <summary>A hidden group that dims the whole screen and keeps every click from it.</summary>
    public static SceneObject Modal(this SceneObject parent, string name, float dimming = 0.66f)
    {
        SceneObject modal = parent.Group(name, active: false);
        modal.Tint(0, 0, ShadeSide, ShadeSide, Theme.Night with { A = dimming }).Solid();
        return modal;
    }

    /// <summary>A framed window with its title and, given a handler, a close button; the result is its frame.</summary>
    public static Image Window(this SceneObject parent, string title, string icon, float width, float height, Action? close = null)
    {
        Image frame = parent.Picture("window", 0, 0, width, height);
        frame.Solid();
        float y = ((height - TitleHeight) / 2) - 2;
        parent.Icon(icon, 58 - (width / 2), y, 62);
        parent.Text(title, 102 - (width / 2), y, Theme.Caption(40), Theme.Gold, TextAnchor.MiddleLeft);
        if (close is not null)
            parent.IconButton("Close", "close", (width / 2) - 54, y, 66, 64, close, Tone.Red);
        return frame;
    }

    /// <summary>A scroll view whose <see cref="ScrollView.Content"/> has its origin in the middle of the view's top edge.</summary>
    public static ScrollView Scroller(this SceneObject parent, string name, float x, float y, float width, float height)
    {
        SceneObject view = parent.Group(name, x, y);
        return view.Add(new ScrollView { Size = new Vector2(width, height), Content = view.Group("Content") });
    }

    static Image NewImage(string sprite) => new() { Atlas = AssetStore.LoadCollection("Ui"), SpriteName = sprite };
}
