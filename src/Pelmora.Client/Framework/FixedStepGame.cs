namespace Pelmora.Client.Framework;

/// <summary>A host whose game advances in ticks of 1/60 s of game time, however long the frames are.</summary>
public abstract class FixedStepGame : GameHost
{
    /// <summary>Game time that has not been turned into ticks yet.</summary>
    float m_frameTimer;

    /// <summary>The fraction of a tick that is carried from frame to frame.</summary>
    double m_remainRun;

    /// <summary>What the host does in each frame before the clock runs. False ends the frame.</summary>
    protected abstract bool BeforeTicks();

    /// <summary>Runs one tick. Only the last tick of a frame draws.</summary>
    protected abstract void Tick(bool isLast);

    protected override void OnFrame()
    {
        if (!m_bLoad || !BeforeTicks())
            return;

        m_gameRun = 0;
        m_frameTimer += Clock.Delta * m_gameSpeed;
        if (m_frameTimer >= oneFrameTime)
        {
            m_remainRun += m_frameTimer * framesPerSec;
            m_frameTimer = 0;
            m_gameRun = (int)m_remainRun;
            m_remainRun -= m_gameRun;
        }

        for (int tick = 0; tick < m_gameRun; tick++)
            Tick(isLast: tick == m_gameRun - 1);
    }
}
