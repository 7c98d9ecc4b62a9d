using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The answer to a coin request. 16 bytes, in field order.</summary>
public struct sOSTRAVEL_ANS_COINDROP
{
    public int m_dwCreditCount;
    public int m_dwGiftCount;

    /// <summary>Not 0 when the coin was paid from the credit, 0 when from the gift.</summary>
    public uint subCredit;

    public uint subGift;

    public void Read(ByteBuffer buffer)
    {
        m_dwCreditCount = buffer.ReadInt32();
        m_dwGiftCount = buffer.ReadInt32();
        subCredit = buffer.ReadUInt32();
        subGift = buffer.ReadUInt32();
    }
}

/// <summary>What a hit item yields. 42 bytes, in field order.</summary>
public struct sOSTRAVEL_ANS_HITITEM
{
    public T_ITEM item;
    public float fX;
    public float fY;
    public int m_dwCreditCount;
    public int m_dwGiftCount;
    public bool bGiftReset;
    public int m_dwSpinCount;
    public uint m_dwROilCount;
    public uint m_dwLOilCount;
    public uint m_dwOilPrize;

    /// <summary>The oil prize belongs to the left gauge.</summary>
    public bool bOilLeftMode;

    public uint dwBoxPrize;

    public void Read(ByteBuffer buffer)
    {
        item = (T_ITEM)buffer.ReadInt32();
        fX = buffer.ReadFloat();
        fY = buffer.ReadFloat();
        m_dwCreditCount = buffer.ReadInt32();
        m_dwGiftCount = buffer.ReadInt32();
        bGiftReset = buffer.ReadBool();
        m_dwSpinCount = buffer.ReadInt32();
        m_dwROilCount = buffer.ReadUInt32();
        m_dwLOilCount = buffer.ReadUInt32();
        m_dwOilPrize = buffer.ReadUInt32();
        bOilLeftMode = buffer.ReadBool();
        dwBoxPrize = buffer.ReadUInt32();
    }
}
