using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>The edition that bets 100 a spin and offers the double-up.</summary>
public sealed class GameQuenmar100 : GameQuenmar
{
    public override void Init(GameDeck deck)
    {
        machineType = eMachineType.Machine_quenmar;
        base.Init(deck);
    }
}
