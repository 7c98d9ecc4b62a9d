using Pelmora.Engine.Storage;
using static Pelmora.Client.Core.eMachineType;
using static Pelmora.Client.Core.ePACKETRESULT;

namespace Pelmora.Client.Core;

// The lobby's decks, which exist only between GameSceneEnter and GameSceneExit.
public sealed partial class UserInfo
{
    /// <summary>The setting that holds the deck selected last.</summary>
    public const string SelectDeckKey = "SelectDeck";

    /// <summary>The game that each empty slot demonstrates.</summary>
    static readonly eMachineType[] DemoKinds = [Machine_quenmar, Machine_quenmar200, Machine_tirvane, Machine_ostravel];

    IDeckRoot? m_gamePanelRoot;
    Action<ePACKETRESULT>? showResult;

    bool CanAffordCredit => money >= ProgramDefine.COMMON_INPUTCREDIT;

    /// <summary>Builds the four decks. Until the lobby is left, a refusal pushed by the server goes to <paramref name="showErrorResult"/>.</summary>
    public void GameSceneEnter(IDeckRoot gamePanelRoot, Action<ePACKETRESULT>? showErrorResult = null)
    {
        if (m_gamePanelRoot is not null)
            return;
        m_gamePanelRoot = gamePanelRoot;
        showResult = showErrorResult;
        gamePanelRoot.Init();

        for (int i = 0; i < machineList.Length; i++)
        {
            if (!IsMachineKind(machineList[i].machineType))
                machineList[i].machineType = DemoKinds[i];
            gamePanelRoot.CreateGameDeck(machineList[i], i);
        }

        int stored = Prefs.GetInt(SelectDeckKey, 0);
        gamePanelRoot.SetSelectGameDeck(IsSlot(stored) ? stored : 0);
    }

    public void GameSceneExit()
    {
        IDeckRoot? root = m_gamePanelRoot;
        m_gamePanelRoot = null;
        showResult = null;
        root?.DestroyGameDeck();
    }

    public void SetSelectGameDeck(int SelectDeck) => m_gamePanelRoot?.SetSelectGameDeck(SelectDeck);

    public int GetSelectDeckIndex() => m_gamePanelRoot?.GetSelectDeckIndex() ?? -1;

    public IDeck? GetGameDeck(int machineSlot) => m_gamePanelRoot?.GetGameDeck(machineSlot);

    public IDeck? GetSelectGameDeck() => m_gamePanelRoot?.GetSelectGameDeck();

    public bool CanChangeMachine() => GetSelectGameDeck()?.CanChangeMachine() ?? false;

    public bool IsAutoStart() => GetSelectGameDeck()?.IsAutoStart ?? false;

    public bool IsAutoStartDeck(int deckindex) => GetGameDeck(deckindex)?.IsAutoStart ?? false;

    public bool SetAutoStart(bool onoff) => GetSelectGameDeck()?.SetAutoStart(onoff) ?? false;

    public bool SetAutoStart(int deckindex, bool onoff) => GetGameDeck(deckindex)?.SetAutoStart(onoff) ?? false;

    public ePACKETRESULT TryInputCredit() => TryInputCredit(GetSelectGameDeck());

    public ePACKETRESULT TryInputCreditDeck(int deck) => TryInputCredit(GetGameDeck(deck));

    public void SendSelectMachine(eMachineType machineType, int machineNumber) =>
        NetClient.Manager.SendSelectMachine(GetSelectDeckIndex(), machineType, machineNumber);

    /// <summary>Puts a machine that the server granted into a slot. Returns false, changing nothing, for an impossible slot or kind.</summary>
    public bool SelectNewMachine(int machineSlot, eMachineType machineType, int machineNumber)
    {
        if (!IsSlot(machineSlot) || !IsMachineKind(machineType))
            return false;

        MachineUnit unit = machineList[machineSlot];
        unit.init2();
        unit.machineType = machineType;
        unit.machineNumber = machineNumber;
        GetGameDeck(machineSlot)?.SelectNewMachine(machineType);
        updateMachineEvent?.Invoke();
        return true;
    }

    /// <summary>Swaps two slots. The server's confirmation carries nothing, so <paramref name="buffer"/> is not read.</summary>
    public void onMachinePosChange(ByteBuffer buffer, int srcIndex, int desIndex)
    {
        (machineList[srcIndex], machineList[desIndex]) = (machineList[desIndex], machineList[srcIndex]);
        machineList[srcIndex].machineSlot = srcIndex;
        machineList[desIndex].machineSlot = desIndex;
        m_gamePanelRoot?.OnMachinePosChange(srcIndex, desIndex);
        updateMachineEvent?.Invoke();
    }

    /// <summary>The server released machines and sends all four slots anew.</summary>
    public void OnUnSelectMachine(ByteBuffer buffer)
    {
        var result = (ePACKETRESULT)buffer.ReadByte();
        if (result != PKTRESULT_NOERROR)
        {
            showResult?.Invoke(result);
            return;
        }

        onReadMachineInfo(buffer);
        m_gamePanelRoot?.OnUnSelectMachine();
        updateMachineEvent?.Invoke();
    }

    /// <summary>The server took one machine back.</summary>
    public void OnMachineClawback(ByteBuffer buffer)
    {
        if (ReadMachineUnit(buffer) is not { } unit)
            return;
        unit.init3();
        GetGameDeck(unit.machineSlot)?.OnMachineClawback();
        updateMachineEvent?.Invoke();
    }

    static bool IsSlot(int index) => index is >= 0 and < ProgramDefine.GAMEDECK_MAX;

    ePACKETRESULT TryInputCredit(IDeck? deck) => CanAffordCredit ? deck?.TryInputCredit() ?? PKTRESULT_INVALID : PKTRESULT_NOTENOUGHCOIN;
}
