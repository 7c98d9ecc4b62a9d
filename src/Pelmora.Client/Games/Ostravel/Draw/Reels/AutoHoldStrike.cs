namespace Pelmora.Client.Games.Ostravel;

/// <summary>The show before one of the two middle reels spins alone: an aircraft flies in, and lightning strikes the reel.</summary>
public sealed class AutoHoldStrike(GameOstravel host, string aircraftFile, int thunderX, int explosionX)
{
    /// <summary>Milliseconds from the aircraft's start to the strike.</summary>
    public const uint Delay = 12000;

    const int ThunderY = 92;
    const int ExplosionY = 985;

    readonly CX2DAnimation thunder = CX2DAnimation.From(host, "image/event/Thunder/thunder.anf");
    readonly CX2DAnimation explosion = CX2DAnimation.From(host, "image/event/Thunder/ex.anf");
    readonly CX2DAnimation aircraft = CX2DAnimation.From(host, aircraftFile);

    public void Announce() => aircraft.Play(true);

    public void Strike()
    {
        thunder.Play(true);
        explosion.Play(true);
    }

    public void Update(float dt)
    {
        Update(thunder, dt);
        Update(explosion, dt);
        Update(aircraft, dt);
    }

    public void DrawThunder() => Draw(thunder, thunderX, ThunderY);

    public void DrawExplosion() => Draw(explosion, explosionX, ExplosionY);

    /// <summary>The aircraft's own path places it.</summary>
    public void DrawAircraft() => Draw(aircraft, 0, 0);

    static void Update(CX2DAnimation animation, float dt)
    {
        if (animation.IsPlaying())
            animation.Update(dt);
    }

    static void Draw(CX2DAnimation animation, int x, int y)
    {
        if (animation.IsPlaying())
            animation.Render(x, y, false);
    }
}
