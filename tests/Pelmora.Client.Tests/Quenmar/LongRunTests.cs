/*
 * Plays 400 spins on autoplay in each edition, first through the server's showcase and then by
 * seeded chance, and checks coverage and bookkeeping at the end. Each spin has two waits: one
 * until the reels run with their record loaded, when the paid lines are compared with the client's
 * own pattern search, and one until the reels stop, during which Observe collects the shows seen
 * and the double buttons are pressed. The set of seen names grows over the whole run. The money is
 * compared after autoplay is off and the last ticket is out.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Practice;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

public sealed class LongRunTests
{
    const int Credit = 100_000, TicksAFrame = 10, LongestSpin = 8000;

    [Theory]
    [InlineData(MachineKind.Quenmar)]
    [InlineData(MachineKind.Quenmar200)]
    public void TheShowcaseAndThenChanceReachEveryShowAndTheMoneyAddsUp(MachineKind kind)
    {
        using var rig = new QuenmarRig(kind, Credit, seed: 6);
        CQuenmarMain main = rig.Main;
        var player = new Random(6);
        HashSet<string> seen = [];
        int gifts = rig.Client.Account.Gift;
        int objects = main.m_Parent.Subtree().Count();
        rig.Client.KeepsRecords = false;
        // Each frame now runs ten ticks, so the limits below are divided by TicksAFrame: 8000
        // ticks are 800 frames.
        rig.Client.FrameSeconds *= TicksAFrame;
        rig.Host.SetAutoStart(true);

        for (int spin = 0; spin < 400; spin++)
        {
            bool showcase = rig.Server.Showcase = spin < Plan.Showcase.Count + 4;
            rig.TickUntil(() => main.m_bReelMove && main.EnginFlag == 1 && main.Count4 > 0, LongestSpin / TicksAFrame);
            AssertLinesAgree(main);
            rig.TickUntil(
                () =>
                {
                    // Sampled once a frame, so a state that lasts less than ten ticks can slip by
                    // unseen.
                    Observe(main, seen);
                    // The showcase takes every double offered; later it is one frame in 40. Once
                    // the double is open, BtnHigh is pressed in the showcase and two times in
                    // three after it.
                    if (kind == MachineKind.Quenmar && main.m_bDoubleChance && (showcase || player.Next(40) == 0))
                        rig.Host.BtnDoubleGame();
                    else if (main.DouFlag == 1)
                        (showcase || player.Next(3) > 0 ? (Action)rig.Host.BtnHigh : rig.Host.BtnLow)();
                    return !main.m_bReelMove;
                },
                LongestSpin / TicksAFrame);
        }

        rig.Host.SetAutoStart(false);
        rig.FinishSpin();
        // A ticket still on its way out would be missing from one side of the sums below.
        rig.TickUntil(() => main.TicketFlag == 0);

        HashSet<string> expected =
        [
            "show 5", "show 10", "show 20", "show 30", "show 40", "series 1", "series 2", "series 3", "series 4",
            "teaser 1", "teaser 2", "teaser 3", "curtain opens", "curtain closes", "rock opens", "rock closes", "rock bursts",
        ];
        if (kind == MachineKind.Quenmar)
            expected.UnionWith(["cards 0", "cards 1", "cards 2", "finale"]);
        Assert.Superset(expected, seen);
        Assert.True(objects == main.m_Parent.Subtree().Count(), "An image was copied in play rather than at load.");

        int tickets = rig.Client.Account.Gift - gifts;
        Assert.True(tickets > 0);
        Assert.Equal((rig.Server.Credit, rig.Server.Gift), (main.dispCredit, main.dispSave));
        Assert.Equal(rig.Client.Account.Gift, UserInfo.Manager.gift);
        // For example, 40,000 staked and 36,000 paid leave 96,000, which may lie in 60,000 credit,
        // 1000 save and seven tickets of 5000.
        Assert.Equal(Credit - rig.Server.Staked + rig.Server.Paid, main.Credit + main.Save + tickets * QuenmarMachine.TicketValue);
    }

    /// <summary>The server has strips and a pay table of its own: it must pay exactly the lines on which the client finds a pattern.</summary>
    static void AssertLinesAgree(CQuenmarMain main) => Assert.All(Enum.GetValues<Line>(), line =>
    {
        Row row = Strips.RowOf(main.ReelValue, main.Array, line);
        // Symbol.Quenmar is left out of the family search because it pays on its own just as four
        // of a kind, which IsFourQuenmars covers.
        bool found = row.IsFourQuenmars || row.MatchMixedBars().Found ||
            Enum.GetValues<Symbol>().Any(family => family > Symbol.Quenmar && row.Match(family).Found);
        Assert.Equal(found, main.Win[(int)line] > 0);
    });

    static void Observe(CQuenmarMain main, HashSet<string> seen)
    {
        seen.UnionWith([$"show {main.ActionState}", $"series {main.Seriescount}", $"teaser {main.SmokeCount[0]}"]);
        if (main.DouFlag == 1)
            seen.Add(main.DBCount1 > 600 ? "finale" : $"cards {main.nRand}");
        // FeverStop is tested before LockRand, so a closing show is never named a burst. The name
        // is recorded just when CurttenOpen has passed 100 in a running fever show.
        string move = main.FeverStop == 1 ? "closes" : main.LockRand == 1 ? "bursts" : "opens";
        if (main.CurttenOpen > 100 && main.FeverTime + main.FeverStop > 0)
            seen.Add($"{(main.CurttenFlag == 1 ? "curtain" : "rock")} {move}");
    }
}
