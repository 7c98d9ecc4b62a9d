using System.Reflection;
using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Client.Games.Tirvane;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Stress;

/// <summary>The real client with four live machines, one of each kind, and what the stress tests count of it.</summary>
static class Arcade
{
    /// <summary>The kind in each slot; the same number for all.</summary>
    public static readonly MachineKind[] Kinds = [MachineKind.Quenmar, MachineKind.Quenmar200, MachineKind.Tirvane, MachineKind.Ostravel];

    public const int Number = 7;
    public const int Credit = 50_000;

    static readonly (Type Owner, string Name)[] Events =
    [
        (typeof(NetClient), nameof(NetClient.PostPacketEvent)),
        (typeof(NetworkManager), nameof(NetworkManager.connectEvent)),
        (typeof(NetworkManager), nameof(NetworkManager.disconnectEvent)),
        (typeof(NetworkManager), nameof(NetworkManager.packetEvent)),
        (typeof(UserInfo), nameof(UserInfo.updateEvent)),
        (typeof(UserInfo), nameof(UserInfo.updateMachineEvent)),
        (typeof(UserInfo), nameof(UserInfo.updateSpAniEvent)),
        (typeof(Log), nameof(Log.Written)),
        (typeof(Keyboard), nameof(Keyboard.Received)),
        (typeof(Engine.Input.Pointer), nameof(Engine.Input.Pointer.Pressing)),
    ];

    /// <summary>Gives the player the four machines, to be found when they sign in.</summary>
    public static Machine[] Furnish(ClientRig rig) =>
        [.. Kinds.Select((kind, slot) => rig.Account.Give(slot, kind, Number, Credit))];

    /// <summary>Puts credit into the live decks that run low, and switches auto start on wherever it is off; a deck refuses while its game is not ready.</summary>
    public static void KeepPlaying()
    {
        for (int slot = 0; slot < ProgramDefine.GAMEDECK_MAX; slot++)
        {
            if (UserInfo.Manager.GetGameDeck(slot) is GameDeck { IsDemo: false, m_machineUnit.machineCredit: < 1000 })
                UserInfo.Manager.TryInputCreditDeck(slot);
            if (!UserInfo.Manager.IsAutoStartDeck(slot))
                UserInfo.Manager.SetAutoStart(slot, true);
        }
    }

    /// <summary>Counts the spins that each machine closes with the server.</summary>
    public static Dictionary<(MachineKind, int), int> CountClosedSpins(PracticeServer server)
    {
        Dictionary<(MachineKind, int), int> closed = [];
        foreach (int id in MessageId.GameFinished)
        {
            server.Intercept(id, request =>
            {
                MessageReader body = request.Read();
                var machine = ((MachineKind)body.U8(), body.U16());
                closed[machine] = closed.GetValueOrDefault(machine) + 1;
                return false;
            });
        }

        return closed;
    }

    /// <summary>The balances, and each slot's counters as the session holds them and as its game shows them, are the server's.</summary>
    public static void AssertCountersAgree(ClientRig rig, string when)
    {
        Account account = rig.Account;
        Assert.Equal((account.Money, account.Gift), (UserInfo.Manager.money, UserInfo.Manager.gift));
        for (int slot = 0; slot < Account.SlotCount; slot++)
        {
            Machine server = account.Slots[slot] ?? throw new InvalidOperationException($"{when}: slot {slot} is empty on the server.");
            MachineUnit unit = UserInfo.Manager.machineList[slot];
            (int Credit, int Gift, int Spin) expected = (server.Credit, server.Gift, server.Spin);
            Assert.True((int)server.Kind == (int)unit.machineType && server.Number == unit.machineNumber, $"{when}: slot {slot} holds another machine.");
            Assert.True(expected == (unit.machineCredit, unit.machineGift, unit.machineSpin), $"{when}: slot {slot} holds {(unit.machineCredit, unit.machineGift, unit.machineSpin)}, the server {expected}.");
            Assert.True(expected == Shown(rig.Deck(slot).ActiveGame!), $"{when}: slot {slot} shows {Shown(rig.Deck(slot).ActiveGame!)}, the server holds {expected}.");
        }
    }

    /// <summary>The counters that a game shows, as credit, gift and spins; a game without spins shows none.</summary>
    static (int Credit, int Gift, int Spin) Shown(GameBase game) => game switch
    {
        GameQuenmar { m_pMain: { } main } => (main.Credit, main.Save, 0),
        GameTirvane { m_pDemo: { } main } => (main.Credit, main.save, main.Spin),
        GameOstravel { m_pSceneGAME: { } scene } => ((int)scene.m_dwCreditCount, (int)scene.m_dwGiftCount, (int)scene.m_dwSpinCount),
        _ => throw new InvalidOperationException($"{game.GetType().Name} has no machine."),
    };

    /// <summary>What must not grow from one visit to the lobby to the next: objects, sound sources, playing loops and handlers.</summary>
    public static Census Count() => new(
        Stage.Objects.Count(),
        Stage.Objects.Count(item => item.Get<SoundSource>() is not null),
        Stage.Objects.Count(item => item.Get<SoundSource>() is { IsPlaying: true, Loop: true }),
        string.Join(' ', Events.Select(e => Handlers(e.Owner, e.Name))));

    static int Handlers(Type owner, string name) =>
        (owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;

    public readonly record struct Census(int Objects, int Sources, int Loops, string Handlers);
}
