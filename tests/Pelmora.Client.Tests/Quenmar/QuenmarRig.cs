using Pelmora.Client.Framework;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Graphics;
using Pelmora.Harness;
using Pelmora.Practice;
using Pelmora.Practice.Quenmar;

namespace Pelmora.Client.Tests.Quenmar;

/// <summary>One live Quenmar machine that runs exactly one tick a frame. What it draws and plays is read by name and number.</summary>
sealed class QuenmarRig : IDisposable
{
    static readonly SoundClip Blip = new("blip", new byte[2]);

    public QuenmarRig(MachineKind kind = MachineKind.Quenmar, int credit = 1000, int save = 0, int seed = 1)
    {
        Client = new ClientRig(seed);
        Server = (QuenmarMachine)Client.Account.Give(0, kind, number: 1, credit);
        Server.Gift = save;
        Client.EnterDecks();
        for (int slot = 1; slot < Account.SlotCount; slot++)
            Client.Deck(slot).Owner.Active = false;
        Host = Client.Game<GameQuenmar>(0);
        Client.RunUntil(() => Host.m_bInitDataRecved);

        // No spin ends in the first ten seconds of the clock.
        Host.Enabled = false;
        Client.FrameSeconds = 0.25;
        Client.Run(11);
        Host.Enabled = true;
        Host.m_gameSpeed = 1;
        Client.FrameSeconds = GameBase.oneFrameTime;
    }

    public ClientRig Client { get; }

    public QuenmarMachine Server { get; }

    public GameQuenmar Host { get; }

    public CQuenmarMain Main => Host.m_pMain!;

    /// <summary>The last tick's pictures, back to front.</summary>
    public List<(string Name, int X, int Y)> Drawn =>
    [
        .. from item in Main.m_Parent.Subtree(includeInactive: false)
           where item.Get<Sprite>() is not null
           orderby item.Get<Sprite>()!.Order
           select (item.Name, (int)item.Position.X, (int)-item.Position.Y),
    ];

    public bool Shows(string name) => Main.m_Parent.Subtree(includeInactive: false).Any(item => item.Name == name);

    public int Requests(int id) => Client.Server.Requests.Count(request => request.Id == id);

    /// <summary>The clips that an action starts when none is playing.</summary>
    public int[] ClipsOf(Action action)
    {
        SoundSource[] bank = Main.m_pSound;
        for (int clip = 0; clip < bank.Length; clip++)
        {
            bank[clip].Stop();
            if (bank[clip].Clip != Blip)
                bank[clip] = SoundManager.CreateSource(Main.m_Parent, Blip);
        }

        // One sample lasts for as long as the clock stands still.
        action();
        return [.. Enumerable.Range(0, bank.Length).Where(clip => bank[clip].IsPlaying)];
    }

    /// <summary>Runs one routine of the machine as a drawn tick of its own.</summary>
    public void Alone(Action routine)
    {
        Main.preBeginRender(true);
        routine();
    }

    public void Tick(int ticks = 1) => Client.Step(ticks);

    /// <summary>Returns how many ticks it took.</summary>
    public int TickUntil(Func<bool> condition, int limit = 10_000)
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            Assert.True(ticks < limit, $"The machine stalled at MoveCount {Main.MoveCount}, ActionState {Main.ActionState}.");
            Tick();
        }

        return ticks;
    }

    /// <summary>Starts one spin and runs its first reel tick.</summary>
    public void Spin()
    {
        Assert.True(Host.SetAutoStart(true));
        TickUntil(() => Main.m_bReelMove);
        Host.SetAutoStart(false);
    }

    /// <summary>Starts a spin whose record is not the server's but a losing one, as changed by <paramref name="outcome"/>.</summary>
    public void Spin(Action<sQUENMAR_SPIN_DATA> outcome)
    {
        Spin();
        sQUENMAR_SPIN_DATA data = Main.m_pProbClient.m_spinData;
        data.Init();
        int[] losing = [7, 4, 4, 18];
        losing.CopyTo(data.Array, 0);
        outcome(data);
    }

    public void FinishSpin() => TickUntil(() => !Main.bSpinReel && !Main.m_pProbClient.m_playing);

    public void Dispose() => Client.Dispose();
}
