namespace Pelmora.Client.Games.Quenmar;

/// <summary>The three rows of the reel window, in the order of a record's line wins.</summary>
public enum Line
{
    Top,
    Centre,
    Bottom,
}
