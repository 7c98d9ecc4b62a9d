using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The answer that starts a spin. 227 bytes, in field order.</summary>
public struct sOSTRAVEL_SPIN_DATA
{
    public uint dwPreGiftCount;
    public int m_dwCreditCount;
    public int m_dwGiftCount;

    /// <summary>The spins owed after this one.</summary>
    public int m_dwSpinCount;

    public int m_bReelMode;
    public int m_bHighSign;
    public int m_bPlayEventConfirm;
    public int m_bBonusMode;
    public REEL_PRIZE_INFO m_RPI;
    public CXPROB_DATA_INFO m_PDI;

    /// <summary>The outcome that the background follows.</summary>
    public CXPROB_DATA_INFO m_scrollPDI;

    public void Read(ByteBuffer buffer)
    {
        dwPreGiftCount = buffer.ReadUInt32();
        m_dwCreditCount = buffer.ReadInt32();
        m_dwGiftCount = buffer.ReadInt32();
        m_dwSpinCount = buffer.ReadInt32();
        m_bReelMode = buffer.ReadInt32();
        m_bHighSign = buffer.ReadInt32();
        m_bPlayEventConfirm = buffer.ReadInt32();
        m_bBonusMode = buffer.ReadInt32();
        m_RPI.Read(buffer);
        m_PDI.Read(buffer);
        m_scrollPDI.Read(buffer);
    }
}

/// <summary>The answer after the reels stop: the event is over, or goes on with another outcome. 200 bytes, in field order.</summary>
public struct sOSTRAVEL_CONFIRM_EVENT_DATA()
{
    public bool bEnd = true;
    public int m_bPlayEventConfirm;
    public REEL_PRIZE_INFO m_RPI;
    public CXPROB_DATA_INFO m_PDI;
    public CXPROB_DATA_INFO m_scrollPDI;

    public void Read(ByteBuffer buffer)
    {
        bEnd = buffer.ReadBool();
        m_bPlayEventConfirm = buffer.ReadInt32();
        m_RPI.Read(buffer);
        m_PDI.Read(buffer);
        m_scrollPDI.Read(buffer);
    }
}
