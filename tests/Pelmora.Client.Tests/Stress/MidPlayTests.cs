using System.Numerics;
using Pelmora.Client.Core;
using Pelmora.Client.Lobby;
using Pelmora.Engine.Audio;
using Pelmora.Harness;
using Pelmora.Practice;
using static Pelmora.Client.Tests.Stress.PlayWatch;

namespace Pelmora.Client.Tests.Stress;

/// <summary>What the lobby and the server do to a deck while its game is busy, done on all four decks at once, each at its own moment.</summary>
public sealed class MidPlayTests : IDisposable
{
    public enum Operation { ClawBack, Release, Swap, LayoutSwitch }

    /// <summary>Enough winnings for a payout of several tickets, which the decks start on as soon as they can.</summary>
    const int Winnings = 15_000;

    /// <summary>The numbers of the machines taken in place of those that were lost.</summary>
    const int Replacements = 50;

    readonly ClientRig rig = new(seed: 8, showcase: true) { KeepsRecords = false, FrameSeconds = 1.0 / 20 };
    readonly Random random = new(8);
    readonly PlayWatch watch;

    public MidPlayTests()
    {
        rig.Server.KeepsRequests = false;
        watch = new PlayWatch(rig.Server);
    }

    Account Account => rig.Account;

    public static TheoryData<Operation, Moment> Cases
    {
        get
        {
            TheoryData<Operation, Moment> cases = [];
            foreach (Operation operation in Enum.GetValues<Operation>())
            {
                foreach (Moment moment in Enum.GetValues<Moment>())
                    cases.Add(operation, moment);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheDecksGoOnPlayingAndAgreeWithTheServer(Operation operation, Moment moment)
    {
        foreach (Machine machine in Arcade.Furnish(rig))
            machine.Gift = moment == Moment.Payout ? Winnings : 0;
        rig.SignIn();

        // Each deck is dealt with once, at its moment; a swap deals with two.
        bool[] done = new bool[Account.SlotCount];
        int[] spinDelays = [.. done.Select(_ => random.Next(1, 40))];
        RunUntil(() =>
        {
            for (int slot = 0; slot < done.Length; slot++)
            {
                if (!done[slot] && watch.IsAt(moment, Account.Slots[slot]!, spinDelays[slot]))
                    Apply(operation, slot, done);
            }

            return done.All(slot => slot);
        });

        if (operation is Operation.ClawBack or Operation.Release)
            Replace();
        else
            rig.Step(2);
        Close();

        // Every machine closes a spin after what happened to it, then all come to rest and show what the server holds.
        int[] closedBefore = [.. Account.Slots.Select(machine => watch.Closed(machine!))];
        RunUntil(() => Enumerable.Range(0, Account.SlotCount).All(slot => watch.Closed(Account.Slots[slot]!) > closedBefore[slot]));
        for (int slot = 0; slot < Account.SlotCount; slot++)
            UserInfo.Manager.SetAutoStart(slot, false);
        int quiet = 0;
        RunUntil(() => (quiet = Account.Slots.All(IsAtRest) ? quiet + 1 : 0) > 100, play: false);
        Arcade.AssertCountersAgree(rig, $"After {operation} in {moment}");
    }

    public void Dispose() => rig.Dispose();

    bool IsAtRest(Machine? machine) => watch.PhaseOf(machine!).Phase == Phase.Idle && watch.SinceTicket(machine!) is null or > 100;

    void Apply(Operation operation, int slot, bool[] done)
    {
        SceneGame lobby = SceneGame.Manager;
        done[slot] = true;
        rig.Draw();
        switch (operation)
        {
            case Operation.ClawBack or Operation.Release:
                // Half the decks lose their machine while the screen is turned around them.
                Vector2[] places = Places();
                bool turned = slot % 2 == 0;
                if (turned)
                    lobby.OnDoubleClick(slot);
                if (operation == Operation.ClawBack)
                    rig.Server.ClawBack(slot);
                else
                    rig.Server.Release(slot);
                rig.Step(random.Next(1, 20));
                Assert.True(rig.Deck(slot).IsDemo);
                if (turned)
                    lobby.OnDoubleClick(slot);
                rig.Step();
                Assert.Equal(places, Places());
                break;
            case Operation.Swap:
                int partner = slot ^ 1;
                done[partner] = true;
                (MachineKind, MachineKind) kinds = (Account.Slots[slot]!.Kind, Account.Slots[partner]!.Kind);
                places = Places();

                // The second pair swaps while the screen is turned around one of them, which stays in sight with its new machine.
                bool portrait = slot >= 2;
                if (portrait)
                    lobby.OnDoubleClick(slot);
                (slot switch { 0 => (Action)lobby.Move1to2, 1 => lobby.Move2to1, 2 => lobby.Move3to4, _ => lobby.Move4to3 })();
                rig.Step(2);
                Assert.Equal(kinds, ((MachineKind)rig.Deck(partner).ActiveGameType, (MachineKind)rig.Deck(slot).ActiveGameType));
                if (portrait)
                {
                    Assert.Equal(Vector2.Zero, rig.Deck(slot).Owner.Position);
                    Assert.NotEqual(Vector2.Zero, rig.Deck(partner).Owner.Position);
                    lobby.OnDoubleClick(slot);
                    rig.Step();
                }

                Assert.Equal(places, Places());
                break;
            case Operation.LayoutSwitch:
                places = Places();
                lobby.OnDoubleClick(slot);
                for (int frame = random.Next(1, 30); frame > 0; frame--)
                {
                    rig.Step();

                    // Only the deck on the screen sounds.
                    Assert.All(
                        Enumerable.Range(0, Account.SlotCount).Where(deck => deck != slot),
                        deck => Assert.DoesNotContain(rig.Deck(deck).Owner.GetBelow<SoundSource>(), source => source.IsPlaying));
                }

                Assert.False(GlobalData.is16x9);
                lobby.OnDoubleClick(slot);
                rig.Step();
                Assert.Equal(places, Places());
                break;
        }

        rig.Draw();
    }

    Vector2[] Places() => [.. Enumerable.Range(0, Account.SlotCount).Select(deck => rig.Deck(deck).Owner.Position)];

    /// <summary>Takes a new machine of the same kind into every slot that lost its own.</summary>
    void Replace()
    {
        for (int slot = 0; slot < Account.SlotCount; slot++)
        {
            UserInfo.Manager.SetSelectGameDeck(slot);
            UserInfo.Manager.SendSelectMachine((eMachineType)Arcade.Kinds[slot], Replacements + slot);
            rig.Step(2);
            Assert.False(rig.Deck(slot).IsDemo, $"slot {slot}: {SceneGame.Manager.Notice.textLabel.Text} {SceneGame.Manager.Notice.IsOpen} {UserInfo.Manager.GetSelectDeckIndex()}");
            Close();
        }
    }

    static void Close() => SceneGame.Manager.Notice.Hide();

    /// <summary>Steps, keeping every deck playing if asked, until the condition holds.</summary>
    void RunUntil(Func<bool> condition, bool play = true) => rig.RunUntil(
        () =>
        {
            if (play)
                Arcade.KeepPlaying();
            bool holds = condition();
            watch.Frame++;
            return holds;
        },
        withinSeconds: 600);
}
