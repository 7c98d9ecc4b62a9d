using Pelmora.Client.Core;

namespace Pelmora.Client.Framework;

/// <summary>What the decks and their games ask of the lobby around them.</summary>
public interface ILobby
{
    /// <summary>True while a panel that covers the screen keeps taps away from the decks.</summary>
    bool BlocksDeckTaps { get; }

    void OnSingleClick(int deckindex);

    void OnDoubleClick(int deckindex);

    void ShowErrorResult(ePACKETRESULT errorcode);

    /// <summary>Shows a notice. When it closes, the method <paramref name="funcname"/> of <paramref name="callback"/> is called.</summary>
    void ShowNoticeMessage(string errormessage, SceneObject? callback = null, string funcname = "");

    /// <summary>Puts an event's marker on the deck that holds the machine.</summary>
    void EventView(eMachineType machine, int machinenum, eGameScoreEventType eventtype, bool bwincheck);

    void EventHide(eMachineType machine, int machinenum, eGameScoreEventType eventtype);

    /// <summary>Takes every marker off a deck. By then the slot may name another machine, or none, so it is found by its place.</summary>
    void EventHideDeck(int deckindex);
}

public static class LobbyLink
{
    /// <summary>The lobby, while its scene is loaded.</summary>
    public static ILobby? Current { get; set; }
}
