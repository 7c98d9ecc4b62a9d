namespace Pelmora.Client.Games.Tirvane;

/// <summary>The three landscapes, in the order of a forward change.</summary>
public enum eBackState
{
    BackState_0,
    BackState_1,
    BackState_2,
    BackState_Max,
}
