/*
 * Answers questions about the whole window by asking its rows from the top down until one says
 * yes.
 */
namespace Pelmora.Client.Games.Quenmar;

/// <summary>The twelve symbols that the stopped reels show.</summary>
public readonly record struct ReelWindow(Row Top, Row Centre, Row Bottom)
{
    /// <summary>
    /// Any undefined value falls to Bottom without throwing.
    /// </summary>
    public Row this[Line line] => line switch { Line.Top => Top, Line.Centre => Centre, _ => Bottom };

    public bool HasFourQuenmars => Top.IsFourQuenmars || Centre.IsFourQuenmars || Bottom.IsFourQuenmars;

    public bool HasBarThree => Top.HasBarThree || Centre.HasBarThree || Bottom.HasBarThree;
}
