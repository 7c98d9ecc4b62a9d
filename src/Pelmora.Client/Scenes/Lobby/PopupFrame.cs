using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Scenes;

/// <summary>The frame and the rows that the menu's popups share.</summary>
static class PopupFrame
{
    public const float Width = 960;

    /// <summary>The width of a popup's content, and its left edge.</summary>
    public const float Inner = 880, Left = -Inner / 2;

    /// <summary>A hidden modal window named after its controller.</summary>
    public static T Popup<T>(this SceneObject parent, string title, string icon, float height) where T : MenuPopup, new()
    {
        T popup = parent.Modal(typeof(T).Name).Add<T>();
        popup.Owner.Window(title, icon, Width, height, popup.Hide);
        return popup;
    }

    /// <summary>The y at which the content of a window of that height begins.</summary>
    public static float TopOf(float height) => (height / 2) - Widgets.TitleHeight - 24;

    public static void RowCaption(this SceneObject popup, string caption, float y) =>
        popup.Text(caption, Left + 10, y, Font.Bold(34), anchor: TextAnchor.MiddleLeft);

    /// <summary>Two lines at most of small print on a sunken strip.</summary>
    public static void SmallPrint(this SceneObject popup, string text, float y)
    {
        popup.Picture("well", 0, y, Inner, 116);
        popup.Text(text, Left + 26, y, Theme.Note with { LineHeight = 42 }, Theme.Muted, TextAnchor.MiddleLeft, Inner - 52);
    }

    /// <summary>Lightens every other row of a table that hangs down from the origin.</summary>
    public static void Stripes(this SceneObject table, int rows, float rowHeight)
    {
        for (int row = 0; row < rows; row += 2)
            table.Tint(0, -(row + 0.5f) * rowHeight, Inner, rowHeight, Color.White with { A = 0.06f });
    }
}
