using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Client.Scenes;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Practice;

namespace Pelmora.Harness;

/// <summary>The whole client on a headless host, in lockstep with a practice server: an answer arrives in the frame after its request.</summary>
public sealed partial class ClientRig : HeadlessHost
{
    public const string PlayerId = "tester";
    public const string Password = "secret";

    const string DecksAlone = "decksAlone";

    public ClientRig(int seed = 1, bool showcase = false, string? dataFolder = null)
        : base(new Dictionary<string, Action>(SceneCatalog.All) { [DecksAlone] = BareLobby.Describe }, dataFolder, seed: seed)
    {
        Server = new PracticeServer(seed, showcase);
        Lockstep.Join(Server);
    }

    public PracticeServer Server { get; }

    /// <summary>The player as the server knows them. Give them machines before signing in.</summary>
    public Account Account => Server.Account(PlayerId);

    /// <summary>What the decks told the lobby, after <see cref="EnterDecks"/>.</summary>
    public BareLobby Lobby => (BareLobby)LobbyLink.Current!;

    public GameDeckRoot Decks => Stage.Find<GameDeckRoot>()!;

    public GameDeck Deck(int slot) => (GameDeck)UserInfo.Manager.GetGameDeck(slot)!;

    /// <summary>The host that runs on a deck.</summary>
    public T Game<T>(int slot) where T : GameBase => (T)Deck(slot).ActiveGame!;

    /// <summary>Signs in without the form and shows the four decks without the lobby's panels.</summary>
    public void EnterDecks()
    {
        Stage.LoadScene(DecksAlone);
        RunUntil(() => LobbyLink.Current is BareLobby { HasDecks: true }, withinSeconds: 1);
        Step();
    }

    /// <summary>Saves one deck as the portrait layout would show it, 600 x 1000 pixels large, without disturbing its game.</summary>
    public void ScreenshotDeck(int slot, string file)
    {
        SceneObject deck = Deck(slot).Owner;
        Camera camera = deck.Camera;
        (Vector2 window, Vector2 resolution, Vector2 position) = (PixelSize, camera.Resolution, Decks.Owner.Position);
        PixelSize = new Vector2(DeckScene.Width, DeckScene.Height);
        camera.Resolution = PixelSize * deck.Scale;
        Decks.Owner.Position = -deck.Position;
        Screenshot(file);
        (PixelSize, camera.Resolution, Decks.Owner.Position) = (window, resolution, position);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }

    protected override void BetweenFrames() => Lockstep.Settle(Server);
}
