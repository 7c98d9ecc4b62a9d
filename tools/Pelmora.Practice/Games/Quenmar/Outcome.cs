namespace Pelmora.Practice.Quenmar;

/// <summary>One spin, as the client is told it.</summary>
sealed record Outcome(int StripSet, int[] Stops)
{
    const int MaxStake = 500, BigWin = 2000, FireJackpot = 250, FirstFeverSpin = 10;

    public Plan Plan { get; init; } = new();

    public int[] Wins { get; init; } = new int[Reels.Lines];

    public int SaveBefore { get; init; }

    public int JackpotPoints { get; init; }

    public int ArtSet { get; init; }

    /// <summary>The fever that this spin offers, or belongs to.</summary>
    public Fever? Fever { get; init; }

    /// <summary>Free spins, this one included. The client may spin without credit while it is above 0.</summary>
    public int FeverSpins { get; init; }

    public bool EndsFever { get; init; }

    public int Total => Wins.Sum();

    public int BestLine => Array.IndexOf(Wins, Wins.Max());

    public bool InFever => StripSet != Reels.Normal;

    public bool OffersFever => Fever is not null && !InFever;

    public bool MayBeStaked => Total is > 0 and <= MaxStake && Fever is null && Plan.TeasedSpins == 0;

    public Message Write(Message message)
    {
        int chanceLine = OffersFever ? Fever!.Line : -1;
        int[] record =
        [
            .. Stops, // Array
            .. Wins, // Win
            .. Enumerable.Range(0, Reels.Lines).Select(line => line == chanceLine ? Fever!.Kind : 0), // Free
            Plan.Teaser, // SmokeCount
            Total, // WinSum
            BestLine == 1 && Wins[1] >= BigWin ? 2 : 0, // WinState
            MayBeStaked ? Total : 0, // WinSumNod
            0, // RateScore
            SaveBefore, // imsiSave
            0, // Allbarrand
            FeverSpins, // FeverSpin
            OffersFever ? FirstFeverSpin : 0, // ImsiFeverSpin
            0, // FeverSpinStart
            OffersFever ? 1 : 0, // FeverTime
            0, // QuenmarFeverState
            EndsFever ? 1 : 0, // FeverStop
            .. Fever?.StopsBefore ?? Stops, // imsiArray0 to imsiArray3
            ArtSet, // nRand
            Fever?.Style == FeverStyle.ShutRock ? 1 : 0, // LockRand
            0, 0, // ReelRand, WinCount
            Fever?.Style == FeverStyle.Curtain ? 1 : 0, // CurttenFlag
            chanceLine + 1, // EventFlag
            Plan.Fire ? FireJackpot : 0, // jackValue
            InFever ? 1 : 0, // QuenmarFever
            Fever?.Kind ?? 0, // QuenmarSumState
            0, // LockRandState
            MayBeStaked ? 0 : 1, // DataValue
            StripSet, // ReelValue
            Plan.Series, // Seriescount
            0, 0, 0, // FeverStartFlag, WinHave, WinHaveFlag
            Plan.Fire ? 1 : 0, // jackpottrue
            JackpotPoints, // imsijppointwin
            0, 0, // FireState, FireCase
            Plan.TeasedSpins, // FireCount
            Plan.TeasedSpins > 0 ? 1 : 0, // FireValue
            0, // ImsiWinHave
        ];
        return record.Aggregate(message, (written, field) => written.I32(field));
    }
}

/// <param name="Line">The line on which the chance showed.</param>
/// <param name="StopsBefore">What the normal strips show again afterwards.</param>
sealed record Fever(FeverStyle Style, int StripSet, int Line, int[] StopsBefore)
{
    public int Kind => (StripSet == Reels.Bars ? 30 : 20) + Line;
}
