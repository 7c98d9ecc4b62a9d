using Pelmora.Client.Core;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Input;

namespace Pelmora.Client.DevScenes;

/// <summary>Plays one of Ostravel's animation files; Space loads it anew. Once, it also turns an object about a point.</summary>
public sealed class x2dtest : Component
{
    const int TurningFrame = 100;

    public string filename = "";
    public float RotateValue = -90;

    /// <summary>The point, seen from <see cref="child"/>, about which that object is turned.</summary>
    public Vector2 testV2 = new(150, -50);

    CX2DAnimation? m_ani;
    int m_frame;

    public required GameOstravel ostravel { get; init; }

    public required SceneObject child { get; init; }

    protected override void OnCreate()
    {
        GlobalData.Init();
        ostravel.m_bIsDemo = false;
    }

    protected override void OnStart() => Load();

    protected override void OnFrame()
    {
        if (++m_frame == TurningFrame)
        {
            m_frame = -10_000_000;
            Turn();
        }

        if (Keyboard.WentUp(Key.Space))
            Load();

        // The host runs no game here, so nothing else begins its frames.
        ostravel.BeginDraw(active: true);
        m_ani?.Update(Clock.Delta);
        m_ani?.Render(0, 0, bSingle: false, bNoScale: false);
    }

    void Load()
    {
        if (filename.Length == 0)
            return;
        m_ani = CX2DAnimation.From(ostravel, filename);
        m_ani.Play(withSound: true);
    }

    void Turn()
    {
        Owner.Rotation = child.Rotation = RotateValue;
        Vector2 turned = Vector2.Transform(testV2, Matrix3x2.CreateRotation(float.DegreesToRadians(RotateValue)));
        Log.Info($"{turned}");
        child.Position += testV2 - turned;
    }
}
