using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>Asks the server to keep some of the player's machines reserved.</summary>
public sealed class ReservePopup : MenuPopup
{
    /// <summary>The hours asked for, unless the server allows fewer.</summary>
    const int Hours = 24;

    // One of each for every slot.
    public Label[] MachineName = [];
    public SceneObject[] MachineCheck = [];
    public Button[] SelectBtn = [];

    public Label lblHour = null!;

    /// <summary>The slots chosen for the reservation.</summary>
    readonly bool[] bsetSlot = new bool[ProgramDefine.GAMEDECK_MAX];

    /// <summary>The server's terms have arrived.</summary>
    public void OnGetReservation()
    {
        Lobby.panelWait.Hide();
        initVariable();
    }

    public void FirstSlotCheck() => CheckSlot(0);

    public void SecondSlotCheck() => CheckSlot(1);

    public void ThirdSlotCheck() => CheckSlot(2);

    public void FourthSlotCheck() => CheckSlot(3);

    /// <summary>Sends the request; the server's decision comes later, as a notice.</summary>
    public void Btn_Reserve()
    {
        if (!bsetSlot.Contains(true))
        {
            Lobby.ShowNoticeMessage("선택한 기계가 없습니다.");
            return;
        }

        Net.SendSetReservationInfo(Hours, bsetSlot[0], bsetSlot[1], bsetSlot[2], bsetSlot[3]);
        Hide();
        Lobby.ShowNoticeMessage("예약 신청을 하였습니다.");
    }

    protected override void OnOpened()
    {
        Lobby.panelReserve = this;
        initVariable();
        Net.SendGetReservationConfig();
        Lobby.panelWait.Show();
    }

    void initVariable()
    {
        for (int slot = 0; slot < bsetSlot.Length; slot++)
        {
            MachineUnit unit = UserInfo.Manager.GetMachineUnit(slot);
            MachineName[slot].Text = unit.IsDemo ? "" : $"{unit.machineNumber:D3}";
            MachineName[slot].Color = CommonUtility.ConverColor_Type(unit.machineType);
            SelectBtn[slot].Interactable = MachineCheck[slot].Active = bsetSlot[slot] = !unit.IsDemo;
        }

        lblHour.Text = $"{ProgramDefine.RESERVATION_HOURMAX}";
    }

    void CheckSlot(int slot)
    {
        if (SelectBtn[slot].Interactable)
            MachineCheck[slot].Active = bsetSlot[slot] = !bsetSlot[slot];
    }
}
