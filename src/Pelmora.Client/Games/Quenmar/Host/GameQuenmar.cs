/*
 * Connects a Quenmar machine to its deck: it creates and destroys CQuenmarMain, passes on ticks,
 * button presses and packets, and switches the double-up's buttons. The derived editions set
 * machineType before calling Init, which picks the speed from it. Serve points the game at the
 * slot, both on creation and on reset, and outside the demo asks for the slot's data; ticks are
 * held back until that has arrived. Answers go through OnGamePacket to CQuenmarProbClient, which
 * updates the game.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>The host of Quenmar on a deck. It owns the machine while the game is loaded, and the three buttons of the double-up.</summary>
public abstract class GameQuenmar : FixedStepGame
{
    public const int WIDTH_QUENMAR = 800, HEIGHT_QUENMAR = 600;

    /// <summary>
    /// Says in Korean that the 200 room does not offer the double chance; BtnDoubleGame shows it in
    /// an edition without the double-up.
    /// </summary>
    const string NoDoubleUpNotice = "200방은 더블찬스가 제공되지 않습니다!";

    /// <summary>The machine number that the pending requests were sent to.</summary>
    int servedMachine;

    /// <summary>
    /// Null before CreateGame and after DestroyGame, so buttons and packets that come outside that
    /// span have to be ignored, as the null checks below do.
    /// </summary>
    public CQuenmarMain? m_pMain { get; private set; }

    public required CX2DButton m_btnDoubleGame { get; init; }

    public required CX2DButton m_btnHigh { get; init; }

    public required CX2DButton m_btnLow { get; init; }

    bool OffersDoubleUp => machineType == eMachineType.Machine_quenmar;

    public override void Init(GameDeck deck)
    {
        (GameWidth, GameHeight) = (WIDTH_QUENMAR, HEIGHT_QUENMAR);
        base.Init(deck);
        m_maxGameSpeed = 20;
        // Sets the starting speed and the lower limit together, so the 100 edition starts at 1.272
        // and has that as its minimum. Another machine type keeps the minimum it already had.
        m_gameSpeed = m_minGameSpeed = machineType switch
        {
            eMachineType.Machine_quenmar => 1.272f,
            eMachineType.Machine_quenmar200 => 1.172f,
            _ => m_minGameSpeed,
        };
    }

    public override void GameReset()
    {
        base.GameReset();
        if (m_pMain is null)
            return;

        // Has to run before Serve, which overwrites servedMachine. If the slot still has the same
        // machine, pending requests are kept, since their answers can still come; for another
        // machine they are forgotten and the spin is abandoned.
        if (!m_bIsDemo && GetMachineIndex() != servedMachine)
        {
            m_pMain.m_pProbClient.ForgetRequests();
            m_pMain.AbandonSpin();
        }

        Serve(m_pMain);
    }

    public override void OnGamePacket(eSYNCPACKET packetid, ByteBuffer buffer, ePACKETRESULT result)
    {
        if (m_pMain?.m_pProbClient is not { } client || m_machineUnit is null)
            return;

        switch (packetid)
        {
            case eSYNCPACKET.PKTID_QUENMAR_INITSLOT:
                client.AnsInitData(buffer);
                SetInitDataRecved();
                break;
            // The guarded case must stand before the plain one with the same id, which takes every
            // other result as a refusal. The new credit is read from the machine's unit, not from
            // the packet.
            case eSYNCPACKET.PKTID_QUENMAR_INPUTCREDIT when result == ePACKETRESULT.PKTRESULT_NOERROR:
                client.AnsInputCredit(m_machineUnit.machineCredit);
                break;
            case eSYNCPACKET.PKTID_QUENMAR_INPUTCREDIT:
                client.AnsInputCreditRefused();
                LobbyLink.Current?.ShowErrorResult(result);
                break;
            case eSYNCPACKET.PKTID_QUENMAR_SPINSTART:
                client.AnsSpinData(buffer);
                break;
            case eSYNCPACKET.PKTID_QUENMAR_SPINEND:
                client.AnsSpinEnd(buffer.ReadBool());
                break;
            case eSYNCPACKET.PKTID_QUENMAR_TICKETOUT:
                bool valid = buffer.ReadBool();
                UserInfo.Manager.gift = buffer.ReadInt32();
                client.AnsTicketOut(valid);
                break;
            // With DouFlag at 0 no case matches, so a late start packet does not light the guess
            // buttons after the double-up is over.
            case eSYNCPACKET.PKTID_QUENMAR_DOUBLEGAMESTART when m_pMain.DouFlag > 0:
                DoubleGameStart();
                break;
            case eSYNCPACKET.PKTID_QUENMAR_DOUBLEGAMEHIGHLOW:
                ReadCard(m_pMain, buffer);
                break;
            // The guard itself reads the leading bool, so ReadCG starts right behind it. ReadCG
            // comes before AnsGameFin, which shows the credit and gift held by the machine's unit.
            case eSYNCPACKET.PKTID_QUENMAR_GAMEFIN when buffer.ReadBool():
                m_machineUnit.ReadCG(buffer);
                client.AnsGameFin(true);
                break;
        }
    }

    public override ePACKETRESULT TryInputCredit()
    {
        m_pMain?.m_pProbClient.ReqInputCredit(forceInput: false);
        // Reports success whether or not a request went out; a refusal by the server arrives later
        // as a packet and is shown from there.
        return ePACKETRESULT.PKTRESULT_NOERROR;
    }

    public override bool CanPlayGame() => m_pMain?.GetCanSpin() ?? false;

    public void CheckDoubleGame()
    {
        // Comparing a null DouFlag with 0 gives false, so without a game the second branch runs
        // and switches all three buttons off.
        if (m_pMain?.DouFlag > 0)
            DoubleGameStart();
        else if (OffersDoubleUp)
            EnableButtons(doubleUp: m_pMain?.m_bDoubleChance ?? false, guess: false);
    }

    public void DoubleGameStart()
    {
        if (OffersDoubleUp)
            EnableButtons(doubleUp: false, guess: true);
    }

    public void DoubleGameEnd()
    {
        if (OffersDoubleUp)
            EnableButtons(doubleUp: false, guess: false);
    }

    public void BtnDoubleGame()
    {
        if (OffersDoubleUp)
            m_pMain?.DoubleGameKey(ProgramDefine.VK_UP);
        else
            LobbyLink.Current?.ShowNoticeMessage(NoDoubleUpNotice);
    }

    public void BtnHigh() => Guess(m_btnHigh, ProgramDefine.VK_UP);

    public void BtnLow() => Guess(m_btnLow, ProgramDefine.VK_DOWN);

    protected override void CreateGame()
    {
        m_pMain = new CQuenmarMain(this);
        m_pMain.Create();
        Serve(m_pMain);
    }

    protected override void DestroyGame()
    {
        m_pMain?.Destory();
        m_pMain = null;
    }

    protected override void ActivateGame() => m_pMain?.OnActive();

    protected override void DeactivateGame() => m_pMain?.OffActive();

    protected override bool BeforeTicks()
    {
        // Outside the demo no tick runs until the INITSLOT answer has been read, so the reels do
        // not start from data that is not there.
        if (m_pMain is null || !(m_bIsDemo || m_bInitDataRecved))
            return false;

        m_pMain.bSetAutoSpin = m_bAutoStart;
        return true;
    }

    protected override void Tick(bool isLast) => m_pMain?.Run(isLast);

    /// <summary>Turns the machine to the slot as it now stands.</summary>
    void Serve(CQuenmarMain main)
    {
        servedMachine = GetMachineIndex();
        EnableButtons(doubleUp: false, guess: false);
        main.DemoState = m_bIsDemo ? 0 : 1;
        if (!m_bIsDemo)
            main.m_pProbClient.ReqInitData();
    }

    void ReadCard(CQuenmarMain main, ByteBuffer buffer)
    {
        // Arguments are evaluated from left to right, so the reads follow the wire: turn, card,
        // win, sum. Reordering the parameters of AnsDoubleGameHighLow would misread the packet.
        if (buffer.ReadBool())
            main.m_pProbClient.AnsDoubleGameHighLow(buffer.ReadInt32(), buffer.ReadInt32(), buffer.ReadBool(), buffer.ReadInt32());
        else
            main.m_pProbClient.AnsDoubleGameRefused();

        // True after a won turn or when the turn waits for a key again. After an accepted loss
        // SwitchPass is SWITCH_RESULT_RECEVED and bDoubleGameWin is false, so the pressed button
        // keeps its sprite.
        bool awaitsKey = main.bDoubleGameWin || main.SwitchPass == eSwitchPass.SWITCH_WAIT_BTN;
        if (OffersDoubleUp && main.DouFlag > 0 && awaitsKey)
        {
            m_btnHigh.OnSprite(false);
            m_btnLow.OnSprite(false);
        }
    }

    void Guess(CX2DButton button, int key)
    {
        if (!OffersDoubleUp)
            return;

        button.OnSprite(true);
        m_pMain?.DoubleGameKey(key);
    }

    void EnableButtons(bool doubleUp, bool guess)
    {
        m_btnDoubleGame.SetEnable(doubleUp);
        m_btnHigh.SetEnable(guess);
        m_btnLow.SetEnable(guess);
    }
}
