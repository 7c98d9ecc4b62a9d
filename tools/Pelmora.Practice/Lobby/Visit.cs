/*
 * Routes each request of a signed-in player and answers those about the record, the lobby and the
 * choice of machines. Handle reads the fields in wire order, passes game requests to the player's
 * machine, and leaves ids it does not know to HandleService. Ready puts the connection in the
 * lobby, which is what makes broadcasts reach it; End undoes the sign-in and tells the others. The
 * account and the arcade are shared with other code, while the connection belongs to this stay.
 */
namespace Pelmora.Practice;

/// <summary>A signed-in player's stay: answers the requests about the record and the machines.</summary>
sealed partial class Visit(Account player, Connection connection)
{
    const int ClientVersion = 257;
    const int Entered = 0;
    const int Left = 1;
    const string Welcome = "Pelmora 연습 서버에 오신 것을 환영합니다. 이곳의 코인과 상품권은 모두 연습용입니다.";

    readonly Arcade arcade = player.Arcade;

    public void Handle(int id, MessageReader request)
    {
        switch (id)
        {
            case MessageId.Version:
                player.Send(new Message(MessageId.VersionAnswer).Bool(request.I32() == ClientVersion));
                break;
            case MessageId.MyInfo:
                SendRecord();
                break;
            case MessageId.Ready:
                Enter();
                break;
            case MessageId.MachineList:
                ListMachines((MachineKind)request.U8());
                break;
            case MessageId.SelectMachine:
                Select(request.U8(), (MachineKind)request.U8(), request.U16());
                break;
            case MessageId.SwapSlots:
                Swap(request.U8(), request.U8());
                break;
            case >= MessageId.FirstGame and <= MessageId.LastGame:
                // Looks among the player's own machines, so a request for one he does not hold is
                // dropped without an answer. The machine receives the reader already past the key.
                player.Find((MachineKind)request.U8(), request.U16())?.Handle(id, request);
                break;
            case MessageId.Ping or MessageId.Pause:
                break;
            default:
                HandleService(id, request);
                break;
        }
    }

    public void End()
    {
        // The account may by now be tied to another connection, which this ending must not cut off
        // or announce as gone.
        if (player.Connection != connection)
            return;
        // Cleared before the broadcast, so the leaver is not among its receivers.
        player.Connection = null;
        if (connection.InLobby)
            arcade.Broadcast(new Message(MessageId.EnterOrLeave).U8(Left).Text(player.Nickname));
    }

    void SendRecord() =>
        player.Send(player.WriteMachines(new Message(MessageId.MyInfoAnswer).U8(0).Text(player.Nickname).I32(player.Money).I32(player.Gift)));

    void Enter()
    {
        // Set before the broadcast below, so that the player also receives the notice of his own
        // entry.
        connection.InLobby = true;
        player.Send(new Message(MessageId.Ticker).Text(Welcome));
        // Takes the three newest wins of others and sends them oldest first, so the newest arrives
        // last, as it would live.
        foreach (Score score in arcade.Scores.Where(score => score.Nickname != player.Nickname).Take(3).Reverse())
            player.Send(score.ToAnnouncement());
        arcade.Broadcast(new Message(MessageId.EnterOrLeave).U8(Entered).Text(player.Nickname));
    }

    void ListMachines(MachineKind kind)
    {
        Message answer = new Message(MessageId.MachineListAnswer).U8((int)kind).U16(Arcade.MachinesPerKind);
        for (int number = 1; number <= Arcade.MachinesPerKind; number++)
            answer.U16(number).Bool(arcade.IsFree(kind, number));
        player.Send(answer);
    }

    void Select(int slot, MachineKind kind, int number)
    {
        var answer = new Message(MessageId.SelectMachineAnswer);
        // The checks run from the slot to the machine, and the first that fails decides the code.
        // IsFree covers this player's slots too, so choosing a machine he already holds gives
        // Taken, as do the regulars' numbers 5, 12, 19 and so on.
        if (slot >= Account.SlotCount)
            answer.U8(Result.Invalid);
        else if (!Enum.IsDefined(kind) || number is < 1 or > Arcade.MachinesPerKind)
            answer.U8(Result.NotFound);
        else if (!arcade.IsFree(kind, number))
            answer.U8(Result.Taken);
        else
            answer.U8(Result.Ok).U8(slot).Key(kind, player.Give(slot, kind, number).Number);
        player.Send(answer);
    }

    void Swap(int from, int to)
    {
        (player.Slots[from], player.Slots[to]) = (player.Slots[to], player.Slots[from]);
        player.Send(new Message(MessageId.SwapSlots).U8(from).U8(to));
    }
}
