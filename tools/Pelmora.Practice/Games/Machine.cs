namespace Pelmora.Practice;

/// <summary>What a machine is made from.</summary>
public sealed record MachineSetup(MachineKind Kind, int Number, Account Player, Random Random, bool Showcase);

/// <summary>One machine while a player holds it. A game's subclass answers its requests and decides its outcomes.</summary>
public abstract class Machine(MachineSetup setup)
{
    /// <summary>The money that one credit input moves into a machine.</summary>
    public const int CreditInput = 100;

    public MachineKind Kind => setup.Kind;

    public int Number => setup.Number;

    public Account Player => setup.Player;

    public int Credit { get; set; }

    /// <summary>Spins owed.</summary>
    public int Spin { get; set; }

    /// <summary>Winnings held in the machine until they are paid out as tickets.</summary>
    public int Gift { get; set; }

    /// <summary>The outcomes walk through every show in turn.</summary>
    public bool Showcase { get; set; } = setup.Showcase;

    /// <summary>Seeded for this machine alone, so its outcomes do not depend on what the other decks do.</summary>
    protected Random Random => setup.Random;

    public static Machine Create(MachineSetup setup) => setup.Kind switch
    {
        MachineKind.Tirvane => new Tirvane.TirvaneMachine(setup),
        MachineKind.Quenmar or MachineKind.Quenmar200 => new Quenmar.QuenmarMachine(setup),
        MachineKind.Ostravel => new OstravelMachine(setup),
        _ => throw new ArgumentOutOfRangeException(nameof(setup)),
    };

    /// <summary>Answers one of the game's requests. The machine's kind and number have been read.</summary>
    public abstract void Handle(int id, MessageReader request);

    /// <summary>The player signed in again, and the client has forgotten any play that was under way.</summary>
    public virtual void Resume()
    {
    }

    /// <summary>Starts an answer with this machine's kind and number.</summary>
    protected Message Answer(int id) => new Message(id).Key(Kind, Number);

    protected void Send(Message message) => Player.Send(message);

    /// <summary>Moves whole units of the player's money into the machine and answers; the three games do this alike.</summary>
    protected void InputCredit(int id, int most = CreditInput)
    {
        if (Player.Money < CreditInput)
        {
            Send(new Message(id).U8(Result.NotEnoughMoney).I32(Player.Money).Key(Kind, Number));
            return;
        }

        int amount = Math.Min(most, Player.Money / CreditInput * CreditInput);
        Player.Money -= amount;
        Credit += amount;
        Send(new Message(id).U8(Result.Ok).I32(Player.Money).Key(Kind, Number).I32(Credit));
    }

    /// <summary>Tells the lobby that an event appeared on this machine.</summary>
    protected void AnnounceEventStart(int eventKind) =>
        Player.Arcade.Broadcast(Answer(MessageId.EventStart).Text(Player.Nickname).U8(eventKind));

    /// <summary>Tells the lobby that the event is over and what it paid.</summary>
    protected void AnnounceEventEnd(int eventKind, int points) =>
        Player.Arcade.Broadcast(Answer(MessageId.EventEnd).Text(Player.Nickname).U8(eventKind).I32(points));

    /// <summary>Puts a win into the score history and tells the lobby, which shows only the large ones.</summary>
    /// <param name="line">The winning line: 0 top, 1 middle, 2 bottom.</param>
    /// <param name="symbols">The line's four symbol numbers.</param>
    protected void AnnounceScore(int points, WinKind win, int eventKind, int line, int[] symbols) =>
        Player.Arcade.Announce(new Score(Kind, Number, Player.Nickname, points, win, eventKind, line, symbols));
}
