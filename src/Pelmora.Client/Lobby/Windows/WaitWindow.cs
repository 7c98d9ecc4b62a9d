namespace Pelmora.Client.Lobby;

/// <summary>Covers the lobby from a request until its answer.</summary>
public sealed class WaitWindow : Component
{
    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}
