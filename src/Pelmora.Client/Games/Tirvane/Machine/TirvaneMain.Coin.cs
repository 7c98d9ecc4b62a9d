namespace Pelmora.Client.Games.Tirvane;

// The drifting cloud, the coin it drops and the pins.
public sealed partial class TirvaneMain
{
    const int CloudLowest = 586;
    const int CoinStartX = 80;
    const int CoinVisibleTravel = 599;
    const int FlightTicks = 300;

    // Scenery only: a coin follows its path whatever it passes.
    static readonly (int X, int[] Ys, bool Second)[] PinColumns =
    [
        (160, [600, 490, 380, 270, 160], false),
        (250, [655, 545, 435, 325, 215, 105], true),
        (340, [600, 490, 270, 160], false),
        (430, [655, 545, 215, 105], false),
    ];

    /// <summary>Auto start wants the next coin.</summary>
    bool StartGame;

    /// <summary>The cloud's y.</summary>
    int Cloudcount;

    /// <summary>The cloud moves towards y 0.</summary>
    bool CloudFlag;

    /// <summary>The path of the coin in flight.</summary>
    CoinPath? CloudCase;

    /// <summary>The tick of the flight, from 1.</summary>
    int Xflag;

    /// <summary>How far the coin has come from its start, in x and in y.</summary>
    int AlphaX1, DownY;

    /// <summary>Counts the coin's turns 1..12 and runs on from coin to coin.</summary>
    int coinxflag;

    /// <summary>The coin's frame.</summary>
    int coinsinho;

    /// <summary>This coin turns backwards through its frames.</summary>
    bool xstate;

    /// <summary>A coin is in flight.</summary>
    public bool CoinFlag => CloudCase is not null;

    int CoinY => (CloudCase?.StartY ?? 0) + DownY;

    /// <summary>Auto start's call of every frame: asks for a coin when one can be paid for.</summary>
    public void SetStartFlag() => StartGame |= !giftflag && CanCoinDropByValues();

    /// <summary>The server has granted a coin; it leaves the cloud on the next tick.</summary>
    public void CoinDrop() => CloudCase = CoinPaths.From(Cloudcount);

    void MoveCloud()
    {
        Draw(30, Cloudcount, cloud);
        if (Cloudcount < 0)
        {
            (Cloudcount, CloudFlag) = (4, false);
            return;
        }

        Cloudcount += CloudFlag ? -2 : 2;
        if (Cloudcount > CloudLowest)
            (Cloudcount, CloudFlag) = (CloudLowest - 4, true);
    }

    void RequestCoin()
    {
        if (!giftflag && !CoinFlag && StartGame && IsLive)
            m_pProbClient.ReqCoinDrop();
    }

    void FlyCoin()
    {
        if (CloudCase is not { } path)
            return;

        var (dx, dy) = path.Step(++Xflag);
        AlphaX1 += dx;
        DownY += dy;
        if (Xflag is >= HitTestFrom - 3 and < HitTestFrom)
            ClearHit();

        if (AlphaX1 <= CoinVisibleTravel)
        {
            TurnCoin();
            Draw(CoinStartX + AlphaX1, CoinY, coin, coinsinho);
        }
        if (Xflag > FlightTicks)
            EndFlight();
    }

    void TurnCoin()
    {
        if (Xflag % 6 != 1)
            return;
        if (Xflag == 1)
            xstate = !CloudFlag;
        coinxflag = coinxflag % coin.Length + 1;
        int turn = coinxflag - 1;
        coinsinho = xstate ? (coin.Length - turn) % coin.Length : turn;
    }

    void EndFlight()
    {
        AlphaX1 = Xflag = DownY = 0;
        CloudCase = null;
        StartGame = false;
    }

    void DrawPins()
    {
        foreach (var (x, ys, second) in PinColumns)
        {
            foreach (int y in ys)
                Draw(x, y, second ? pin1 : pin);
        }
    }
}
