using Pelmora.Client.Core;

namespace Pelmora.Client.Framework;

/// <summary>One machine slot of the lobby. It carries a host for every kind of game and runs the one that its slot's machine needs.</summary>
public sealed class GameDeck : Component, IDeck
{
    /// <summary>The height at which the decks wait that the portrait layout does not show.</summary>
    const float ParkedY = 3600;

    public readonly List<GameBase> GameBaseList = [];

    /// <summary>The x at which the deck is parked.</summary>
    public float Hide9x16;

    public Vector2 Scl9x16 = new(1.8f);
    public Vector2 Scl16x9 = new(0.94f);
    public DDNotify? DD;
    public string sortingLayerName = "";

    /// <summary>True in the landscape layout, where an unselected deck keeps drawing.</summary>
    public bool ForceDraw;

    public MachineUnit? m_machineUnit;

    GameBase? m_ActiveGameBase;

    /// <summary>The deck's place in the landscape layout.</summary>
    Vector2 m_savePos;

    public GameBase? ActiveGame => m_ActiveGameBase;

    public eMachineType ActiveGameType => m_ActiveGameBase?.machineType ?? eMachineType.Machine_none;

    public bool IsDemo => m_machineUnit?.IsDemo ?? true;

    public bool IsAutoStart => LiveGame?.IsAutoStart ?? false;

    GameBase? LiveGame => IsDemo ? null : m_ActiveGameBase;

    GameBase? SlotGame => m_machineUnit is null ? null : GetGame(m_machineUnit.machineType);

    public bool SetAutoStart(bool onoff) => LiveGame?.SetAutoStart(onoff) ?? false;

    public bool CanChangeMachine() => LiveGame?.CanCheckOut() ?? true;

    public ePACKETRESULT TryInputCredit() =>
        IsDemo ? ePACKETRESULT.PKTRESULT_DEMOMODE : m_ActiveGameBase?.TryInputCredit() ?? ePACKETRESULT.PKTRESULT_INVALID;

    public void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer, ePACKETRESULT result) =>
        m_ActiveGameBase?.OnGamePacket(packetid, buffer, result);

    public GameBase? GetGame(eMachineType mtype) => GameBaseList.Find(host => host.machineType == mtype);

    public void Init()
    {
        if (m_machineUnit is null)
            Owner.Active = false;
        ForceDraw = true;
        m_savePos = Owner.Position;
    }

    /// <summary>Binds the deck to a slot for this visit to the lobby, and starts the slot's game.</summary>
    public void CreateGame(MachineUnit m)
    {
        m_machineUnit = m;
        Init();
        foreach (GameBase host in GameBaseList)
            host.Init(this);
        ShowDD(true);
        Owner.Active = true;
        SelectSlotGame();
    }

    public void SetDeckIndex(int newindex, float xpos)
    {
        DD?.SetDeckIndex(newindex);
        m_savePos.X = xpos;
        SetPos(m_savePos);
    }

    public void SetPos(Vector2 pos) => Owner.Position = pos;

    public void ShowDD(bool onoff)
    {
        if (onoff)
            DD?.Show();
        else
            DD?.Hide();
    }

    public void Selected()
    {
        if (!GlobalData.is16x9)
            SetPos(Vector2.Zero);
        SelectSlotGame();
    }

    public void UnSelected()
    {
        if (m_ActiveGameBase is null)
            return;
        ForceDraw = GlobalData.is16x9;
        if (!ForceDraw)
            Park();
        m_ActiveGameBase.UnSelected(ForceDraw);
    }

    /// <summary>The slot's record names a new machine.</summary>
    public void SelectNewMachine(eMachineType machineType)
    {
        bool parked = !GlobalData.is16x9 && m_ActiveGameBase is { m_bSelect: false };
        if (m_ActiveGameBase?.machineType == machineType)
        {
            m_ActiveGameBase.GameReset();
        }
        else
        {
            m_ActiveGameBase?.GameRemove();
            Selected();
        }

        // The answer may come after the player has turned to another deck, which this one must not cover.
        if (parked)
            UnSelected();
    }

    /// <summary>The server has sent the slot anew: it may be empty now, or hold a machine of another kind.</summary>
    public void OnUnSelectMachine()
    {
        if (m_machineUnit is null || m_ActiveGameBase is null)
            return;

        // An emptied slot goes on as a demonstration of the game it had.
        if (SlotGame is null)
            m_machineUnit.machineType = ActiveGameType;
        if (SlotGame == m_ActiveGameBase)
            OnMachineClawback();
        else
            SelectNewMachine(m_machineUnit.machineType);
    }

    public void OnMachineClawback()
    {
        if (SlotGame is not { } host)
            return;
        host.MachineClawback();

        // A reloaded host is hidden until it is selected, but in landscape an unselected deck is on the screen too.
        if (!host.m_bSelect && ForceDraw)
        {
            host.Selected();
            host.UnSelected(bForceDraw: true);
        }
    }

    public void OnRun9x16(bool isSelect)
    {
        ForceDraw = false;
        Owner.Scale = Scl9x16;
        Park();
        ShowDD(true);
        if (isSelect)
            return;

        // Only a selected host reacts to being unselected, and one that lost the selection in landscape is still sounding.
        m_ActiveGameBase?.Selected();
        m_ActiveGameBase?.UnSelected(bForceDraw: false);
    }

    public void OnRun16x9()
    {
        ForceDraw = true;
        Owner.Scale = Scl16x9;
        SetPos(m_savePos);
        ShowDD(true);
        m_ActiveGameBase?.Selected();
    }

    void Park() => SetPos(new Vector2(Hide9x16, ParkedY));

    void SelectSlotGame()
    {
        GameBase? host = m_ActiveGameBase = SlotGame;

        // A host that returns to the deck must not bring the switches and counters of its earlier machine.
        if (host is { m_bLoad: false })
            host.ResetPlayData();
        host?.Selected();
    }
}
