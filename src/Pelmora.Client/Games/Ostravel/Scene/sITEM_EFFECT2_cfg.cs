namespace Pelmora.Client.Games.Ostravel;

/// <summary>A win that has a prize effect: <c>nID</c> as an ordinary prize, <c>hID</c> as the start of a high prize.</summary>
public readonly record struct sITEM_EFFECT(uint itemNo, uint line, uint count, uint prize, uint nID, uint hID);

/// <summary>A row of the table under its lookup key.</summary>
public sealed record CXItemEffectObject(string m_szKey, uint m_bNID, uint m_bHID)
{
    public static string Key(uint symbol, uint line, uint count, uint prize) => $"{symbol:X}.{line:X}.{count:X}.{prize:X}";
}

/// <summary>The prize effects of recorded outcomes. On a live deck the server names the effect itself.</summary>
public static class sITEM_EFFECT2_cfg
{
    /// <summary>The effect of every share of a high prize.</summary>
    public const byte ITEM_SHARE_EFFECT = 11;

    public static readonly sITEM_EFFECT[] ITEM_EFFECT =
    [
        new(itemNo: 6, line: 1, count: 4, prize: 10000, nID: 1, hID: 11),
        new(7, 1, 4, 15000, 2, 12),
        new(8, 1, 4, 15000, 3, 13),
        new(9, 1, 3, 10000, 4, 14),
        new(9, 0, 4, 10000, 4, 14),
        new(9, 2, 4, 10000, 4, 14),
        new(9, 1, 4, 20000, 4, 14),
        new(10, 1, 3, 15000, 5, 15),
        new(10, 0, 4, 10000, 5, 15),
        new(10, 2, 4, 10000, 5, 15),
        new(10, 1, 4, 20000, 5, 15),
        new(12, 0, 4, 10000, 6, 16),
        new(12, 2, 4, 10000, 6, 16),
        new(12, 1, 4, 20000, 6, 16),
    ];
}
