using Pelmora.Engine.Graphics;

namespace Pelmora.Client.DevScenes;

/// <summary>Logs which edges of a rectangle count as its top and its bottom.</summary>
public sealed class recttest : Component
{
    protected override void OnStart()
    {
        var rect = new Rect(1, 1, 100, 100);
        Log.Info($"{rect.Top}");
        Log.Info($"{rect.Bottom}");
    }
}
