/*
 * Pins down the byte layout of the records that the server sends. Read hands a record a buffer in
 * which each byte holds its own offset, so a field read from the wrong place or with the wrong
 * width gives a wrong number. At works out the number that belongs to an offset, and the tests
 * compare it with the field, or the bytes taken with the record's size. A change to a record's
 * Read must keep both tests in step with the server.
 */
using Pelmora.Client.Core;
using Pelmora.Client.Games.Ostravel;

namespace Pelmora.Client.Tests.Ostravel;

public class RecordTests
{
    /// <summary>Reads a record from bytes that count up from 0, and tells how many it took.</summary>
    static int Read(Action<ByteBuffer> read, int size = 256)
    {
        var buffer = new ByteBuffer();
        // The default 256 bytes hold each value once and cover the longest record here, 227 bytes.
        buffer.SetBuffer([.. Enumerable.Range(0, size).Select(index => (byte)index)]);
        read(buffer);
        return buffer.GetSize();
    }

    /// <summary>The little-endian number that the counting bytes hold at an offset.</summary>
    static long At(int offset, int width = 4) =>
        Enumerable.Range(0, width).Sum(index => (long)(byte)(offset + index) << (8 * index));

    [Fact]
    public void EveryRecordHasItsSize()
    {
        (string Name, int Size, Action<ByteBuffer> Read)[] records =
        [
            ("reel prize", 67, buffer => new REEL_PRIZE_INFO().Read(buffer)),
            ("outcome", 64, buffer => new CXPROB_DATA_INFO().Read(buffer)),
            ("init", 117, buffer => new sOSTRAVEL_INITDATA().Read(buffer)),
            ("coin drop", 16, buffer => new sOSTRAVEL_ANS_COINDROP().Read(buffer)),
            ("hit item", 42, buffer => new sOSTRAVEL_ANS_HITITEM().Read(buffer)),
            ("spin", 227, buffer => new sOSTRAVEL_SPIN_DATA().Read(buffer)),
            ("confirm event", 200, buffer => new sOSTRAVEL_CONFIRM_EVENT_DATA().Read(buffer)),
            ("ticket out", 28, buffer => new sOSTRAVEL_TICKET_OUT().Read(buffer)),
        ];
        // The name stands on both sides of the comparison only so that a failure tells which
        // record is off.
        Assert.All(records, record => Assert.Equal((record.Name, record.Size), (record.Name, Read(record.Read))));
    }

    /// <summary>
    /// A four-byte field at offset 33, for example, takes the bytes 33 to 36, or 0x21 to 0x24, and
    /// must read 0x24232221.
    /// </summary>
    [Fact]
    public void FieldsLieAtTheirOffsets()
    {
        var prize = new REEL_PRIZE_INFO();
        // The line prizes are two bytes wide here, and both signs share byte 46. That byte holds
        // 46, whose lowest two bits are 10, so the first sign must read as off and the second as
        // on.
        var outcome = new CXPROB_DATA_INFO();
        // The four stops close the record: the last begins at 113 and ends at 117, the record's
        // size.
        var init = new sOSTRAVEL_INITDATA();
        // The fields are packed without alignment, so four-byte numbers begin at odd offsets such
        // as 21 and 33.
        var hit = new sOSTRAVEL_ANS_HITITEM();
        // Holds three records in a row: the reel prize at 32, the outcome at 32 + 67 = 99 and the
        // scroll outcome at 99 + 64 = 163, which ends at the full 227.
        var spin = new sOSTRAVEL_SPIN_DATA();
        // The reel prize starts at 5, the outcome at 5 + 67 = 72 and the scroll outcome at 72 + 64
        // = 136, which ends at the full 200.
        var confirm = new sOSTRAVEL_CONFIRM_EVENT_DATA();
        var ticket = new sOSTRAVEL_TICKET_OUT();
        var coin = new sOSTRAVEL_ANS_COINDROP();
        // Through lambdas, so that the structs are read in place and not as boxed copies.
        Read(buffer => prize.Read(buffer));
        Read(buffer => outcome.Read(buffer));
        Read(buffer => init.Read(buffer));
        Read(buffer => hit.Read(buffer));
        Read(buffer => spin.Read(buffer));
        // A new record has bEnd set, and byte 0 of the buffer is 0, so this read has to clear it.
        Read(buffer => confirm.Read(buffer));
        Read(buffer => ticket.Read(buffer));
        Read(buffer => coin.Read(buffer));

        (string Field, long Actual, long Expected)[] fields =
        [
            ("prize kind", (long)prize.bDataType, At(4, 1)),
            ("prize stop 3", prize.dwStopLine[3], At(17)),
            ("prize line 2", prize.dwPrize[2], At(29)),
            ("prize total", prize.dwTotalPrize, At(33)),
            ("prize effect", prize.dwPrizeEffectID, At(37)),
            ("prize cell line 2 reel 3", prize.bReelAniStatus[2][3], At(52, 1)),
            ("prize auto index", prize.iAutoIndex, At(54)),
            ("prize bonus", prize.bBonusGameType, At(66, 1)),
            ("outcome line 2", outcome.wPrize[2], At(12, 2)),
            ("outcome total", outcome.wTotalPrize, At(14, 2)),
            ("outcome kind", (long)outcome.bDataType, At(17, 1)),
            ("outcome stop 3", outcome.bStopLine[3], At(21, 1)),
            ("outcome cell line 1 reel 0", outcome.bReelAniStatus[1][0], At(26, 1)),
            ("outcome auto", outcome.bAutoSpinIndex, At(34, 1)),
            ("outcome symbol 0", outcome.bPrizeItem[0], At(37, 1)),
            ("outcome count 2", outcome.bPrizeItemCount[2], At(42, 1)),
            ("outcome signs", (outcome.bSign1 ? 1 : 0) + (outcome.bSign2 ? 2 : 0), At(46, 1) & 3),
            ("outcome rain", outcome.bRain, At(47, 1)),
            ("outcome thunder", outcome.bThunder, At(48, 1)),
            ("outcome visitor 1", outcome.bMovingObject[1], At(50, 1)),
            ("outcome visitor count 0", outcome.bMovingObjectCount[0], At(51, 1)),
            ("outcome sign set", outcome.bFixedObject, At(53, 1)),
            ("outcome background", outcome.bBG, At(55, 1)),
            ("init oil rate", init.m_dwOilRate, At(40)),
            ("init gift to go", init.m_iCommGiftToGo, At(52)),
            ("init turn", init.m_dwRTurnMax, At(60)),
            ("init prize item mode", init.m_bPrizeItemMode, At(88, 1)),
            ("init high effect", init.m_bHighEffefctMode, At(89)),
            ("init high sign", init.m_bHighSign, At(97)),
            ("init stop 3", init.dwStopLine[3], At(113)),
            ("hit spins", hit.m_dwSpinCount, At(21)),
            ("hit right oil", hit.m_dwROilCount, At(25)),
            ("hit left oil", hit.m_dwLOilCount, At(29)),
            ("hit oil prize", hit.m_dwOilPrize, At(33)),
            ("hit box", hit.dwBoxPrize, At(38)),
            ("spin spins", spin.m_dwSpinCount, At(12)),
            ("spin high sign", spin.m_bHighSign, At(20)),
            ("spin prize total", spin.m_RPI.dwTotalPrize, At(32 + 33)),
            ("spin outcome background", spin.m_PDI.bBG, At(99 + 55, 1)),
            ("spin scroll background", spin.m_scrollPDI.bBG, At(163 + 55, 1)),
            ("confirm end", confirm.bEnd ? 1 : 0, 0),
            ("confirm prize kind", (long)confirm.m_RPI.bDataType, At(5 + 4, 1)),
            ("confirm scroll rain", confirm.m_scrollPDI.bRain, At(136 + 47, 1)),
            ("ticket count", ticket.m_dwGiftSendCount, At(4)),
            ("ticket left oil", ticket.m_dwLOilCount, At(24)),
            ("coin from credit", coin.subCredit, At(8)),
        ];
        // Comparing pairs puts the field's name into the message, and Assert.All goes through the
        // whole table before it reports.
        Assert.All(fields, field => Assert.Equal((field.Field, field.Expected), (field.Field, field.Actual)));
    }

    /// <summary>
    /// bEnd is true before anything is read, so an event whose confirmation brings no record ends
    /// instead of waiting for more.
    /// </summary>
    [Fact]
    public void AConfirmationWithoutARecordEndsTheEvent() => Assert.True(new sOSTRAVEL_CONFIRM_EVENT_DATA().bEnd);
}
