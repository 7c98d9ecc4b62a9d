/*
 * Plays one Tirvane machine for many simulated minutes and checks that it keeps sending requests
 * and that its counters, the player's money and the tickets agree with the server at the end. The
 * showcase run also collects the names of the active objects, to prove that each listed show was
 * seen. A second test draws outcomes straight from the spin plans, without a client.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Tirvane;
using Pelmora.Harness;
using Pelmora.Practice;
using Pelmora.Practice.Tirvane;

namespace Pelmora.Client.Tests.Tirvane;

public class LongRunTests
{
    // By the start of their images' names.
    static readonly string[] Shows =
    [
        "FRUIT34", "BELL44", "TARGET54", "STAR64", "SEVEN74", "1BAR83", "1BAR84", "2BAR93", "2BAR94", "3BAR103", "3BAR104", "JACKPOT",
        "Text_Fever", "3_7_s_t", "frameRed", "cngjoker_0013", "q_00", "50act0099", "8G0070", "3JB4_0145", "45j_0124", "evil_003",
        "drg_fr2_042", "dgfire", "drg90", "effect6", "n13",
    ];

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, 30)]
    public void ALongRunNeverStallsAndAddsUp(bool showcase, int minutes)
    {
        using var client = new ClientRig(seed: 5, showcase) { KeepsRecords = false };
        Machine server = client.Account.Give(0, MachineKind.Tirvane);
        client.EnterDecks();
        // The account totals are compared at the end, so the other slots are switched off and only
        // this machine can change them.
        for (int slot = 1; slot < ProgramDefine.GAMEDECK_MAX; slot++)
            client.Deck(slot).Owner.Active = false;
        var host = client.Game<GameTirvane>(0);
        var machine = host.m_pDemo!;
        // Baselines for the final checks, taken once the decks are entered and before any play.
        var (money, certificates) = (client.Account.Money, client.Account.Gift);
        int objects = machine.m_Parent.Subtree().Count();
        // At 15 frames a second the 150 frames of a round are 10 seconds, so six rounds make a
        // minute.
        client.FrameSeconds = 1.0 / 15;

        HashSet<string> seen = [];
        for (int round = 0; round < minutes * 6; round++)
        {
            if (machine.Credit < 1000)
                UserInfo.Manager.TryInputCreditDeck(0);
            int requests = client.Server.Requests.Count;
            for (int frame = 0; frame < 150; frame++)
            {
                host.SetAutoStart(true);
                client.Step();
                if (showcase)
                    seen.UnionWith(machine.m_Parent.Subtree(includeInactive: false).Select(item => item.Name));
            }
            Assert.True(IsBusy(since: requests), "The play stalled.");
        }
        host.SetAutoStart(false);
        // Auto start is off, but spins and shows still under way have to finish before both sides
        // can agree.
        client.RunUntil(StaysQuiet, withinSeconds: 3600);

        Assert.Equal((server.Credit, 0, server.Gift), (machine.Credit, machine.Spin, machine.save));
        Assert.Equal(0, server.Spin);
        Assert.True(objects == machine.m_Parent.Subtree().Count(), "An image was copied in play rather than at load.");
        Assert.Equal((client.Account.Money, client.Account.Gift), (UserInfo.Manager.money, UserInfo.Manager.gift));
        // Gift may not start at zero, so the tickets are checked against its growth during the
        // run.
        Assert.Equal(client.Account.Gift - certificates, host.m_ticketCount);
        Assert.True(client.Account.Money < money && host.m_ticketCount > 0);
        if (showcase)
            Assert.DoesNotContain(Shows, show => !seen.Any(name => name.StartsWith(show, StringComparison.Ordinal)));

        // A long win show is the one stretch of play without a request. The keep-alive is not play.
        bool IsBusy(int since) =>
            machine.DemoAlphaState == eAlphaState.AlphaState_30
            || client.Server.Requests.Skip(since).Any(request => request.Id != (int)eSYNCPACKET.PKTID_PING);

        // Each call runs 10 more seconds and succeeds only if they brought no request but the
        // keep-alive and did not end in a run-out.
        bool StaysQuiet()
        {
            int requests = client.Server.Requests.Count;
            client.Run(10);
            return !IsBusy(since: requests);
        }
    }

    [Fact]
    public void EveryShowStopsOnTheLineItPlans()
    {
        var random = new Random(1);
        foreach (SpinPlan plan in Enum.GetValues<Show>().SelectMany(Scripts.Of).Concat(Scripts.FeverSpins))
        {
            var outcome = Outcome.Draw(plan, random);
            if (plan.Line is { } line)
                Assert.Contains(line, outcome.Lines);
            // A planned line other than fever has to win at least 100, and a plan that loses has
            // to come to exactly 0.
            Assert.InRange(outcome.WinSum, plan.Line is { IsFever: false } ? 100 : 0, plan.Loses ? 0 : Scripts.WinLimit);
        }
    }
}
