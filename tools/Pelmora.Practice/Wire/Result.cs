namespace Pelmora.Practice;

/// <summary>The result codes that this server gives.</summary>
public static class Result
{
    public const int Ok = 0;
    public const int InvalidUser = 3;
    public const int Invalid = 12;
    public const int NotEnoughMoney = 13;
    public const int NotEnoughGift = 14;
    public const int Taken = 15;
    public const int NotFound = 17;
}
