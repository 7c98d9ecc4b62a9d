/*
 * Sets up a client with one deck in slot 0 and runs it until the title is gone, so that a test can
 * step it and compare the scene with the server's machine.
 */
using Pelmora.Client.Games.Ostravel;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

/// <summary>One Ostravel deck in front of the practice server, live or a demonstration, past its title and ready to play.</summary>
sealed class OstravelRig : IDisposable
{
    public OstravelRig(bool live = true, int credit = 0, int seed = 1, bool showcase = false, double frameSeconds = 1.0 / 50)
    {
        Client = new ClientRig(seed, showcase) { FrameSeconds = frameSeconds };
        // The machine must be in the account before the decks are entered.
        Server = (OstravelMachine)Client.Account.Give(0, MachineKind.Ostravel, number: live ? 1 : 0, credit);
        Client.EnterDecks();
        // The other decks are switched off, so that what the client does comes from this one.
        for (int slot = 1; slot < Account.SlotCount; slot++)
            Client.Deck(slot).Owner.Active = false;
        Host = Client.Game<GameOstravel>(0);
        Client.RunUntil(() => !Host.m_bLogoScene, withinSeconds: 10);
    }

    public ClientRig Client { get; }

    public OstravelMachine Server { get; }

    public GameOstravel Host { get; }

    public CXSceneGAME Scene => Host.m_pSceneGAME!;

    public CXDrawREEL Reels => Scene.m_REEL;

    /// <summary>
    /// Counts from the client's start, requests made during set-up included.
    /// </summary>
    public int Requests(int id) => Client.Server.Requests.Count(request => request.Id == id);

    public void Step(int frames = 1) => Client.Step(frames);

    public void Dispose() => Client.Dispose();
}
