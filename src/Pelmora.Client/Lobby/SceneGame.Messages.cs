/*
 * Takes each packet that NetClient raises while the scene is enabled, reads its fields and passes
 * them on: balances and game state to UserInfo, answers to the panel or popup that asked, and
 * texts to ShowNews, which queues them behind an open notice. Fields must be read in the order
 * they were sent, since each read starts where the last one ended. Packets with more than a field
 * or two have their own method below the switch.
 */
using Pelmora.Client.Core;
using static Pelmora.Client.Core.eCHATTYPE;
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Lobby;

// Every message that arrives in the lobby, and where it goes.
public sealed partial class SceneGame
{
    const string OperatorName = "운영자";
    const string OperatorColor = "[40FE40]";
    const string PlayerColor = "[FFFFFF]";

    public void PostPacketEvent(eSYNCPACKET packetid, ByteBuffer buffer, int idx, int count)
    {
        switch (packetid)
        {
            // The range takes in every id between these two, ends included, so a new id numbered
            // inside it goes to UserInfo as well.
            case >= PKTID_TIRVANE_INITSLOT and <= PKTID_OSTRAVEL_GAMEFIN:
                UserInfo.Manager.OnGamePacket(packetid, buffer);
                break;
            case PKTID_GETMACHINELIST_ANS:
                // MachineList is looked up on arrival, so the answer goes to the window of the
                // layout shown now, even if the screen has turned since the request.
                MachineList.OnGetMachineList(buffer);
                break;
            case PKTID_SELECTMACHINE_ANS:
                MachineList.OnSelectMachine(buffer);
                break;
            case PKTID_MACHINEPOSCHANGE:
                OnSlotMoved(buffer);
                break;

            case PKTID_UPDATE_MONEY:
                OnMoney(buffer.ReadInt32(), (eLogMoneyType)buffer.ReadByte());
                break;
            case PKTID_UPDATE_GIFT:
                UserInfo.Manager.onUpdateGift(buffer.ReadInt32());
                break;
            case PKTID_CHARGE_ANS:
                panelCharge.RequestResult((ePACKETRESULT)buffer.ReadByte());
                break;
            case PKTID_EXCHANGE_ANS:
                panelChange.RequestResult((ePACKETRESULT)buffer.ReadByte());
                break;
            case PKTID_GIFT_EXCHANGE:
                OnGiftExchange(buffer);
                break;
            case PKTID_NOTIFY_EXCHANGE:
                OnExchangePaid(buffer.ReadInt32());
                break;
            case PKTID_NOTIFY_CHARGECANCEL:
                ShowNews($"{buffer.ReadInt32():n0} 충전이 거부되었습니다.");
                break;

            case PKTID_CHAT_ANS:
                OnChat(buffer);
                break;
            case PKTID_NOTIFY_GAMEEVENT_S:
                panelChat.GameEventSPacket(buffer);
                break;
            case PKTID_NOTIFY_GAMEEVENT_E:
                panelChat.GameEventEPacket(buffer);
                break;
            case PKTID_NOTIFY_GAMESCORE:
                panelChat.GameScorePacket(buffer);
                break;
            case PKTID_NOTIFY_MENT:
                panelChat.NotifyMentPacket(buffer);
                break;
            case PKTID_FAQCHAT_ALLOW_ANS:
                OnOperatorCalled(buffer.ReadBool());
                break;
            case PKTID_NOTICE_ANS:
                CommandBar.SetoneLabel(buffer.ReadLengUnicodeString());
                break;
            case PKTID_NOTICE_SUB_ANS:
                // The lobby has no place for these notices.
                break;

            case PKTID_GETRESERVATIONLIST_ANS:
                panelReserveInfo.OnGetReservationList(buffer);
                break;
            case PKTID_GETRESERVATIONCONFIG_ANS:
                // The terms are stored before the popup is told, as OnGetReservation redraws it
                // from UserInfo and ProgramDefine.
                UserInfo.Manager.onGETRESERVATIONCONFIG(buffer);
                panelReserve.OnGetReservation();
                break;
            case PKTID_SETRESERVATIONINFO_ANS:
                OnReservationDecided(buffer);
                break;
            case PKTID_GETGAMESCORELIST_ANS:
                panelMachineInfo.OnGetGameInfoList(buffer);
                break;
        }
    }

    /// <summary>
    /// The balance is updated whatever the reason; just these two reasons also show a text, and it
    /// can be dropped when the news queue is full.
    /// </summary>
    void OnMoney(int money, eLogMoneyType reason)
    {
        UserInfo.Manager.onUpdateMoney(money);
        if (reason == eLogMoneyType.eLogMoneyType_Charge)
            ShowNews("코인충전이 완료되었습니다.");
        else if (reason == eLogMoneyType.eLogMoneyType_AdminInput)
            ShowNews("코인이 충전되었습니다.");
    }

    void OnExchangePaid(int amount)
    {
        UserInfo.Manager.onUpdateExchangeMoney(amount);
        ShowNews($"{amount:n0} 환전이 처리되었습니다.");
    }

    void OnGiftExchange(ByteBuffer buffer)
    {
        var result = (ePACKETRESULT)buffer.ReadByte();
        if (result != ePACKETRESULT.PKTRESULT_NOERROR)
        {
            // The gift popup is not told of a failure, so the wait window is closed here.
            panelWait.Hide();
            ShowResultNews(result);
            return;
        }

        switch (buffer.ReadByte())
        {
            case NetClient.AskGiftTerms:
                float fee = buffer.ReadFloat();
                int gift = buffer.ReadInt32();
                // Read only to step over it; the value passed on below comes after it.
                buffer.ReadInt32();
                panelGift.RequestResult_gift2money(fee, gift, buffer.ReadInt32());
                break;
            case NetClient.ExchangeGift:
                UserInfo.Manager.onUpdateMoney(buffer.ReadInt32());
                UserInfo.Manager.onUpdateGift(buffer.ReadInt32());
                // Named arguments are evaluated as written, so gift is read before money whatever
                // the order of the parameters. Swapping them here would swap the two values.
                panelGift.RequestResult(gift: buffer.ReadInt32(), money: buffer.ReadInt32());
                break;
        }
    }

    void OnChat(ByteBuffer buffer)
    {
        if (buffer.ReadByte() != 0)
            return;
        var type = (eCHATTYPE)buffer.ReadByte();
        string nick = buffer.ReadLengUnicodeString();
        bool targeted = type.HasFlag(CHATTYPE_TARGET);
        // A targeted message carries one more string between nick and text; it must be read, or it
        // would be taken for the text.
        if (targeted)
            buffer.ReadLengUnicodeString();
        string text = buffer.ReadLengUnicodeString();

        if (type.HasFlag(CHATTYPE_NOTICE))
            return;
        // The first matching flag wins, so a message marked both whisper and admin goes to the
        // inquiry and not to the general chat. The popup is opened before the line is added, as
        // showing it is what sets panelQna.
        if (type.HasFlag(CHATTYPE_ADMIN_WHISPER))
        {
            OpenInquiry();
            panelQna.OnChatWithManager(OperatorName, text, OperatorColor);
        }
        else if (type.HasFlag(CHATTYPE_ADMIN))
        {
            panelChat.OnChatAns(OperatorName, text, OperatorColor);
        }
        else if (type.HasFlag(CHATTYPE_FAQ))
        {
            // Does not open the popup: while it is closed the line waits in its queue.
            panelQna.OnChatWithManager(nick, text, PlayerColor);
        }
        else if (!targeted)
        {
            panelChat.OnChatAns(nick, text, PlayerColor);
        }
    }

    void OnOperatorCalled(bool allowed)
    {
        if (allowed)
            OpenInquiry();
        else if (panelQna.IsOpen)
            panelQna.OnChatFailed();
        else
            ShowNews(QnAPopup.CallFailed);
    }

    /// <summary>Brings up the inquiry popup, ready for chatting. A closed landscape menu stands off screen and must be put in place.</summary>
    void OpenInquiry()
    {
        if (GlobalData.is16x9)
            panelMenu.GlobalPopupQnAIfHide();
        else
            panelMenu_V.QnaShow();
        // Must follow the opening, which resets the popup to its calling state with the input
        // hidden. If the chat is already under way, this changes nothing.
        panelQna.OnChatOK();
    }

    void OnReservationDecided(ByteBuffer buffer)
    {
        string decision = buffer.ReadBool() ? "승인" : "거부";
        // A slot that is not reserved has number 0 and is still listed: 12, 0, 7, 0 gives "[012]
        // [000] [007] [000]". The hours come after the slots in the packet, so they are read last,
        // inside the text below.
        string machines = string.Join(' ', ReservedSlot.ReadAll(buffer).Select(slot => $"[{slot.Number:D3}]"));
        ShowNews($"{machines} {buffer.ReadUInt16()}시간 기계 예약이 {decision}되었습니다.");
    }
}
