/*
 * Plays a live Tirvane machine tick by tick against the practice server and checks which requests
 * it sends, on which tick, and what state it is left in. The play tests build a TirvaneRig, script
 * the server's answers with Deal, AnswerWith, Intercept or Push, then step until a condition holds
 * and compare the counters of both sides. The script has to be in place before the step that sends
 * the request. An Intercept handler that returns true has dealt with the request itself; false
 * leaves it to the practice server. The last two tests need no such rig: they check the loaded
 * pictures and sounds, and the ticket rule.
 */
using System.Reflection;
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Tirvane;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Graphics;
using Pelmora.Harness;
using Pelmora.Practice;
using Pelmora.Practice.Tirvane;
using static Pelmora.Client.Core.eSYNCPACKET;

namespace Pelmora.Client.Tests.Tirvane;

public sealed class HostTests
{
    // The wind-back begins on the 52nd tick after the spin was asked for, the run on the 63rd and the run-out on the 94th.
    const int RunOutBegins = 94;

    /// <summary>
    /// The columns spinEnd and gameFin count from the run-out, whose tick 1 is tick 94 of the loop.
    /// A spin without a win sends both requests at 266, which is loop tick 93 + 266 = 359. A
    /// fanfare of -1 means that none is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 266, 266, -1, 0)]
    [InlineData(0, 0, 0, 266, 266, -1, 3)]
    [InlineData(1500, 1500, 500, 261, 701, (int)TirvaneClip.WinUnder5000, 0)]
    [InlineData(0, 0, 300, 261, 401, (int)TirvaneClip.Fever, 1)]
    public void ASpinSendsItsRequestsOnTheTicksOfItsTimeline(
        int winSum, int line2, int showTicks, int spinEnd, int gameFin, int fanfare, int character)
    {
        using var rig = new TirvaneRig(spins: 1);
        var record = TirvaneRig.Losing();
        (record.WinSum, record.total, record.Win[1], record.JumSuTurn) = (winSum, winSum, line2, showTicks);
        record.ActionTirvane = character;
        record.Fever[1] = fanfare == (int)TirvaneClip.Fever ? 1 : 0;
        rig.Deal(record);

        // Clips are compared by reference with what the sound manager hands out, so a played clip
        // is recognised without knowing its path.
        SoundClip? Clip(TirvaneClip clip) => SoundManager.Manager.GetTirvaneSound((int)clip);
        Dictionary<eSYNCPACKET, int> firstTick = [];
        Dictionary<eAlphaState, int> entered = [];
        List<int> stops = [], fanfares = [];
        // The close is asked for on loop tick 93 + gameFin and the loop ends on 95 + gameFin. The
        // two ticks left over let the answer arrive, so that the machine can be back in
        // AlphaState_0 for the last assertion.
        for (int tick = 1; tick <= RunOutBegins + gameFin + 1; tick++)
        {
            (int requests, int played) = (rig.Client.Server.Requests.Count, rig.Client.Played.Count);
            // Both counts are taken before the step, so skipping that many leaves just what this
            // tick sent and played. TryAdd then keeps the first tick of a request or state and
            // ignores repeats.
            rig.Client.Step();
            foreach (var request in rig.Client.Server.Requests.Skip(requests))
                firstTick.TryAdd((eSYNCPACKET)request.Id, tick);
            entered.TryAdd(rig.Main.DemoAlphaState, tick);
            foreach (var (clip, _) in rig.Client.Played.Skip(played))
            {
                if (clip == Clip(TirvaneClip.ReelStop))
                    stops.Add(tick - RunOutBegins + 1);
                else if (fanfare >= 0 && clip == Clip((TirvaneClip)fanfare))
                    fanfares.Add(tick - RunOutBegins + 1);
            }
        }

        Assert.Equal(1, firstTick[PKTID_TIRVANE_SPINSTART]);
        // Loop ticks start at 1, so the default of 0 can only mean that the notice was never sent.
        // It is expected for a character above 0 alone.
        Assert.Equal(character > 0 ? 51 : 0, firstTick.GetValueOrDefault(PKTID_TIRVANE_EVENTSTARTNOTICE));
        // The state is read after the step, so a state shows up one tick before the first tick
        // that runs in it: 51, 62 and 93 here against 52, 63 and 94.
        Assert.Equal([51, 62, 93], [.. new[] { eAlphaState.AlphaState_10, eAlphaState.AlphaState_20, eAlphaState.AlphaState_30 }
            .Select(state => entered[state])]);
        Assert.Equal(RunOutBegins - 1 + spinEnd, firstTick[PKTID_TIRVANE_SPINEND]);
        Assert.Equal(RunOutBegins - 1 + gameFin, firstTick[PKTID_TIRVANE_GAMEFIN]);
        // The reels stop 50 ticks apart, at the same ticks whether the spin wins or not.
        Assert.Equal([90, 140, 190, 240], stops);
        Assert.Equal(fanfare >= 0 ? [261] : [], fanfares);
        Assert.Equal(eAlphaState.AlphaState_0, rig.Main.DemoAlphaState);
    }

    [Theory]
    [InlineData(PKTID_TIRVANE_SPINSTART)]
    [InlineData(PKTID_TIRVANE_SPINEND)]
    [InlineData(PKTID_TIRVANE_GAMEFIN)]
    public void ARefusalIsAskedAgainASecondLater(eSYNCPACKET refused)
    {
        using var rig = new TirvaneRig(spins: 2);
        bool once = false;
        // Refuses the first request only. The repeat goes through to the practice server, so the
        // spin can still be played and closed.
        rig.Client.Server.Intercept((int)refused, _ =>
        {
            if (once)
                return false;
            once = true;
            var answer = TirvaneRig.Answer(refused);
            // The answer to a spin start carries the three counters ahead of its verdict, while
            // the other two answers begin with the verdict. Leaving the counters out would make
            // the machine read the wrong bytes.
            if (refused == PKTID_TIRVANE_SPINSTART)
                answer.I32(rig.Server.Credit).I32(rig.Server.Spin).I32(rig.Server.Gift);
            rig.Client.Server.Push(answer.Bool(false));
            return true;
        });

        rig.TickUntil(() => rig.Requests(refused) == 1);
        // The first request has already been counted, so the ticks returned are the gap between
        // the refusal and the repeat. A repeat that never comes fails at 100 ticks instead of the
        // default 20,000.
        int wait = rig.TickUntil(() => rig.Requests(refused) == 2, limit: 100);
        Assert.InRange(wait, 59, 61);

        // Both spins are played and closed, and nothing is owed on either side.
        rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_GAMEFIN) == (refused == PKTID_TIRVANE_GAMEFIN ? 3 : 2));
        // The last close has only been asked for at this point. Waiting for the idle state and
        // m_spinEnd lets its answer take effect before the counters are compared.
        rig.TickUntil(() => rig.Main.DemoAlphaState == eAlphaState.AlphaState_0 && rig.Main.m_pProbClient.m_spinEnd);
        rig.Client.Step(100);
        Assert.Equal((0, 0, rig.Server.Credit, rig.Server.Gift), (rig.Server.Spin, rig.Main.Spin, rig.Main.Credit, rig.Main.save));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 5)]
    public void ARefusedSpinShowsTheServersCountAndIsAskedAgainOnlyWhileOneIsLeft(int spinsLeft, int requests)
    {
        using var rig = new TirvaneRig(spins: 1);
        // Returns true on each call, so the practice server never grants this spin, and the count
        // the machine sees comes from spinsLeft and not from the rig's own single spin.
        rig.Client.Server.Intercept((int)PKTID_TIRVANE_SPINSTART, _ =>
        {
            rig.Client.Server.Push(TirvaneRig.Answer(PKTID_TIRVANE_SPINSTART)
                .I32(rig.Server.Credit).I32(spinsLeft).I32(rig.Server.Gift).Bool(false));
            return true;
        });

        rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_SPINSTART) == 1);
        rig.Client.Step(2);
        Assert.Equal((spinsLeft, spinsLeft), (rig.Main.Spin, rig.Main.SpinSu[0]));

        // A second after each refusal, for as long as the server's count leaves a spin.
        rig.Client.Step(299);
        // The count includes the first request. With a wait of 61 ticks the repeats fall 61, 122,
        // 183 and 244 ticks after it, which makes five; the next, at 305, lies beyond the 301
        // ticks run. With no spin left the first request stays the only one.
        Assert.Equal(requests, rig.Requests(PKTID_TIRVANE_SPINSTART));
        Assert.Equal(eAlphaState.AlphaState_0, rig.Main.DemoAlphaState);
    }

    [Fact]
    public void ARefusedCoinIsNotAskedForWithinASecond()
    {
        using var rig = new TirvaneRig();
        bool once = false;
        rig.Client.Server.Intercept((int)PKTID_TIRVANE_COINDROP, _ =>
        {
            if (once)
                return false;
            once = true;
            rig.Client.Server.Push(TirvaneRig.Answer(PKTID_TIRVANE_COINDROP).Bool(false).I32(rig.Server.Credit).I32(0).I32(0));
            return true;
        });

        // The rig starts with 1000 credit and no spins, so auto start has to drop a coin first.
        Assert.True(rig.Host.SetAutoStart(true));
        rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_COINDROP) == 1);
        Assert.InRange(rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_COINDROP) == 2, limit: 100), 59, 61);
        // The second request reaches the practice server, and CoinFlag has to rise within three
        // ticks of it.
        rig.TickUntil(() => rig.Main.CoinFlag, limit: 3);
    }

    [Fact]
    public void AGameThatTheServerClosesUnaskedLeavesNothingToTheNextSpin()
    {
        using var rig = new TirvaneRig(spins: 2);
        rig.Deal(TirvaneRig.Losing());
        rig.TickUntil(() => rig.Main.DemoAlphaState == eAlphaState.AlphaState_30);
        // At 100 ticks into the run-out the spin is well short of tick 266, so it has sent neither
        // its spin end nor its close when the server closes it.
        rig.Client.Step(100);
        rig.Client.Server.Push(TirvaneRig.Answer(PKTID_TIRVANE_GAMEFIN).Bool(true).I32(rig.Server.Credit).I32(rig.Server.Spin).I32(rig.Server.Gift));
        rig.Client.Step(2);
        Assert.Equal(eAlphaState.AlphaState_0, rig.Main.DemoAlphaState);

        // The next spin is asked for, and closes on the 359th tick counted from its request, as every spin without a win.
        rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_SPINSTART) == 2, limit: 100);
        // One close request in all shows that the cut-off spin never sent its own. The 358 ticks
        // are the gap from the request on tick 1 to the close on tick 359; a counter left over
        // from the first spin would shift it.
        Assert.Equal(358, rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_GAMEFIN) == 1, limit: 400));
        Assert.Equal(1, rig.Requests(PKTID_TIRVANE_SPINEND));
    }

    [Theory]
    [InlineData(PKTID_TIRVANE_SPINSTART)]
    [InlineData(PKTID_TIRVANE_SPINEND)]
    [InlineData(PKTID_TIRVANE_GAMEFIN)]
    [InlineData(PKTID_TIRVANE_COINDROP)]
    [InlineData(PKTID_TIRVANE_INPUTCREDIT)]
    public void AnotherMachineOwesNothingToTheOneThatWasLeft(eSYNCPACKET unanswered)
    {
        using var rig = new TirvaneRig(spins: 1);
        bool openSpin = unanswered == PKTID_TIRVANE_SPINEND;
        // For the spin end nothing is silenced: the machine is left in the middle of its run-out,
        // before that request is due. In the other cases a null answer leaves the request open.
        if (!openSpin)
            rig.Client.Server.AnswerWith((int)unanswered, null);
        // The credit request, the coins of auto start and the one spin in stock between them bring
        // about whichever request the case waits for.
        rig.Host.TryInputCredit();
        rig.Host.SetAutoStart(true);
        rig.TickUntil(() => openSpin ? rig.Main.DemoAlphaState == eAlphaState.AlphaState_30 : rig.Requests(unanswered) > 0);
        // Removes the silence before the change of machine, since the second machine needs these
        // answers to play to its end.
        rig.Client.Server.Intercept((int)unanswered, null);

        var next = rig.Client.Account.Give(0, MachineKind.Tirvane, number: 2);
        rig.Host.m_machineUnit!.machineNumber = 2;
        rig.Client.Deck(0).SelectNewMachine(eMachineType.Machine_tirvane);
        // Longer than the 359 ticks of a spin without a win, so a timeline carried over from the
        // first machine would have time to send its requests under number 2.
        rig.Client.Step(400);
        Assert.Equal((0, 0), (rig.Requests(PKTID_TIRVANE_SPINEND, number: 2), rig.Requests(PKTID_TIRVANE_GAMEFIN, number: 2)));
        Assert.Equal(eAlphaState.AlphaState_0, rig.Main.DemoAlphaState);

        // The new machine takes credit, drops coins and plays its spins to the end.
        rig.Host.TryInputCredit();
        rig.Client.Step(2);
        Assert.True(rig.Host.SetAutoStart(true));
        rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_GAMEFIN, number: 2) > 0);
        // Auto start goes off before the wait, or further coins could keep changing the counters
        // that are compared below.
        rig.Host.SetAutoStart(false);
        rig.TickUntil(() => next.Spin == 0 && rig.Main.DemoAlphaState == eAlphaState.AlphaState_0 && !rig.Main.CoinFlag);
        rig.Client.Step(100);
        Assert.Equal((next.Credit, next.Gift, 0), (rig.Main.Credit, rig.Main.save, rig.Main.Spin));
    }

    [Fact]
    public void TheDemonsMarkerGoesWithTheMachineAndComesBackWithTheNextOnesDemon()
    {
        using var rig = new TirvaneRig(spins: 1);
        var record = TirvaneRig.Losing();
        // The demon is set in the record rather than left to chance, so its marker has to appear
        // during this spin.
        record.Fever[SpinSlot.Demon] = SpinCode.DemonStays;
        rig.Deal(record);
        var markers = rig.Client.Lobby.Markers;
        rig.TickUntil(() => markers.Count > 0);
        Assert.Equal([(eGameScoreEventType.TirvaneEvent_Evil, true)], markers);

        // The demon still walks when the slot gets another machine.
        var next = (TirvaneMachine)rig.Client.Account.Give(0, MachineKind.Tirvane, number: 2, credit: 1000);
        next.Spin = 1;
        rig.Host.m_machineUnit!.machineNumber = 2;
        rig.Client.Deck(0).SelectNewMachine(eMachineType.Machine_tirvane);
        Assert.Equal((eGameScoreEventType.GameScoreEvent_None, false), markers[^1]);

        // Deal would key the answer to machine 1 and fill in that machine's counters, so the
        // answer for number 2 is built by hand.
        rig.Client.Server.AnswerWith((int)PKTID_TIRVANE_SPINSTART, TirvaneRig.Answer(PKTID_TIRVANE_SPINSTART, number: 2)
            .I32(next.Credit).I32(next.Spin).I32(next.Gift).Bool(true).Record(record));
        // Three entries are the first marker, its removal and the second marker. An extra entry at
        // the change of machine would end this wait early and fail the next assertion.
        rig.TickUntil(() => markers.Count == 3, limit: 400);
        Assert.Equal((eGameScoreEventType.TirvaneEvent_Evil, true), markers[^1]);
    }

    [Fact]
    public void NoRecordKeepsASpinFromClosing()
    {
        // Mixes ordinary values with negative ones and both ends of int, so that indices and sums
        // taken from a record meet values out of range.
        int[] values = [0, 0, 0, 0, 1, 2, 5, 6, 8, 10, 22, 23, 24, 165, 365, 10000, 60000, 300000, -1, -23, -5000, int.MaxValue, int.MinValue];
        int[] showTicks = [0, 300, 500, 2450, -1, int.MinValue];
        int[] counters = [0, 5000, -100, int.MinValue];
        // The fixed seed makes a failing run repeatable.
        var random = new Random(4);
        using var rig = new TirvaneRig(spins: 1000);
        rig.Client.Server.Intercept((int)PKTID_TIRVANE_SPINSTART, _ =>
        {
            var answer = TirvaneRig.Answer(PKTID_TIRVANE_SPINSTART);
            foreach (int counter in random.GetItems(counters, 3))
                answer.I32(counter);
            answer.Bool(true);
            // The 45 fields follow the wire order of sSPIN_DATA, where number 13 is JumSuTurn, the
            // length of the show. It draws from its own list because a value such as 60000 would
            // outlast the limit of 4000 ticks without being a stall.
            for (int field = 0; field < 45; field++)
                answer.I32(field == 13 ? random.GetItems(showTicks, 1)[0] : random.GetItems(values, 1)[0]);
            rig.Client.Server.Push(answer);
            return true;
        });

        for (int spin = 1; spin <= 60; spin++)
        {
            // The longest show with a strip change after it takes some 3200 ticks.
            rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_GAMEFIN) == spin, limit: 4000);
        }
    }

    [Fact]
    public void ARowWithFewerPicturesThanItsFramesDrawsNothingForTheRest()
    {
        using var rig = new TirvaneRig(credit: 100_000, spins: 1);

        // Each of these rows keeps only its first picture. The items 4, 6 and 7 share a counter that another row paces.
        string[] rows = ["cherry", "ItemNomDd9", "ItemNomDd10", "ItemNomDd11", "bg01_bg02", "bg02_bg03", "bg03_bg01"];
        // The range [..1] makes a new one-picture array, which replaces the private field of this
        // machine alone. An index past it would throw inside a step and fail the test.
        foreach (string row in rows)
        {
            var field = typeof(TirvaneMain).GetField(row, BindingFlags.Instance | BindingFlags.NonPublic)!;
            field.SetValue(rig.Main, ((CX2DSprite?[])field.GetValue(rig.Main)!)[..1]);
        }

        // Two cherries on the middle line, and a landscape about to change its scene.
        var record = TirvaneRig.Losing();
        (record.Value1, record.Value2, record.WinSum, record.Win[1], record.JumSuTurn) = (11, 5, 100, 100, 300);
        rig.Deal(record);
        // The scene is noted before the landscape is moved, as the wait below compares against it.
        var scene = rig.Main.backstate;
        (rig.Main.BackUp, rig.Main.BackFlag1, rig.Main.BackCount) = (-479, true, 1);

        Assert.True(rig.Host.SetAutoStart(true));
        // Waits for the close, the change of scene and a hit on item 4, 6 or 7, so that the
        // shortened rows have had their turn to be drawn.
        rig.TickUntil(() => rig.Requests(PKTID_TIRVANE_GAMEFIN) > 0 && rig.Main.backstate != scene && HitsOnSharedCounter() > 0);
        rig.Client.Step(100);

        // The item number follows the three bytes of the machine key, one for the kind and two for
        // the number, hence offset 3.
        int HitsOnSharedCounter() => rig.Client.Server.Requests.Count(request =>
            request.Id == (int)PKTID_TIRVANE_HITITEM && BitConverter.ToInt32(request.Body, 3) is 4 or 6 or 7);
    }

    [Fact]
    public void TheWholeCatalogueLoads()
    {
        using var client = new ClientRig();
        client.EnterDecks();
        var machine = client.Game<GameTirvane>(2).m_pDemo!;
        var objects = machine.m_Parent.Subtree().ToList();

        // Copies for repeated draws show the image of their original.
        var images = objects.Select(item => (item.Name, Sprite: item.Get<Sprite>())).Where(item => item.Sprite is not null).ToList();
        // Copies share their original's image, so counting distinct images leaves them out of the
        // total.
        Assert.Equal(1693, images.DistinctBy(item => item.Sprite!.Image).Count());
        Assert.Empty(images.Where(item => item.Sprite!.Image?.Page is null).Select(item => item.Name));

        var clips = objects.Select(item => item.Get<SoundSource>()).OfType<SoundSource>().Select(source => source.Clip).ToList();
        Assert.Equal(TirvaneMain.MAX_TIRVANE_BGM + 1, clips.Count);
        // A clip has to exist, last more than 0.02 seconds and hold at least one sample other than
        // 0, so a file of pure silence fails too. The path names the clip that failed.
        Assert.All(clips, clip => Assert.True(clip is { Seconds: > 0.02 } && clip.Samples.ContainsAnyExcept((short)0), clip?.Path));
    }

    /// <summary>
    /// A save of 20000 is due even with 500 credit left. The smaller saves are due at 5000 and
    /// 10000 but not at 4900 or 10100, and 5000 is due with 99 credit but not with 100.
    /// </summary>
    [Theory]
    [InlineData(500, 20000, true)]
    [InlineData(0, 10000, true)]
    [InlineData(0, 10100, false)]
    [InlineData(99, 5000, true)]
    [InlineData(100, 5000, false)]
    [InlineData(0, 4900, false)]
    public void ATicketIsDueForAFullSaveOrForWholeTicketsAlone(int credit, int save, bool due) =>
        Assert.Equal(due, TirvaneMain.IsTirvaneSaveForTicket(credit, save));
}
