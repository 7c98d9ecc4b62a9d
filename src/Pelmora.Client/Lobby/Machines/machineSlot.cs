namespace Pelmora.Client.Lobby;

/// <summary>One machine of the server's list: its number, and whether it is free to take.</summary>
public readonly record struct machineSlot(int num, bool canuse);
