/*
 * Names the 16-bit ids that open each frame after its length, for both directions. Visit routes
 * requests by them, so a changed value changes the protocol and must still match the client.
 * Values used as case labels must stay distinct and outside the game range.
 */
namespace Pelmora.Practice;

/// <summary>The ids of the messages outside the games. Each game declares its own.</summary>
public static class MessageId
{
    public const int VersionAnswer = 1;
    public const int Login = 4;
    public const int LoginAnswer = 5;
    public const int MyInfo = 8;
    public const int MyInfoAnswer = 9;
    public const int MachineList = 10;
    public const int MachineListAnswer = 11;
    public const int SelectMachine = 12;
    public const int SelectMachineAnswer = 13;
    /// <summary>
    /// Both ends count as game ids: Visit hands 14 to 43 to the machine named in the request.
    /// </summary>
    public const int FirstGame = 14;
    public const int LastGame = 43;
    public const int Pause = 97;
    public const int Version = 98;
    public const int Ready = 99;
    public const int Chat = 100;
    public const int ChatAnswer = 101;
    public const int MoneyUpdate = 102;
    public const int Charge = 104;
    public const int ChargeAnswer = 105;
    public const int Exchange = 106;
    public const int ExchangeAnswer = 107;
    /// <summary>
    /// Used both ways: the answer repeats the request's id, as with GiftExchange.
    /// </summary>
    public const int SwapSlots = 108;
    public const int Release = 109;
    public const int GiftExchange = 110;
    public const int EventStart = 111;
    public const int EventEnd = 112;
    public const int Score = 113;
    public const int EnterOrLeave = 114;
    public const int Reservations = 115;
    public const int ReservationsAnswer = 116;
    public const int ReservationTerms = 117;
    public const int ReservationTermsAnswer = 118;
    public const int Reserve = 119;
    public const int ReserveAnswer = 120;
    public const int Scores = 121;
    public const int ScoresAnswer = 122;
    public const int CallOperator = 123;
    public const int CallOperatorAnswer = 124;
    public const int ClawBack = 125;
    public const int Ticker = 126;
    /// <summary>
    /// Follows ExchangeAnswer when the exchange is accepted.
    /// </summary>
    public const int ExchangePaid = 128;
    /// <summary>
    /// Needs both id bytes: 1001 is 0x03E9, sent as E9 03.
    /// </summary>
    public const int Ping = 1001;

    /// <summary>The request of each game that closes a spin.</summary>
    public static readonly int[] GameFinished = [22, 33, 43];
}
