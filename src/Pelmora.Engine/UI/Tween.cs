using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

public enum Easing { Linear, OutQuad }

/// <summary>Changes its object over time. It plays while it is enabled, and disables itself at its end.</summary>
public abstract class Tween : Component
{
    float elapsed;

    /// <summary>Raised after the last step; a handler may restart the tween.</summary>
    public event Action? Finished;

    /// <summary>In seconds.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds for which the start value holds.</summary>
    public new float Delay { get; set; }

    public Easing Easing { get; set; }

    public bool IsPlaying => Enabled;

    /// <summary>Goes to the start value at once and plays forward.</summary>
    public void Restart()
    {
        elapsed = 0;
        Enabled = true;
        Apply(0);
    }

    /// <summary>Stops where it is, without finishing.</summary>
    public void Stop() => Enabled = false;

    protected abstract void Apply(float progress);

    protected override void OnFrame()
    {
        elapsed += Clock.Delta;
        bool ended = elapsed >= Delay + Duration;
        float t = ended ? 1 : elapsed > Delay ? (elapsed - Delay) / Duration : 0;
        Apply(Easing == Easing.OutQuad ? t * (2 - t) : t);
        if (!ended)
            return;
        Stop();
        Finished?.Invoke();
    }
}

public class PositionTween : Tween
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    protected override void Apply(float progress) => Owner.Position = Vector2.Lerp(From, To, progress);
}

/// <summary>Fades its object and all below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float progress) => Owner.Opacity = float.Lerp(From, To, progress);
}
