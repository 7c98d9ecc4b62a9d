using Pelmora.Engine.Graphics;

namespace Pelmora.Engine.UI;

/// <summary>A text with inline markup, centred on its object unless it is anchored otherwise.</summary>
public sealed class Label : TextMesh
{
    public Label() => (UsesMarkup, Anchor) = (true, TextAnchor.MiddleCenter);
}
