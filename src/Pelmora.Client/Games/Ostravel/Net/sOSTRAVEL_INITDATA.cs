/*
 * Holds the starting state of a live machine, filled by one sequential Read from the init answer.
 * The data carries no field tags or lengths, so the order and width of the reads are the format: a
 * change to one read shifts every value after it. Until Read runs, the units, limits and recovery
 * values hold their defaults and the other fields are zero.
 */
using System.Runtime.CompilerServices;
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The machine as the server holds it when a live deck loads. 117 bytes, in field order.</summary>
public sealed class sOSTRAVEL_INITDATA
{
    public const uint DefaultCoinUnit = 100;
    public const uint DefaultGiftOutUnit = 20000;
    public const uint DefaultGiftUnit = 5000;
    public const uint DefaultMaxGiftOutCount = 4;

    // The play scene's fields of the same names say what these mean. Those it lacks are the server's own.
    public int m_dwCreditCount;
    public int m_dwGiftCount;
    public int m_dwSpinCount;
    /// <summary>
    /// Read overwrites this and the other defaults with whatever the server sends, zero included.
    /// </summary>
    public uint m_dwGameCoinUnit = DefaultCoinUnit;
    public uint m_dwGiftOutUnit = DefaultGiftOutUnit;
    public uint m_dwGiftUnit = DefaultGiftUnit;
    public uint m_dwMaxGiftOutCount = DefaultMaxGiftOutCount;
    public uint m_dwScoreRecoverC = 3;
    public uint m_dwScoreRecoverP = 10;
    public uint m_dwScoreRecoverPC = 3;
    public uint m_dwOilRate;
    public uint m_dwLOilCount;
    public uint m_dwROilCount;
    public int m_iCommGiftToGo;
    public uint m_dwGiftSendCount;
    public int m_dwRTurnMax;
    public float m_fRTurnPrizeDT;
    public uint m_dwZeroCount;
    public uint m_dwLooseMoney1000Count;
    public uint m_dwHighPrizeSkip;
    public uint m_dwHighPrizeRepeat;
    public int m_bNormalBonusAutoHoldDisable;
    /// <summary>
    /// The one single-byte field. The other 25 fields and the four stops take four bytes each: 29 ×
    /// 4 + 1 = 117.
    /// </summary>
    public byte m_bPrizeItemMode;
    public int m_bHighEffefctMode;
    public int m_bReelMode;
    public int m_bHighSign;

    /// <summary>The strip index at which each reel rests.</summary>
    public InlineArray4<int> dwStopLine;

    public void Read(ByteBuffer buffer)
    {
        m_dwCreditCount = buffer.ReadInt32();
        m_dwGiftCount = buffer.ReadInt32();
        m_dwSpinCount = buffer.ReadInt32();
        m_dwGameCoinUnit = buffer.ReadUInt32();
        m_dwGiftOutUnit = buffer.ReadUInt32();
        m_dwGiftUnit = buffer.ReadUInt32();
        m_dwMaxGiftOutCount = buffer.ReadUInt32();
        m_dwScoreRecoverC = buffer.ReadUInt32();
        m_dwScoreRecoverP = buffer.ReadUInt32();
        m_dwScoreRecoverPC = buffer.ReadUInt32();
        m_dwOilRate = buffer.ReadUInt32();
        // Left comes before right here, while the hit-item and ticket records send the right count
        // first.
        m_dwLOilCount = buffer.ReadUInt32();
        m_dwROilCount = buffer.ReadUInt32();
        m_iCommGiftToGo = buffer.ReadInt32();
        m_dwGiftSendCount = buffer.ReadUInt32();
        m_dwRTurnMax = buffer.ReadInt32();
        m_fRTurnPrizeDT = buffer.ReadFloat();
        m_dwZeroCount = buffer.ReadUInt32();
        m_dwLooseMoney1000Count = buffer.ReadUInt32();
        m_dwHighPrizeSkip = buffer.ReadUInt32();
        m_dwHighPrizeRepeat = buffer.ReadUInt32();
        // This flag and the later int flags travel as four bytes, not as the one byte of ReadBool.
        m_bNormalBonusAutoHoldDisable = buffer.ReadInt32();
        m_bPrizeItemMode = buffer.ReadByte();
        m_bHighEffefctMode = buffer.ReadInt32();
        m_bReelMode = buffer.ReadInt32();
        m_bHighSign = buffer.ReadInt32();
        // The ref variable writes into the inline array itself; exactly four stops are read, one
        // per reel.
        foreach (ref int stop in dwStopLine)
            stop = buffer.ReadInt32();
    }
}
