namespace Pelmora.Client.Games.Ostravel;

/// <summary>One child of an animation, written <c>absolute flag, x, y, file[, key]</c>.</summary>
public sealed class CX2DAnimationANFInfo
{
    /// <summary>The child; none when its entry was too short.</summary>
    public CX2DAnimation? m_pANI;

    /// <summary>A number the file may tag the child with.</summary>
    public int m_dwChildKey;

    /// <summary>The point is a screen position, not an offset from the parent.</summary>
    bool m_bPosMode;
    Vector2 m_ptCurrent;

    public bool Load(GameOstravel host, string entry, CX2DAnimation? parent = null)
    {
        var fields = new CXStringParser(entry, ',');
        if (fields.Length < 4)
            return false;

        m_bPosMode = fields.GetValueBool(0);
        m_ptCurrent = new Vector2(fields.GetValueFloat(1), fields.GetValueFloat(2));
        m_dwChildKey = fields.GetValueInt(4);
        m_pANI = new CX2DAnimation(host);
        return m_pANI.CreateAsChild(fields.GetValueString(3).Replace("/image", "image"), parent);
    }

    public void Play() => m_pANI?.Play();

    public void Stop() => m_pANI?.Stop();

    /// <summary>Draws the child of a parent that stands at (x, y).</summary>
    public void Render(float x, float y)
    {
        var position = m_bPosMode ? m_ptCurrent : m_ptCurrent + new Vector2(x, y);
        m_pANI?.Render(position.X, position.Y, bSingle: false);
    }

    public void SetAlphaAll(int target, bool defaultMode) => m_pANI?.SetAlphaAll(target, defaultMode);

    public void SetAniAlphaAll(float target, float speed, bool defaultMode) => m_pANI?.SetAniAlphaAll(target, speed, defaultMode);
}
