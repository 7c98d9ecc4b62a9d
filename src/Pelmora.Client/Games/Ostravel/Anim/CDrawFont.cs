namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// A digit font, from an animation file whose frames are the digits 0 to 9. A copy of an image keeps its picture, so every
/// digit on the screen needs an animation of its own: the font takes its cells in turn, and the 33rd digit of a frame moves the first.
/// </summary>
public sealed class CDrawFont
{
    public const int fontLength = 32;

    readonly List<CX2DAnimation> m_FontList = [];
    float m_fontWidth;
    float m_fontHeight;

    /// <summary>The cell used next.</summary>
    int m_index;

    public void Load(GameOstravel host, string file)
    {
        for (int i = 0; i < fontLength; i++)
            m_FontList.Add(CX2DAnimation.From(host, file));
        m_fontWidth = m_FontList[0].GetWidth2();
        m_fontHeight = m_FontList[0].GetHeight2();
    }

    public float GetWidth() => m_fontWidth;

    public float GetHeight() => m_fontHeight;

    /// <summary>Draws the digits of a text from left to right; other characters take no room.</summary>
    public void DrawScale(ReadOnlySpan<char> text, float x, float y, float scale)
    {
        if (m_FontList.Count == 0)
            return;

        foreach (char character in text)
        {
            if (!char.IsAsciiDigit(character))
                continue;

            var cell = m_FontList[m_index];
            cell.SetFrame(character - '0');
            cell.RenderScale(x, y, scale, bSingle: true);
            m_index = (m_index + 1) % fontLength;
            x += m_fontWidth * scale;
        }
    }
}
