/*
 * Sends the machine's requests to the server and applies the answers to CQuenmarMain. Most
 * requests first claim a flag, so a second call is turned away until the flag is cleared. A spin
 * runs from ReqSpinData through AnsSpinData, which holds the outcome and sets m_playing, to
 * AnsGameFin, which releases it so that the next spin can be requested. GameQuenmar reads the
 * packets and calls the Ans methods, while credit and save are taken from the machine's unit.
 */
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>The machine's side of the exchange with the server. A request returns whether it was sent; none has a time-out.</summary>
public sealed class CQuenmarProbClient(CQuenmarMain pQuenmarMain)
{
    /// <summary>
    /// Shared by every spin end and not written to in this class; the message needs a body, but no
    /// values are filled in here.
    /// </summary>
    static readonly sQUENMAR_SPINEND_DATA SpinEndData = new();

    readonly CQuenmarMain m_pMain = pQuenmarMain;

    /// <summary>
    /// One object for the client's whole life: Read overwrites it in place, so a reference kept
    /// elsewhere sees the next outcome as soon as it arrives.
    /// </summary>
    public readonly sQUENMAR_SPIN_DATA m_spinData = new();

    /// <summary>That request is in flight.</summary>
    public bool m_spinReq, m_ticketOutReq, m_highlowReq, m_gameFinReq, m_inputCreditReq;

    /// <summary>That request has been sent in this spin.</summary>
    public bool m_eventStartNoticeReq, m_spinEndReq;

    /// <summary>An accepted outcome is held, and the server has not yet finished its spin.</summary>
    public bool m_spinDataRecved, m_playing;

    /// <summary>The end of the last spin has been confirmed.</summary>
    public bool m_spinEnd = true;

    GameQuenmar Host => m_pMain.m_pQuenmar;

    /// <summary>
    /// The type and the number are looked up in the host for each request, so after a move to
    /// another machine the next request already names the new one.
    /// </summary>
    eMachineType m_gameType => Host.machineType;

    int m_machineNumber => Host.GetMachineIndex();

    public bool IsSpinDataRecved() => m_spinDataRecved;

    public bool GetSpinReq() => m_spinReq;

    public bool GetTicketOutReq() => m_ticketOutReq;

    public bool IsPlaying() => m_playing;

    /// <summary>Stops waiting for the machine that was left, whose answers no longer reach this deck.</summary>
    public void ForgetRequests()
    {
        // With no time-out, a flag left set for an answer that never comes would make Claim refuse
        // that request from then on. The values are those of a new client, which is why m_spinEnd
        // alone becomes true.
        m_spinReq = m_ticketOutReq = m_highlowReq = m_gameFinReq = m_inputCreditReq = false;
        m_eventStartNoticeReq = m_spinEndReq = m_spinDataRecved = m_playing = false;
        m_spinEnd = true;
    }

    public void ReqInitData() => NetClient.Manager.Send_QuenmarInitSlot(m_gameType, m_machineNumber);

    /// <summary>
    /// Takes the same data as a spin's answer but leaves m_spinDataRecved and m_playing alone, so
    /// loading a machine does not count as a running spin.
    /// </summary>
    public void AnsInitData(ByteBuffer buffer)
    {
        m_spinData.Read(buffer);
        m_pMain.ReadyBanner(m_spinData.imsijppointwin);
        SetMainValuesFromUserInfo(true);
        m_pMain.SetSpinDataFromServer(true);
    }

    public bool ReqInputCredit(bool forceInput)
    {
        // Claim stands first so that the flag is set even for a forced request. Forcing only skips
        // the refusal: it sends although another request is in flight.
        if (!Claim(ref m_inputCreditReq) && !forceInput)
            return false;

        NetClient.Manager.Send_QuenmarInputCredit(m_gameType, m_machineNumber);
        return true;
    }

    public void AnsInputCredit(int credit)
    {
        m_inputCreditReq = false;
        m_pMain.SetCredit(credit, true);
        Host.AddInputCredit(ProgramDefine.COMMON_INPUTCREDIT);
    }

    /// <summary>A refusal also ends the request; otherwise the insert button would stay dead.</summary>
    public void AnsInputCreditRefused() => m_inputCreditReq = false;

    public bool ReqSpinData()
    {
        // m_playing is tested before the claim. In the other order, a call during a spin would set
        // m_spinReq without sending anything, and no answer would come to clear it.
        if (m_playing || !Claim(ref m_spinReq))
            return false;

        m_spinDataRecved = false;
        NetClient.Manager.Send_QuenmarSpinStart(m_gameType, m_machineNumber);
        return true;
    }

    public void AnsSpinData(ByteBuffer buffer)
    {
        m_spinReq = false;
        // A refused spin ends here with m_playing and m_spinDataRecved still false, so it can be
        // requested again and the previous outcome stays unread over.
        if (!buffer.ReadBool())
            return;

        m_spinData.Read(buffer);
        m_pMain.ReadyBanner(m_spinData.imsijppointwin);
        SetMainValuesFromUserInfo(true);
        m_spinDataRecved = m_playing = true;
        // Cleared with each accepted outcome, which is what allows one event notice and one spin
        // end per spin; the answers do not clear them.
        m_spinEndReq = m_eventStartNoticeReq = false;
        Host.AddPlayCredit(m_pMain.MedalValue);
        Host.AddTotalGift(m_spinData.WinSum);
    }

    public bool ReqEventStartNotice()
    {
        if (!Claim(ref m_eventStartNoticeReq))
            return false;

        NetClient.Manager.Send_QuenmarEventStartNotice(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqSpinEnd()
    {
        if (!Claim(ref m_spinEndReq))
            return false;

        m_spinEnd = false;
        NetClient.Manager.Send_QuenmarSpinEnd(m_gameType, m_machineNumber, SpinEndData);
        return true;
    }

    /// <summary>A refusal halts the machine until it is loaded anew.</summary>
    public void AnsSpinEnd(bool ok)
    {
        if (!ok)
            return;

        m_pMain.SetDoubleChance(false);
        m_spinEnd = true;
    }

    public bool ReqGameFin()
    {
        if (!Claim(ref m_gameFinReq))
            return false;

        NetClient.Manager.Send_QuenmarGameFin(m_gameType, m_machineNumber);
        return true;
    }

    public void AnsGameFin(bool finished)
    {
        m_gameFinReq = false;
        // Only a finished game releases the outcome. Otherwise m_playing stays set, ReqSpinData
        // goes on returning false, and TicketFlag goes back to 0.
        if (finished)
            m_spinDataRecved = m_playing = false;
        else
            m_pMain.TicketFlag = 0;

        SetMainValuesFromUserInfo(true);
        m_pMain.FrameMove_TicketCheck(true);
    }

    public bool ReqTicketOut()
    {
        if (!Claim(ref m_ticketOutReq))
            return false;

        NetClient.Manager.Send_QuenmarTicketOut(m_gameType, m_machineNumber);
        return true;
    }

    public void AnsTicketOut(bool ticketValid)
    {
        m_ticketOutReq = false;
        SetMainValuesFromUserInfo(true);
        m_pMain.GiftOutFlag = ticketValid ? CQuenmarMain.TicketPaid : CQuenmarMain.TicketRefused;
        if (ticketValid)
        {
            m_pMain.GiveCount++;
            m_pMain.GiftNo = 0;
        }
    }

    /// <summary>
    /// This request and the double-up's start and end claim no flag, so each call sends; the caller
    /// has to see to it that they are not repeated.
    /// </summary>
    public void ReqLockRandState() => NetClient.Manager.Send_QuenmarLockRandState(m_gameType, m_machineNumber);

    public void ReqDoubleGameStart() => NetClient.Manager.Send_QuenmarDoubleGameStart(m_gameType, m_machineNumber);

    public void ReqDoubleGameEnd() => NetClient.Manager.Send_QuenmarDoubleGameEnd(m_gameType, m_machineNumber);

    public void ReqDoubleGameHighLow(int icount, bool high)
    {
        if (Claim(ref m_highlowReq))
            NetClient.Manager.Send_QuenmarDoubleGameHighLow(m_gameType, m_machineNumber, icount, high);
    }

    public void AnsDoubleGameHighLow(int icount, int cardNum, bool win, int winsum)
    {
        // Both numbers come from the wire, and icount indexes nSu. An answer out of range, such as
        // a turn of -1, is handled as a refusal before anything is stored, so the turn does not
        // hang.
        if (icount is < 0 or > CQuenmarMain.LastTurn || cardNum is < 0 or >= ProgramDefine.QUENMAR_DOUBLE_CARD_COUNT)
        {
            AnsDoubleGameRefused();
            return;
        }

        m_highlowReq = false;
        m_pMain.nSu[icount] = cardNum;
        m_pMain.bDoubleGameWin = win;
        m_pMain.WinSum = winsum;
        // Set after the card, the result and the sum, so that whoever sees SWITCH_RESULT_RECEVED
        // finds all three in place.
        m_pMain.SwitchPass = eSwitchPass.SWITCH_RESULT_RECEVED;
    }

    /// <summary>The guess did not count, so the player may guess again.</summary>
    public void AnsDoubleGameRefused()
    {
        m_highlowReq = false;
        m_pMain.WithdrawGuess();
    }

    public void SetMainValuesFromUserInfo(bool immediately)
    {
        if (m_pMain.MachineUnit is { } unit)
            AnsMainValues(unit.machineCredit, unit.machineGift, immediately);
    }

    public void AnsMainValues(int credit, int save, bool immediate)
    {
        m_pMain.SetCredit(credit, immediate);
        // Without immediate only the credit is passed on, and the save shown by the machine stays
        // as it was.
        if (immediate)
            m_pMain.SetSave(save, true);
    }

    /// <summary>Sets a request's flag and tells whether it was clear.</summary>
    static bool Claim(ref bool flag)
    {
        // The first call finds false, sets true and returns true; a second returns false and
        // leaves the flag set. The flag goes by ref because the field itself has to change.
        bool wasClear = !flag;
        flag = true;
        return wasClear;
    }
}
