using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The machine after a ticket request. 28 bytes, in field order.</summary>
public struct sOSTRAVEL_TICKET_OUT
{
    /// <summary>The gift still to be paid out.</summary>
    public int m_iCommGiftToGo;

    /// <summary>The tickets of the payout under way.</summary>
    public uint m_dwGiftSendCount;

    public uint m_dwCreditCount;
    public uint m_dwGiftCount;
    public uint m_dwSpinCount;
    public uint m_dwROilCount;
    public uint m_dwLOilCount;

    public void Read(ByteBuffer buffer)
    {
        m_iCommGiftToGo = buffer.ReadInt32();
        m_dwGiftSendCount = buffer.ReadUInt32();
        m_dwCreditCount = buffer.ReadUInt32();
        m_dwGiftCount = buffer.ReadUInt32();
        m_dwSpinCount = buffer.ReadUInt32();
        m_dwROilCount = buffer.ReadUInt32();
        m_dwLOilCount = buffer.ReadUInt32();
    }
}
