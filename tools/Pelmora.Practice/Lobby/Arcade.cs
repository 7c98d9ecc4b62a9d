namespace Pelmora.Practice;

/// <summary>What all players share: the accounts, the machines on the floor and the history of wins.</summary>
public sealed class Arcade(int seed, bool showcase)
{
    public const int MachinesPerKind = 120;

    const int ShowcaseCredit = 30_000;
    const int ScoresKept = 200;

    static readonly MachineKind[] ShowcaseKinds = [MachineKind.Quenmar, MachineKind.Quenmar200, MachineKind.Tirvane, MachineKind.Ostravel];

    readonly Dictionary<string, Account> accounts = [];

    /// <summary>Newest first. It starts with a few wins of the regulars, so that a new player's boards are not bare.</summary>
    internal List<Score> Scores { get; } =
    [
        new(MachineKind.Quenmar, 12, "보름달", 24_000, WinKind.QuenmarFever, 0, 1, [1, 1, 1, 1]),
        new(MachineKind.Tirvane, 19, "푸른바람", 8_000, WinKind.Base, 0, 0, [3, 3, 3, 3]),
        new(MachineKind.Quenmar200, 26, "별똥별", 12_000, WinKind.Bonus, 0, 2, [4, 4, 4, 4]),
    ];

    /// <summary>The account of an ID, opened on first use.</summary>
    public Account Account(string id)
    {
        if (accounts.TryGetValue(id, out Account? account))
            return account;

        accounts[id] = account = new Account(this, id);
        for (int slot = 0; showcase && slot < ShowcaseKinds.Length; slot++)
        {
            MachineKind kind = ShowcaseKinds[slot];
            if (Enumerable.Range(1, MachinesPerKind).FirstOrDefault(number => IsFree(kind, number)) is > 0 and int free)
                account.Give(slot, kind, free, ShowcaseCredit);
        }

        return account;
    }

    /// <summary>Every seventh machine, from number 5 on, belongs to one of the regulars.</summary>
    internal bool IsFree(MachineKind kind, int number) =>
        number % 7 != 5 && accounts.Values.All(account => account.Find(kind, number) is null);

    internal Machine Build(MachineKind kind, int number, Account player)
    {
        var random = new Random(unchecked((seed * 8 + (int)kind) * 65536 + number));
        return Machine.Create(new MachineSetup(kind, number, player, random, showcase));
    }

    internal void Announce(Score score)
    {
        Scores.Insert(0, score);
        if (Scores.Count > ScoresKept)
            Scores.RemoveAt(ScoresKept);
        Broadcast(score.ToAnnouncement());
    }

    /// <summary>Sends to every player in the lobby.</summary>
    internal void Broadcast(Message message)
    {
        foreach (Account account in accounts.Values)
        {
            if (account.Connection is { InLobby: true })
                account.Send(message);
        }
    }
}
