namespace Pelmora.Client.Core;

/// <summary>What the session asks of the lobby's four decks.</summary>
public interface IDeckRoot
{
    void Init();

    void CreateGameDeck(MachineUnit m, int no);

    void DestroyGameDeck();

    int GetSelectDeckIndex();

    void SetSelectGameDeck(int decksel);

    IDeck? GetSelectGameDeck();

    IDeck? GetGameDeck(int machineSlot);

    void OnUnSelectMachine();

    void OnMachinePosChange(int srcIndex, int desIndex);
}
