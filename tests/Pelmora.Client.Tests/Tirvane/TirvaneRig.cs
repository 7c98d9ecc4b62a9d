using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Tirvane;
using Pelmora.Harness;
using Pelmora.Practice;
using Pelmora.Practice.Tirvane;
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Tests.Tirvane;

/// <summary>One live Tirvane machine past its splash that runs exactly one tick a frame, against the practice server.</summary>
sealed class TirvaneRig : IDisposable
{
    public TirvaneRig(int credit = 1000, int spins = 0, int number = 1)
    {
        Client = new ClientRig();
        Server = (TirvaneMachine)Client.Account.Give(0, MachineKind.Tirvane, number, credit);
        Server.Spin = spins;
        Client.EnterDecks();
        for (int slot = 1; slot < Account.SlotCount; slot++)
            Client.Deck(slot).Owner.Active = false;
        Host = Client.Game<GameTirvane>(0);
        Host.m_gameSpeed = 1;
        Client.FrameSeconds = GameBase.oneFrameTime;
        Client.RunUntil(() => Main.m_demoState == eState.Alpha && Host.m_bInitDataRecved);
    }

    public ClientRig Client { get; }

    public TirvaneMachine Server { get; }

    public GameTirvane Host { get; }

    public TirvaneMain Main => Host.m_pDemo!;

    public static Message Answer(eSYNCPACKET id, int number = 1) => new Message((int)id).Key(MachineKind.Tirvane, number);

    /// <summary>A record that stops every reel at 0 of the first set and wins nothing.</summary>
    public static sSPIN_DATA Losing()
    {
        var record = new sSPIN_DATA();
        record.Init();
        return record;
    }

    /// <summary>Answers the next spin requests with a record of the test's own, granted, leaving the server's counters as they are.</summary>
    public void Deal(sSPIN_DATA record) =>
        Client.Server.AnswerWith((int)PKTID_TIRVANE_SPINSTART, Answer(PKTID_TIRVANE_SPINSTART)
            .I32(Server.Credit).I32(Server.Spin).I32(Server.Gift).Bool(true).Record(record));

    public int Requests(eSYNCPACKET id, int number = 1) =>
        Client.Server.Requests.Count(request => request.Id == (int)id && request.Body.Length >= 3 && (request.Body[1] | request.Body[2] << 8) == number);

    /// <summary>Runs ticks until a condition holds, and returns how many that took.</summary>
    public int TickUntil(Func<bool> condition, int limit = 20_000)
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < limit, $"The machine stalled in {Main.DemoAlphaState}.");
            Client.Step();
        }
        return ticks;
    }

    public void Dispose() => Client.Dispose();
}
