namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// A path of key points along which an animation's position, scale, rotation or alpha travels. The value belongs to the
/// animation, which puts it on point 0 before <see cref="Play"/> and passes it to every <see cref="Update"/>.
/// </summary>
public sealed class CX2DAnimationInfo
{
    const float Epsilon = 0.0001f;
    const float Percent = 0.01f;
    const float Millisecond = 0.001f;
    const float StandardSpeed = 100;

    /// <summary>A point with the wait (seconds) before, and the speed of, the leg that leads to it. Speed 0 is the default speed.</summary>
    readonly record struct KeyPoint(Vector2 Point, float Delay, float Speed);

    /// <summary>The path is running. The background clears this to hold a path while it cross-fades a sign.</summary>
    public bool m_bPlayMode;

    readonly List<KeyPoint> m_ptPolygon = [];
    bool m_bLoopMode;
    uint m_dwLoopCount;
    float m_fDefaultSpeed = StandardSpeed;

    float m_fDelayTime;
    float m_fSpeed;
    int m_dwTargetPTIndex;

    /// <summary>Passes completed since the start.</summary>
    uint m_dwLC;

    /// <summary>Velocity of the current leg.</summary>
    Vector2 m_ptV;

    public void Load_PA(CXFileConfig config) => Load(config, "PA", axes: 2, unit: 1);

    public void Load_SA(CXFileConfig config) => Load(config, "SA", axes: 2, unit: Percent);

    public void Load_RA(CXFileConfig config) => Load(config, "RA", axes: 1, unit: 1);

    public void Load_AA(CXFileConfig config) => Load(config, "AA", axes: 1, unit: 1);

    public bool IsPlaying() => m_bPlayMode;

    public bool IsValid() => m_ptPolygon.Count > 0;

    public bool GetPt(int index, out Vector2 point)
    {
        bool found = index >= 0 && index < m_ptPolygon.Count;
        point = found ? m_ptPolygon[index].Point : default;
        return found;
    }

    /// <summary>Starts a stopped path. The first leg takes the delay and speed of point 0, not of the point it leads to.</summary>
    public void Play()
    {
        if (m_bPlayMode || !IsValid())
            return;

        var first = m_ptPolygon[0];
        m_bPlayMode = true;
        m_dwLC = 0;
        m_fDelayTime = first.Delay;
        m_fSpeed = MathF.Abs(first.Speed) < Epsilon ? m_fDefaultSpeed : first.Speed;
        m_dwTargetPTIndex = m_ptPolygon.Count > 1 ? 1 : 0;
        SetV(first.Point, m_ptPolygon[m_dwTargetPTIndex].Point);
    }

    public void Stop() => m_bPlayMode = false;

    /// <summary>Moves <paramref name="current"/> on. At most one point is reached per call; the time left over is dropped.</summary>
    public void Update(float dt, ref Vector2 current)
    {
        if (!m_bPlayMode || !IsValid())
            return;

        m_fDelayTime -= dt;
        if (m_fDelayTime > 0)
            return;

        var target = m_ptPolygon[m_dwTargetPTIndex].Point;
        bool arrivedX = Advance(ref current.X, m_ptV.X, target.X, dt);
        bool arrivedY = Advance(ref current.Y, m_ptV.Y, target.Y, dt);
        if (!arrivedX || !arrivedY)
            return;

        current = target;
        StartNextLeg(target);
    }

    /// <summary>Aims the velocity from one point at another. A leg without length is a pure wait.</summary>
    public void SetV(Vector2 from, Vector2 to)
    {
        float distance = Vector2.Distance(from, to);
        var velocity = distance < Epsilon ? Vector2.Zero : (to - from) / distance * m_fSpeed;
        m_ptV = new Vector2(MathF.Abs(velocity.X) < Epsilon ? 0 : velocity.X, MathF.Abs(velocity.Y) < Epsilon ? 0 : velocity.Y);
    }

    static bool Advance(ref float value, float velocity, float target, float dt)
    {
        if (velocity == 0)
            return true;

        value += OstravelUtility.Travel(velocity, dt);
        return velocity > 0 ? value >= target : value <= target;
    }

    void StartNextLeg(Vector2 from)
    {
        if (++m_dwTargetPTIndex >= m_ptPolygon.Count)
        {
            m_dwTargetPTIndex = 0;
            m_dwLC++;
            if (!m_bLoopMode && m_dwLC >= m_dwLoopCount)
            {
                m_ptV = Vector2.Zero;
                m_bPlayMode = false;
                return;
            }
        }

        var next = m_ptPolygon[m_dwTargetPTIndex];
        m_fDelayTime = next.Delay;
        m_fSpeed = next.Speed == 0 ? m_fDefaultSpeed : next.Speed;
        SetV(from, next.Point);
    }

    // A point is written value[:value][:delay[:speed]]; the first piece that lacks a value ends the list.
    void Load(CXFileConfig config, string kind, int axes, float unit)
    {
        m_fDefaultSpeed = config.GetValueFloat(kind + "_SPEED", StandardSpeed) * unit;
        m_bLoopMode = config.GetValueBool(kind + "_LOOP_MODE");
        m_dwLoopCount = config.GetValueUInt(kind + "_LOOP_COUNT");
        foreach (string piece in config.GetValueStringSplit(kind + "_POINT") ?? [])
        {
            var fields = new CXStringParser(piece, ':');
            if (fields.Length < axes)
                break;

            var point = new Vector2(Real(fields, 0), axes > 1 ? Real(fields, 1) : 0);
            m_ptPolygon.Add(new KeyPoint(point * unit, Real(fields, axes) * Millisecond, Real(fields, axes + 1) * unit));
        }
    }

    static float Real(CXStringParser fields, int index) => ConfigNumber.TryReal(fields.GetValueString(index), out float value) ? value : 0;
}
