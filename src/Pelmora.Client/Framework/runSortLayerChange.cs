using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Framework;

/// <summary>Puts every sprite that the scene placed below a deck on the deck's sorting layer.</summary>
public sealed class runSortLayerChange : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<GameDeck>() is not { sortingLayerName.Length: > 0 } gameDeck)
            return;
        foreach (Visual visual in Owner.GetBelow<Visual>())
            visual.LayerName = gameDeck.sortingLayerName;
    }
}
