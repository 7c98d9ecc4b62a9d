using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>
/// The machine's side of the exchange with the server: one pending flag per kind of request. Every request returns whether it was sent.
/// </summary>
public sealed partial class CTirvaneProbClient
{
    const uint m_retryWaitTime = 1000;

    readonly TirvaneMain m_pDemo;

    bool m_coinDropReq;
    bool m_hitItemReq;
    bool m_gameFinReq;
    bool m_spinReq;
    bool m_spinEndReq;
    bool m_inputCreditReq;
    bool m_eventStartNoticeReq;
    bool m_ticketOutReq;

    /// <summary>A spin was granted and the server has not yet closed its game.</summary>
    bool m_playing;

    /// <summary>The clock at the last refused coin drop; 0 without one.</summary>
    uint m_retryWaitStart;

    RetryWait spinStartRetry;
    RetryWait spinEndRetry;
    RetryWait gameFinRetry;

    /// <summary>The last spin record received.</summary>
    public sSPIN_DATA m_spinData;

    public CTirvaneProbClient(TirvaneMain demo)
    {
        m_pDemo = demo;
        m_spinData.Init();
    }

    /// <summary>The record of the current spin has arrived.</summary>
    public bool m_spinDataRecved { get; private set; }

    /// <summary>The server has confirmed the end of the last spin.</summary>
    public bool m_spinEnd { get; private set; } = true;

    public eMachineType m_gameType => Host.machineType;

    public int m_machineNumber => Host.GetMachineIndex();

    GameTirvane Host => m_pDemo.m_pTirvane;

    static NetClient Net => NetClient.Manager;

    public bool ReqInitData()
    {
        Net.Send_TirvaneInitSlot(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqInputCredit(bool _forceInput)
    {
        if (m_inputCreditReq && !_forceInput)
            return false;
        m_inputCreditReq = true;
        Net.Send_TirvaneInputCredit(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqCoinDrop()
    {
        if (TirvaneMain.IsTirvaneSaveForTicket(m_pDemo.Credit, m_pDemo.save) || m_coinDropReq)
            return false;
        if (m_retryWaitStart != 0 && unchecked(CommonUtility.timeGetTime() - m_retryWaitStart) < m_retryWaitTime)
            return false;
        m_retryWaitStart = 0;
        m_coinDropReq = true;
        Net.Send_TirvaneCoinDrop(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqHitItem(int _caseicon)
    {
        if (m_hitItemReq)
            return false;
        m_hitItemReq = true;
        Net.Send_TirvaneHitItem(m_gameType, m_machineNumber, _caseicon);
        return true;
    }

    public bool ReqSpinData()
    {
        if (m_playing || m_spinReq)
            return false;
        m_spinReq = true;
        m_spinDataRecved = false;
        Net.Send_TirvaneSpinStart(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqEventStartNotice()
    {
        if (m_eventStartNoticeReq)
            return false;
        m_eventStartNoticeReq = true;
        Net.Send_TirvaneEventStartNotice(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqSpinEnd()
    {
        if (!m_spinDataRecved || m_spinEndReq)
            return false;
        m_spinEnd = false;
        m_spinEndReq = true;
        Net.Send_TirvaneSpinEnd(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqGameFin()
    {
        if (m_gameFinReq)
            return false;
        m_gameFinReq = true;
        Net.Send_TirvaneGameFin(m_gameType, m_machineNumber);
        return true;
    }

    public bool ReqTicketOut()
    {
        if (m_ticketOutReq)
            return false;
        m_ticketOutReq = true;
        Net.Send_TirvaneTicketOut(m_gameType, m_machineNumber);
        return true;
    }

    /// <summary>Asks again for the steps of a spin that were refused a second ago, lest one refusal strand the credit.</summary>
    public void RetryRefused()
    {
        if (spinStartRetry.RunsOut(m_retryWaitTime) && !m_playing)
            m_pDemo.ForgetSpinRequest();

        // Past the gate of ReqSpinEnd, which shuts once the game is closed.
        if (spinEndRetry.RunsOut(m_retryWaitTime) && !m_spinEnd)
            Net.Send_TirvaneSpinEnd(m_gameType, m_machineNumber);

        if (gameFinRetry.RunsOut(m_retryWaitTime) && m_pDemo.DemoAlphaState == eAlphaState.AlphaState_wait)
            ReqGameFin();
    }
}
