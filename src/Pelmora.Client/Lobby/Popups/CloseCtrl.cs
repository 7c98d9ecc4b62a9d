namespace Pelmora.Client.Lobby;

/// <summary>A fixed page, which can only be read and closed.</summary>
public sealed class CloseCtrl : MenuPopup;
