using Pelmora.Client.Core;

namespace Pelmora.Client.Framework;

/// <summary>The lobby's four decks by screen position, and which position is selected.</summary>
public sealed class GameDeckRoot : Component, IDeckRoot
{
    /// <summary>The decks that are bound to a slot, in position order.</summary>
    readonly List<GameDeck> gameDeckList = [];

    int m_SelectDeckIndex = -1;

    /// <summary>The x of each position in the landscape layout.</summary>
    public required float[] areaArray { get; init; }

    public required GameDeck[] gameDeckArray { get; init; }

    public bool m_bInit { get; private set; }

    public void Init() => m_bInit = true;

    public int GetSelectDeckIndex() => m_SelectDeckIndex;

    public void CreateGameDeck(MachineUnit m, int no)
    {
        gameDeckArray[no].CreateGame(m);
        gameDeckList.Add(gameDeckArray[no]);
    }

    public void DestroyGameDeck() => gameDeckList.Clear();

    public GameDeck? GetSelectGameDeck() => (uint)m_SelectDeckIndex < gameDeckList.Count ? gameDeckList[m_SelectDeckIndex] : null;

    public GameDeck? GetGameDeck(int machineSlot)
    {
        foreach (GameDeck deck in gameDeckList)
        {
            if (deck.m_machineUnit?.machineSlot == machineSlot)
                return deck;
        }
        return null;
    }

    IDeck? IDeckRoot.GetSelectGameDeck() => GetSelectGameDeck();

    IDeck? IDeckRoot.GetGameDeck(int machineSlot) => GetGameDeck(machineSlot);

    public void SetSelectGameDeck(int decksel)
    {
        if (gameDeckList.Count == 0 || decksel == m_SelectDeckIndex)
            return;
        GetSelectGameDeck()?.UnSelected();
        Select(decksel);
    }

    /// <summary>Leaves only one position's tap detector active.</summary>
    public void ShowDD(int deckindex)
    {
        for (int i = 0; i < gameDeckArray.Length; i++)
            gameDeckArray[i].ShowDD(i == deckindex);
    }

    public void ShowDDAll()
    {
        foreach (GameDeck deck in gameDeckArray)
            deck.ShowDD(true);
    }

    public void OnRun9x16(int decksel)
    {
        for (int i = 0; i < gameDeckList.Count; i++)
            gameDeckList[i].OnRun9x16(i == decksel);
        Select(decksel);
    }

    public void OnRun16x9(int decksel)
    {
        foreach (GameDeck deck in gameDeckList)
            deck.OnRun16x9();
        Select(decksel);
    }

    public void OnUnSelectMachine()
    {
        foreach (GameDeck deck in gameDeckList)
            deck.OnUnSelectMachine();
    }

    /// <summary>Swaps the decks of two positions. The selected position stays where it is.</summary>
    public void OnMachinePosChange(int srcIndex, int desIndex)
    {
        (gameDeckArray[srcIndex], gameDeckArray[desIndex]) = (gameDeckArray[desIndex], gameDeckArray[srcIndex]);
        gameDeckArray[desIndex].SetDeckIndex(desIndex, areaArray[desIndex]);
        gameDeckArray[srcIndex].SetDeckIndex(srcIndex, areaArray[srcIndex]);
        gameDeckList.Clear();
        gameDeckList.AddRange(gameDeckArray);

        // The two decks now stand at their landscape places, which is wrong if the screen was turned before the answer came.
        if (!GlobalData.is16x9)
            OnRun9x16(m_SelectDeckIndex);
    }

    protected override void OnCreate() => Init();

    void Select(int position)
    {
        m_SelectDeckIndex = position;
        GetSelectGameDeck()?.Selected();
    }
}
