using Pelmora.Client.Core;

namespace Pelmora.Client.Lobby;

/// <summary>What the popups of the side menu have in common.</summary>
public abstract class MenuPopup : Component
{
    public bool IsOpen => Owner.Active;

    protected static SceneGame Lobby => SceneGame.Manager;

    protected static NetClient Net => NetClient.Manager;

    public virtual void Show()
    {
        if (IsOpen)
            return;
        Owner.Active = true;
        OnOpened();
    }

    public void Hide()
    {
        if (IsOpen)
            Lobby.MenuChildPopupHide();
        Owner.Active = false;
    }

    /// <summary>Fills the popup anew. One that waits for answers also registers with the lobby here.</summary>
    protected virtual void OnOpened() { }
}
