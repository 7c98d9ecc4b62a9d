using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Graphics;
using Pelmora.Harness;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

/// <summary>
/// One Ostravel deck past its title. A live one has no credit, so nothing moves on it by itself: tests build their own drawing
/// objects for its host and step them by hand; what they draw is read from the host's root. A demonstration deck plays.
/// </summary>
sealed class OstravelDeck : IDisposable
{
    public OstravelDeck(int seed = 1, bool demo = false)
    {
        Client = new ClientRig(seed);
        Client.Account.Give(0, MachineKind.Ostravel, number: demo ? 0 : 1);
        Client.EnterDecks();
        for (int slot = 1; slot < Account.SlotCount; slot++)
            Client.Deck(slot).Owner.Active = false;
        Host = Client.Game<GameOstravel>(0);
        Client.RunUntil(() => (demo || Host.m_bInitDataRecved) && !Host.m_bLogoScene);
    }

    public ClientRig Client { get; }

    public GameOstravel Host { get; }

    public CXSceneGAME Scene => Host.m_pSceneGAME!;

    /// <summary>Starts a drawn frame of the host's own: whatever was drawn before is hidden.</summary>
    public void BeginFrame() => Host.BeginDraw(active: true);

    /// <summary>The images shown under the host's root, back to front, with their top-left corners in game pixels.</summary>
    public List<(string Image, float X, float Y)> Drawn() => Host.Drawn();

    /// <summary>The sprites shown under the host's root, back to front.</summary>
    public List<Sprite> DrawnSprites() =>
    [
        .. from item in Host.m_Parent.Subtree(includeInactive: false)
           let sprite = item.Get<Sprite>()
           where sprite?.Image is not null
           orderby sprite.Order
           select sprite,
    ];

    public void Dispose() => Client.Dispose();
}
