/*
 * Numbers score events and wins in separate ranges: 1 to 5 for Tirvane, 10 to 13 for Quenmar, 20
 * to 22 for Ostravel, 30 to 37 for win types.
 */
namespace Pelmora.Client.Core;

/// <summary>The events and kinds of win that announcements and score histories name.</summary>
public enum eGameScoreEventType
{
    GameScoreEvent_Score = 0,

    TirvaneEvent_Tirvane = 1,
    TirvaneEvent_Brumo = 2,
    TirvaneEvent_Velleth = 3,
    TirvaneEvent_Kwarin = 4,
    TirvaneEvent_Evil = 5,

    QuenmarEvent_Fire = 10,
    QuenmarEvent_Horse = 11,
    QuenmarEvent_Carpet = 12,
    QuenmarEvent_Jackpot = 13,

    OstravelEvent_Shark = 20,
    OstravelEvent_Firebird = 21,
    OstravelEvent_Goddess = 22,

    WinType_None = 30,
    WinType_Badak = 31,
    WinType_Bonus = 32,
    WinType_Event = 33,
    WinType_QuenmarFever = 34,
    WinType_QuenmarKey = 35,
    WinType_QuenmarQuenmar = 36,
    WinType_Max = 37,

    /// <summary>
    /// The default of an unset field is 0, a score, not this.
    /// </summary>
    GameScoreEvent_None = 255,
}
