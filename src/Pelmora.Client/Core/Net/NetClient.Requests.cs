using Pelmora.Engine.Platform;
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Core;

// The requests of the login scene and the lobby. Each is on the wire when it returns, or dropped while disconnected.
public sealed partial class NetClient
{
    /// <summary>The most characters in an ID, a password or a nickname.</summary>
    public const int NameLength = 16;

    /// <summary>The most characters in an account number or a phone number.</summary>
    public const int NumberLength = 20;

    /// <summary>The most characters in a line of chat or an inquiry.</summary>
    public const int ChatLength = 63;

    // The two kinds of PKTID_GIFT_EXCHANGE, in both directions.
    public const byte AskGiftTerms = 0;
    public const byte ExchangeGift = 1;

    const int TextBytes = 1024;
    const int DeviceModelBytes = 256;
    const int MostReservations = 100;

    /// <summary>Takes the requests built while the application quits, when the transport is gone.</summary>
    ByteBuffer? discarded;

    public bool SendLogin(string userid, string userpw)
    {
        if (!IsConnect())
            return false;
        ByteBuffer body = Begin(PKTID_LOGIN_REQ);
        body.Write(userid, NameLength);
        body.Write(userpw, NameLength);
        body.Write(true);
        body.WriteUnicodeLen16(Device.Model, DeviceModelBytes);
        m_Network?.PostPacket();
        return true;
    }

    public void SendVersionCheck()
    {
        Begin(PKTID_M_VERSIONCHECK).Write(GlobalData.Manager.ClientVersion);
        m_Network?.PostPacket();
    }

    public void SendPing()
    {
        Begin(PKTID_PING).Write((float)Clock.Seconds);
        Finish();
    }

    public void SendGetMyInfo() => SendEmpty(PKTID_GETMYINFO_REQ);

    /// <summary>Reports that the lobby is ready, which starts the keep-alive.</summary>
    public void SendReadyComplete()
    {
        SendEmpty(PKTID_READY_COMPLETE);
        m_networkfsm = eNetworkFsm.ing;
    }

    public void SendGamePause(bool bPause) => SendByte(PKTID_M_PAUSE, bPause ? 1 : 0);

    public void SendGetMachineList(eMachineType machineType) => SendByte(PKTID_GETMACHINELIST_REQ, (int)machineType);

    public void SendSelectMachine(int deckindex, eMachineType machineType, int machineNum)
    {
        ByteBuffer body = Begin(PKTID_SELECTMACHINE_REQ);
        body.Write((byte)deckindex);
        WriteMachineKey(body, machineType, machineNum);
        Finish();
    }

    public void SendUnSelectMachine(eMachineType machineType, int machineNum) =>
        Send_GamePacket(PKTID_UNSELECTMACHINE, machineType, machineNum);

    public void SendMachinePosChange(int a, int b)
    {
        ByteBuffer body = Begin(PKTID_MACHINEPOSCHANGE);
        body.Write((byte)a);
        body.Write((byte)b);
        Finish();
    }

    public void SendMoneyCharge(int chargemoney, string name)
    {
        ByteBuffer body = Begin(PKTID_CHARGE_REQ);
        body.Write(chargemoney);
        body.WriteUnicodeLen16(name, TextBytes);
        Finish();
    }

    public void SendMoneyExchange(int exchangemoney, string bankname, string bankowner, string banknumber, string phonenumber, string msg)
    {
        ByteBuffer body = Begin(PKTID_EXCHANGE_REQ);
        body.Write(exchangemoney);
        body.WriteUnicodeLen16(bankowner, TextBytes);
        body.WriteUnicodeLen16(bankname, TextBytes);
        body.Write(banknumber, NumberLength);
        body.Write(phonenumber, NumberLength);
        body.WriteUnicodeLen16(msg, TextBytes);
        Finish();
    }

    /// <summary>Asks for the terms on which gift certificates are exchanged.</summary>
    public void SendGetGift2Money() => SendByte(PKTID_GIFT_EXCHANGE, AskGiftTerms);

    public void SendGiftExchange(int exchangegift)
    {
        ByteBuffer body = Begin(PKTID_GIFT_EXCHANGE);
        body.Write(ExchangeGift);
        body.Write(exchangegift);
        Finish();
    }

    public bool SendChat(string msg) => SendLine(eCHATTYPE.CHATTYPE_CHATTING, null, msg);

    public bool SendFAQ(string msg) => SendLine(eCHATTYPE.CHATTYPE_FAQ, null, msg);

    public bool SendWhisper(string targetnickname, string msg) =>
        targetnickname.Length is > 0 and <= NameLength && SendLine(eCHATTYPE.CHATTYPE_TARGET, targetnickname, msg);

    public void SendFAQAllow() => SendEmpty(PKTID_FAQCHAT_ALLOW_REQ);

    public void SendGetReservationList(int showcount) => SendByte(PKTID_GETRESERVATIONLIST_REQ, Limit(showcount, MostReservations));

    public void SendGetReservationConfig() => SendEmpty(PKTID_GETRESERVATIONCONFIG_REQ);

    public void SendSetReservationInfo(int hour, bool slot1, bool slot2, bool slot3, bool slot4)
    {
        if (!(slot1 || slot2 || slot3 || slot4))
            return;
        ByteBuffer body = Begin(PKTID_SETRESERVATIONINFO_REQ);
        body.Write((ushort)Limit(hour, ProgramDefine.RESERVATION_HOURMAX));
        body.Write(slot1);
        body.Write(slot2);
        body.Write(slot3);
        body.Write(slot4);
        Finish();
    }

    public void SendGetGameScoreList(int count) => SendByte(PKTID_GETGAMESCORELIST_REQ, count);

    static int Limit(int wanted, int most) => Math.Min(wanted < 0 ? 1 : wanted, most);

    static void WriteMachineKey(ByteBuffer body, eMachineType machineType, int machineNum)
    {
        body.Write((byte)machineType);
        body.Write((ushort)machineNum);
    }

    bool SendLine(eCHATTYPE type, string? target, string text)
    {
        if (text.Length is 0 or > ChatLength)
            return false;
        ByteBuffer body = Begin(PKTID_CHAT_REQ);
        body.Write((byte)type);
        if (target is not null)
            body.WriteUnicodeLen16(target, TextBytes);
        body.WriteUnicodeLen16(text, TextBytes);
        Finish();
        return true;
    }

    void SendEmpty(eSYNCPACKET id)
    {
        m_Network?.SendPacket(id);
        m_fPingTimer = PingTime;
    }

    void SendByte(eSYNCPACKET id, int value)
    {
        Begin(id).Write((byte)value);
        Finish();
    }

    ByteBuffer Begin(eSYNCPACKET id)
    {
        if (m_Network is not null)
            return m_Network.PrePacket(id);
        discarded ??= new ByteBuffer();
        discarded.PrePacket(id);
        return discarded;
    }

    /// <summary>Sends the request, which also postpones the ping.</summary>
    void Finish()
    {
        m_Network?.PostPacket();
        m_fPingTimer = PingTime;
    }
}
