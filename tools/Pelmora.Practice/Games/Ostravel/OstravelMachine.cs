namespace Pelmora.Practice;

/// <summary>An Ostravel machine: coins, belt items, oil and tickets. The spins are in the other half.</summary>
public sealed partial class OstravelMachine(MachineSetup setup) : Machine(setup)
{
    public const int InitId = 34, InputCreditId = 35, CoinDropId = 36, HitItemId = 37, SpinStartId = 38;
    public const int ConfirmEventId = 39, SpinEndId = 40, TicketOutId = 41, EventStartId = 42, GameFinId = 43;

    public const int CoinPrice = 100, TicketValue = 5000;

    const int MaxTickets = 4, FullOil = 100, MaxRoadTurn = 3, BoxPrize = 100;
    const int SpinItem = 1, OilItem = 2, BoxItem = 3;

    static readonly int[] OilPrizes = [500, 1000, 2000, 3000, 5000, 7000];

    int ticketsInPayout;
    int gaugesFilled;

    public int LeftOil { get; private set; }

    public int RightOil { get; private set; }

    /// <summary>Coins paid for whose hit has not been reported.</summary>
    public int CoinsInFlight { get; private set; }

    /// <summary>The part of a payout that has left the gift and is not yet with the player.</summary>
    public int GiftToGo { get; private set; }

    /// <summary>All that coins have cost and all that has been won, so that a test can balance the books.</summary>
    public (int Spent, int Won) Books { get; private set; }

    public override void Handle(int id, MessageReader request)
    {
        switch (id)
        {
            case InitId:
                Resume();
                SendInit();
                break;
            case InputCreditId:
                InputCredit(id, most: TicketValue);
                break;
            case CoinDropId:
                DropCoin();
                break;
            case HitItemId:
                HitItem(item: request.I16(), rightSide: request.Bool(), x: request.F32(), y: request.F32());
                break;
            case SpinStartId:
                StartSpin();
                break;
            case EventStartId:
                AnnounceEvent();
                break;
            case ConfirmEventId:
                ConfirmEvent();
                break;
            case SpinEndId:
                EndSpin();
                break;
            case GameFinId:
                FinishGame();
                break;
            case TicketOutId:
                PayTicket();
                break;
        }
    }

    /// <summary>Coins in flight are refunded, and an open round is paid in full.</summary>
    public override void Resume()
    {
        Credit += CoinsInFlight * CoinPrice;
        Books = Books with { Spent = Books.Spent - CoinsInFlight * CoinPrice };
        CoinsInFlight = 0;
        while (round.TryDequeue(out OstravelOutcome? outcome))
            Book(outcome);
        playing = false;
    }

    void SendInit()
    {
        Message answer = Answer(InitId).I32(Credit).I32(Gift).I32(Spin)
            .I32(CoinPrice).I32(MaxTickets * TicketValue).I32(TicketValue).I32(MaxTickets).Bytes(Unused(12))
            .I32(FullOil).I32(LeftOil).I32(RightOil).I32(GiftToGo).I32(ticketsInPayout).I32(MaxRoadTurn).Bytes(Unused(24))
            .Bool(true) // Every share of a high prize has the same effect.
            .I32(1) // The flames follow the high sign.
            .Bytes(Unused(4)).I32(HighSign);
        Send(stops.Aggregate(answer, (message, stop) => message.I32(stop)));
    }

    void DropCoin()
    {
        int fromCredit = Credit >= CoinPrice ? CoinPrice : 0;
        int fromGift = fromCredit == 0 && Gift >= CoinPrice ? CoinPrice : 0;
        bool drops = fromCredit + fromGift > 0;
        Credit -= fromCredit;
        Gift -= fromGift;
        Books = Books with { Spent = Books.Spent + fromCredit + fromGift };
        CoinsInFlight += drops ? 1 : 0;
        Send(Answer(CoinDropId).Bool(drops).I32(Credit).I32(Gift).I32(fromCredit).I32(fromGift));
    }

    void HitItem(int item, bool rightSide, float x, float y)
    {
        bool confirmed = CoinsInFlight > 0;
        int oilPrize = 0, boxPrize = 0;
        if (confirmed)
        {
            CoinsInFlight--;
            if (item == SpinItem)
                Spin += Showcase && Spin < 12 ? 2 : 1; // Spins pile up sooner, and with them come the faster reels.
            else if (item == OilItem)
                oilPrize = AddOil(rightSide);
            else if (item == BoxItem)
                boxPrize = BoxPrize;
            Win(oilPrize + boxPrize);
        }

        Send(Answer(HitItemId).Bool(confirmed).I32(item).F32(x).F32(y).I32(Credit).I32(Gift).Bool(false).I32(Spin)
            .I32(RightOil).I32(LeftOil).I32(oilPrize).Bool(!rightSide).I32(boxPrize));
    }

    /// <summary>Pours oil into one gauge, and returns the prize if that fills it.</summary>
    int AddOil(bool rightSide)
    {
        int level = (rightSide ? RightOil : LeftOil) + (Showcase ? FullOil / 2 : Random.Next(4, 12));
        bool full = level >= FullOil;
        if (rightSide)
            RightOil = full ? 0 : level;
        else
            LeftOil = full ? 0 : level;
        if (!full)
            return 0;

        // The client shows the prize but does not add it up; a free spin brings it the new gift.
        Spin++;
        return OilPrizes[Showcase ? gaugesFilled++ % OilPrizes.Length : (int)(Math.Pow(Random.NextDouble(), 6) * OilPrizes.Length)];
    }

    /// <summary>The first request of a payout takes the whole tickets out of the gift; every request pays one.</summary>
    void PayTicket()
    {
        if (GiftToGo == 0)
        {
            ticketsInPayout = Math.Min(Gift / TicketValue, MaxTickets);
            GiftToGo = ticketsInPayout * TicketValue;
            Gift -= GiftToGo;
        }

        int paid = Math.Min(GiftToGo, TicketValue);
        GiftToGo -= paid;
        Player.Gift += paid;
        Send(Answer(TicketOutId).Bool(paid > 0).I32(GiftToGo).I32(ticketsInPayout)
            .I32(Credit).I32(Gift).I32(Spin).I32(RightOil).I32(LeftOil).I32(Player.Gift));
    }

    void Win(int amount)
    {
        Gift += amount;
        Books = Books with { Won = Books.Won + amount };
    }

    static byte[] Unused(int size) => new byte[size];
}
