using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>
/// Sends the game's requests, none of them again before its answer, and follows the spin cycle:
/// spin start, confirm event (as often as the server continues the event), spin end, game fin.
/// </summary>
public sealed class COstravelProbClient(GameOstravel host)
{
    readonly GameOstravel m_pOstravel = host;

    // Requests that wait for their answer.
    bool m_inputCreditReq;
    bool m_coinDropReq;
    bool m_gameFinReq;
    bool m_spinReq;
    bool m_confirmEventDataReq;
    bool m_ticketOutReq;

    // How far the open spin cycle has come: its start was accepted, its event is over, the two one-time requests are sent.
    bool m_spinDataRecved;
    bool m_confirmEventDataRecved;
    bool m_spinEndReq;
    bool m_eventStartNoticeReq;

    /// <summary>A spin cycle is open on the server.</summary>
    public bool m_playing { get; private set; }

    /// <summary>The server has accepted the end of the spin.</summary>
    public bool m_spinEnd { get; private set; } = true;

    public eMachineType MachineType => m_pOstravel.machineType;

    public int MachineIndex => m_pOstravel.GetMachineIndex();

    static NetClient Net => NetClient.Manager;

    public void ReqOstravelInitData() => Net.Send_OstravelInitSlot(MachineType, MachineIndex);

    public void ReqInputCredit(bool force)
    {
        if (Claim(ref m_inputCreditReq) || force)
            Net.Send_OstravelInputCredit(MachineType, MachineIndex);
    }

    public void ReqCoinDrop()
    {
        if (Claim(ref m_coinDropReq))
            Net.Send_OstravelCoinDrop(MachineType, MachineIndex);
    }

    public void ReqHitItem(sOSTRAVEL_REQ_HITITEM record) => Net.Send_OstravelHitItem(MachineType, MachineIndex, record);

    public void ReqSpinData()
    {
        if (m_playing || !Claim(ref m_spinReq))
            return;

        m_spinDataRecved = m_confirmEventDataReq = m_confirmEventDataRecved = false;
        Net.Send_OstravelSpinStart(MachineType, MachineIndex);
    }

    public void ReqEventStartNotice()
    {
        if (Claim(ref m_eventStartNoticeReq))
            Net.Send_OstravelEventStartNotice(MachineType, MachineIndex);
    }

    public void ReqConfirmEventData()
    {
        if (Claim(ref m_confirmEventDataReq))
            Net.Send_OstravelConfirmEventData(MachineType, MachineIndex);
    }

    public void ReqSpinEnd()
    {
        if (m_spinDataRecved && m_confirmEventDataRecved && Claim(ref m_spinEndReq))
            Net.Send_OstravelSpinEnd(MachineType, MachineIndex);
    }

    public void ReqGameFin()
    {
        if (Claim(ref m_gameFinReq))
            Net.Send_OstravelGameFin(MachineType, MachineIndex);
    }

    public bool ReqTicketOut()
    {
        if (!Claim(ref m_ticketOutReq))
            return false;

        Net.Send_OstravelTicketOut(MachineType, MachineIndex);
        return true;
    }

    public void AnsAddCredit() => m_inputCreditReq = false;

    public void AnsCoinDrop() => m_coinDropReq = false;

    public void AnsTicketOut() => m_ticketOutReq = false;

    public void AnsSpinData(bool spin)
    {
        m_spinReq = false;
        if (!spin)
            return;

        m_spinEnd = m_spinEndReq = m_eventStartNoticeReq = false;
        m_spinDataRecved = m_playing = true;
    }

    public void AnsConfirmEventData(bool eventIsOver)
    {
        m_confirmEventDataReq = false;
        m_confirmEventDataRecved = eventIsOver;
        if (eventIsOver)
            ReqSpinEnd();
    }

    public void AnsSpinEnd(bool ok) => m_spinEnd |= ok;

    public void AnsGameFin(bool fin)
    {
        m_gameFinReq = false;
        if (fin)
            m_spinDataRecved = m_playing = false;
    }

    /// <summary>Sets a flag, and tells whether it was clear.</summary>
    static bool Claim(ref bool flag)
    {
        bool wasClear = !flag;
        flag = true;
        return wasClear;
    }
}
