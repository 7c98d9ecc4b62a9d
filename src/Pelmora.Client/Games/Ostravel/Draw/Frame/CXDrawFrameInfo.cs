using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>One slot of the interface frame: a place that shows one of its variant pictures.</summary>
public sealed class CXDrawFrameInfo
{
    readonly List<CX2DAnimation> m_ObjectList = [];

    public readonly float m_fXPos;
    public readonly float m_fYPos;

    /// <summary>The variant shown.</summary>
    public int m_dwPos;

    /// <summary>Reads the fields x and y, then variant files up to the first empty field, and starts every variant.</summary>
    public CXDrawFrameInfo(GameOstravel host, CXStringParser fields)
    {
        m_fXPos = fields.GetValueFloat(0);
        m_fYPos = fields.GetValueFloat(1);
        for (int i = 2; fields.GetValueString(i) is { Length: > 0 } file; i++)
        {
            var variant = CX2DAnimation.From(host, "image/interface/frame/" + file);
            variant.Play(true);
            m_ObjectList.Add(variant);
        }
    }

    public CX2DAnimation? GetObject(int index) => m_ObjectList.At(index);

    public void Update(float dt) => GetObject(m_dwPos)?.Update(dt);

    public void Draw() => GetObject(m_dwPos)?.Render(m_fXPos, m_fYPos, true, false);
}
