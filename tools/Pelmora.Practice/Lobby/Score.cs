/*
 * Carries a win in two layouts: a live announcement for the lobby and a dated entry for score
 * lists.
 */
namespace Pelmora.Practice;

public enum WinKind { None, Base, Bonus, Event, QuenmarFever, QuenmarKey, QuenmarQuenmar }

/// <summary>One win, as the jackpot board and the score history show it.</summary>
public sealed record Score(MachineKind Kind, int Number, string Nickname, int Points, WinKind Win, int EventKind, int Line, int[] Symbols)
{
    /// <summary>
    /// Set at construction, so the wins an arcade starts with carry the time of its creation.
    /// </summary>
    readonly DateTime time = DateTime.Now;

    public Message ToAnnouncement()
    {
        Message message = new Message(MessageId.Score).Key(Kind, Number).Text(Nickname).U8(Line);
        foreach (int symbol in Symbols)
            message.U8(symbol);
        return message.I32(Points).U8(0).U8(EventKind).I32(Points).U8((int)Win);
    }

    /// <summary>
    /// Names no machine; the caller writes that first.
    /// </summary>
    public void WriteEntry(Message message) =>
        message.U8(time.Month).U8(time.Day).U8(time.Hour).U8(time.Minute).U8(EventKind).I32(Points).I32((int)Win);
}
