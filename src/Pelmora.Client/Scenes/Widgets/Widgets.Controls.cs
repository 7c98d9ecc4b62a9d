using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

public static partial class Widgets
{
    /// <summary>A plate stands on a lip, so the middle of its top lies this far above its own.</summary>
    const float Lift = 2.5f;

    /// <summary>A button without a caption; put what it shows on its <see cref="Control.Face"/>.</summary>
    public static Button BareButton(this SceneObject parent, string name, float x, float y, float width, float height, Action click, Tone tone)
    {
        Button button = parent.Plated(new Button(), name, x, y, width, height, tone);
        button.Clicked += click;
        return button;
    }

    /// <summary>A button that is named after its caption.</summary>
    public static Button Button(this SceneObject parent, string caption, float x, float y, float width, float height, Action click,
        Tone tone = Tone.Violet, string? icon = null)
    {
        Button button = parent.BareButton(caption, x, y, width, height, click, tone);
        float size = Math.Min(40, (height * 0.27f) + 8);
        Label label = tone == Tone.Gold
            ? button.Face!.Text(caption, 0, Lift, Font.Bold(size), Theme.Brown)
            : button.Face!.Text(caption, 0, Lift, Theme.Caption(size));
        if (icon is not null)
            label.Precede(icon, icon.StartsWith("icon_", StringComparison.Ordinal) ? size * 1.6f : size);
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, string icon, float x, float y, float width, float height,
        Action click, Tone tone = Tone.Violet)
    {
        Button button = parent.BareButton(name, x, y, width, height, click, tone);
        button.Face!.Icon(icon, 0, Lift, Math.Min(width, height) * 0.6f);
        return button;
    }

    /// <summary>A button with an arrow that is turned anticlockwise from pointing right.</summary>
    public static Button ArrowButton(this SceneObject parent, string name, float degrees, float x, float y, float width, float height, Action click)
    {
        Button button = parent.BareButton(name, x, y, width, height, click, Tone.Violet);
        button.Face!.Picture("arrow", 0, Lift).Owner.Rotation = degrees;
        return button;
    }

    /// <summary>A tab that is named after its caption, which is its only label.</summary>
    public static Toggle Tab(this SceneObject parent, string caption, float x, float y, float width, float height, float size = 32,
        bool startsOn = false)
    {
        Toggle tab = parent.Plated(new Toggle { StartsOn = startsOn }, caption, x, y, width, height, Tone.Dark);
        tab.ActiveImage = tab.Face!.Picture("tab_on", 0, 0, width, height);
        tab.Face!.Text(caption, 0, 1, Theme.Caption(size), maxWidth: width - 24);
        return tab;
    }

    /// <summary>Gives a control a box with a caption to its right; the result is the check mark.</summary>
    public static Image CheckBox(this SceneObject parent, Control control, string caption, float x, float y, float width, Font font)
    {
        const float Side = 46;
        SceneObject item = parent.Group(caption, x, y);
        item.Add(control).Size = new Vector2(width, Side + 16);
        control.Plate = item.Icon("field", (Side - width) / 2, 0, Side);
        item.Text(caption, Side + 10 - (width / 2), 0, font, anchor: TextAnchor.MiddleLeft);
        return item.Icon("check", (Side - width) / 2, 0, Side - 8);
    }

    /// <summary>A text field that takes at most <paramref name="limit"/> characters, all of them passing the filter.</summary>
    public static T Field<T>(this SceneObject parent, string name, float x, float y, float width, float height, int limit, string hint = "",
        Func<char, bool>? filter = null) where T : TextInput, new()
    {
        SceneObject item = parent.Picture("field", x, y, width, height).Owner;
        item.Name = name;
        T input = item.Add<T>();
        (input.Size, input.Limit, input.Hint, input.Filter) = (new Vector2(width, height), limit, hint, filter);
        (input.Font, input.Padding) = (Font.Regular(height * 0.43f), 20);
        input.FocusMark = item.Picture("focus", 0, 0, width, height).Owner;
        return input;
    }

    /// <summary>Tab goes round the fields; Return goes on to the next one, and from the last one submits the form.</summary>
    public static void Form(Action submit, params TextInput[] fields)
    {
        foreach ((int index, TextInput field) in fields.Index())
        {
            TextInput next = fields[(index + 1) % fields.Length];
            (field.Next, next.Previous) = (next, field);
            field.Submitted += field == fields[^1] ? submit : () => next.Focused = true;
        }
    }

    /// <summary>What the wire's fixed text fields can carry.</summary>
    public static bool IsPrintableAscii(char c) => char.IsBetween(c, ' ', '~');

    /// <summary>Puts an icon before a centred label and centres the two together.</summary>
    public static void Precede(this Label label, string icon, float side)
    {
        const float Gap = 8;
        Vector2 middle = label.Owner.Position;
        label.Owner.Position += new Vector2((side + Gap) / 2, 0);
        label.Owner.Parent!.Icon(icon, middle.X - ((label.Width + Gap) / 2), middle.Y, side);
    }

    static T Plated<T>(this SceneObject parent, T control, string name, float x, float y, float width, float height, Tone tone) where T : Control
    {
        SceneObject item = parent.Group(name, x, y);
        item.Add(control).Size = new Vector2(width, height);
        control.Face = item.Group("Face");
        control.Plate = control.Face.Picture($"plate_{tone.ToString().ToLowerInvariant()}", 0, 0, width, height);
        return control;
    }
}
