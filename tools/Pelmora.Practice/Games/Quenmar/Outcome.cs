using Pelmora.Client.Games.Quenmar;

namespace Pelmora.Practice.Quenmar;

/// <summary>One spin, as the client is told it.</summary>
sealed record Outcome(int StripSet, int[] Stops)
{
    const int FireJackpot = 250;

    public Plan Plan { get; init; } = new();

    public int[] Wins { get; init; } = new int[Strips.Lines];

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

    public bool InFever => StripSet != Strips.NormalSet;

    public bool OffersFever => Fever is not null && !InFever;

    public bool MayBeStaked => Total is > 0 and <= CQuenmarMain.MaxStake && Fever is null && Plan.TeasedSpins == 0;

    public Message Write(Message message)
    {
        sQUENMAR_SPIN_DATA data = ToRecord();
        for (int field = 0; field < sQUENMAR_SPIN_DATA.Length; field++)
            message.I32(data[field]);
        return message;
    }

    sQUENMAR_SPIN_DATA ToRecord()
    {
        var data = new sQUENMAR_SPIN_DATA
        {
            WinSum = Total,
            WinState = BestLine == (int)Line.Centre && Wins[BestLine] >= CQuenmarMain.BigWin ? CQuenmarMain.CentreWinState : 0,
            WinSumNod = MayBeStaked ? Total : 0,
            DataValue = MayBeStaked ? 0 : 1,
            nRand = ArtSet,
            imsiSave = SaveBefore,
            ReelValue = StripSet,
            Seriescount = Plan.Series,
            FeverSpin = FeverSpins,
            FeverStop = EndsFever ? 1 : 0,
            QuenmarFever = InFever ? 1 : 0,
            jackValue = Plan.Fire ? FireJackpot : 0,
            jackpottrue = Plan.Fire ? 1 : 0,
            imsijppointwin = JackpotPoints,
            FireCount = Plan.TeasedSpins,
            FireValue = Plan.TeasedSpins > 0 ? 1 : 0,
        };
        Stops.CopyTo(data.Array, 0);
        Wins.CopyTo(data.Win, 0);
        data.SmokeCount[0] = Plan.Teaser;
        if (Fever is null)
            return data;

        int[] before = Fever.StopsBefore;
        (data.imsiArray0, data.imsiArray1, data.imsiArray2, data.imsiArray3) = (before[0], before[1], before[2], before[3]);
        data.QuenmarSumState = Fever.Kind;
        data.CurttenFlag = Fever.Style == FeverStyle.Curtain ? 1 : 0;
        data.LockRand = Fever.Style == FeverStyle.ShutRock ? 1 : 0;
        if (OffersFever)
        {
            data.Free[Fever.Line] = Fever.Kind;
            (data.FeverTime, data.EventFlag, data.ImsiFeverSpin) = (1, Fever.Line + 1, CQuenmarMain.FirstFeverSpin);
        }

        return data;
    }
}

/// <param name="Line">The line on which the chance showed.</param>
/// <param name="StopsBefore">What the normal strips show again afterwards.</param>
sealed record Fever(FeverStyle Style, int StripSet, int Line, int[] StopsBefore)
{
    public int Kind => (StripSet == Strips.BarSet ? 30 : 20) + Line;
}
