using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Tirvane;

public sealed partial class CTirvaneProbClient
{
    public void AnsInitData(ByteBuffer buffer)
    {
        Resync(showSave: true);
        m_spinData.Read(buffer);
        m_pDemo.SetSpinDataFromServer(true);
    }

    public void AnsAddCredit(int _credit)
    {
        m_inputCreditReq = false;
        if (m_pDemo.Credit < _credit)
            Host.AddInputCredit(ProgramDefine.TIRVANE_INPUT_10000);
        m_pDemo.SetCredit(_credit);
    }

    /// <summary>A refusal also ends the request; otherwise the insert button would stay dead.</summary>
    public void AnsAddCreditRefused() => m_inputCreditReq = false;

    public void AnsCoinDrop(bool _coinDrop, int _subSave)
    {
        m_coinDropReq = false;
        Resync(showSave: !_coinDrop);
        if (!_coinDrop)
        {
            m_pDemo.TicketOutCheck(true);
            m_retryWaitStart = CommonUtility.timeGetTime();
            return;
        }

        m_retryWaitStart = 0;
        if (_subSave > 0)
            ShowSaveChange(-_subSave);
        m_pDemo.CoinDrop();
    }

    public void AnsHitItem(bool _valid, int _addSave)
    {
        m_hitItemReq = false;
        Resync(showSave: false);
        if (!_valid)
            return;
        if (_addSave > 0)
            ShowSaveChange(_addSave);
        if (!m_playing)
            m_pDemo.TicketOutCheck(true);
    }

    public void AnsSpinData(ByteBuffer buffer)
    {
        m_spinReq = false;
        if (!buffer.ReadBool())
        {
            // The meter showed the spin as taken, and the retry asks again only while the server's count leaves one to play.
            Resync(showSave: false);
            spinStartRetry.Start();
            return;
        }

        Resync(showSave: false);
        Host.AddPlayCredit(ProgramDefine.TIRVANE_COIN_100);
        m_spinData.Read(buffer);
        m_spinEndReq = false;
        m_spinDataRecved = true;
        m_playing = true;
        m_eventStartNoticeReq = false;
    }

    public void AnsSpinEnd(bool _spinEnd)
    {
        if (!_spinEnd)
        {
            spinEndRetry.Start();
            return;
        }

        Resync(showSave: false);
        Host.AddTotalGift(m_pDemo.WinSum);
        m_spinEnd = true;
    }

    public void AnsGameFin(bool _fin)
    {
        m_gameFinReq = false;
        if (!_fin)
        {
            gameFinRetry.Start();
            return;
        }

        Resync(showSave: true);
        m_spinDataRecved = false;
        m_playing = false;
        m_pDemo.OnGameFinFromServer();
    }

    public void AnsTicketOut(bool _ticketValid)
    {
        m_ticketOutReq = false;
        Resync(showSave: true);
        if (_ticketValid)
        {
            Host.AddToTicket(1);
            m_pDemo.TicketOut();
        }
        else
        {
            m_pDemo.giftflag = false;
            m_pDemo.TicketOutCheck(true);
        }
    }

    /// <summary>Takes the meters from the slot's record, into which the answer's counters have been read.</summary>
    void Resync(bool showSave)
    {
        if (Host.m_machineUnit is not { } unit)
            return;
        m_pDemo.SetCredit(unit.machineCredit);
        m_pDemo.SetSpin(unit.machineSpin);
        m_pDemo.SetSave(unit.machineGift, showSave);
    }

    // During a spin the server's save may already hold a win that the count-up has yet to show.
    void ShowSaveChange(int change)
    {
        if (m_playing)
            m_pDemo.AddSaveSu(change);
        else
            m_pDemo.SetSaveSu(m_pDemo.save);
    }
}
