namespace Pelmora.Client.Core;

/// <summary>Where each game's item pictures start in the jackpot board's numbering.</summary>
public enum eTextureType
{
    quenmar = 0,
    tirvane = 11,
    ostravel = 22,
    none = 23,
}
