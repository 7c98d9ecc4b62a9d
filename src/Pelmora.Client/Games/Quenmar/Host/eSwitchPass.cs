namespace Pelmora.Client.Games.Quenmar;

/// <summary>Where a turn of the double-up stands.</summary>
public enum eSwitchPass
{
    SWITCH_WAIT_BTN = 0,
    SWITCH_WAIT_RESPONSE = 1,
    SWITCH_RESULT_RECEVED = 2,
}
