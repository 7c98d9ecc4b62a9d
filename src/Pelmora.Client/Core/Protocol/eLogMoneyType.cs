namespace Pelmora.Client.Core;

/// <summary>Why the server changed the player's money.</summary>
public enum eLogMoneyType : byte
{
    eLogMoneyType_AdminInput = 0,
    eLogMoneyType_InputCredit = 1,
    eLogMoneyType_Charge = 100,
    eLogMoneyType_Exchange = 101,
}
