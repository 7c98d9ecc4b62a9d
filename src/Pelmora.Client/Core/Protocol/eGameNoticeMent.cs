namespace Pelmora.Client.Core;

/// <summary>Whether a player entered or left the arcade.</summary>
public enum eGameNoticeMent : byte
{
    GameNoticeMent_Login = 0,
    GameNoticeMent_Logout = 1,
    GameNoticeMent_Max = 255,
}
