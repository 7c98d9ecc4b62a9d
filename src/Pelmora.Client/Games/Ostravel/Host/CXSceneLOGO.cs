namespace Pelmora.Client.Games.Ostravel;

/// <summary>The title screen. Its time runs only while it is shown.</summary>
public sealed class CXSceneLOGO(SceneObject? title)
{
    const float StayTime = 2;

    readonly SceneObject? m_Title = title;
    float m_UpdateTime;
    bool m_bActive;

    public void Init()
    {
        m_UpdateTime = 0;
        SetActive(true);
    }

    public void SetActive(bool active)
    {
        m_bActive = active;
        m_Title?.Active = active;
    }

    /// <summary>Counts one frame, and tells whether the title is over.</summary>
    public bool Render(float dt)
    {
        if (!m_bActive)
            return false;

        m_UpdateTime += dt;
        if (m_UpdateTime < StayTime)
            return false;

        SetActive(false);
        return true;
    }
}
