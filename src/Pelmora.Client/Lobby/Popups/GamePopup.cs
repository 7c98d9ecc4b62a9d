namespace Pelmora.Client.Lobby;

/// <summary>Asks whether to quit.</summary>
public sealed class GamePopup : MenuPopup
{
    public void BtnQuit() => Stage.Quit();
}
