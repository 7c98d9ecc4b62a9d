using Pelmora.Client.Core;
using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>The edition that bets 200 a spin and has no double-up.</summary>
public sealed class GameQuenmar200 : GameQuenmar
{
    public override void Init(GameDeck deck)
    {
        machineType = eMachineType.Machine_quenmar200;
        base.Init(deck);
    }
}
