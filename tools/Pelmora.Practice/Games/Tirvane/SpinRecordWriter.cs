/*
 * Flattens a spin record into a message as a run of 32-bit integers, for both the resting record
 * and a granted spin.
 */
using Pelmora.Client.Games.Tirvane;

namespace Pelmora.Practice.Tirvane;

public static class SpinRecordWriter
{
    public static Message Record(this Message message, sSPIN_DATA record)
    {
        // The order is the format: no names or array lengths are written, so the reader must
        // expect the same sequence and sizes.
        int[] values =
        [
            record.WinSum, record.standdardflag, record.total, record.givewin, record.imsidatat, record.dragAmsi,
            record.Value1, record.Value2, record.Value3, record.Value4,
            record.imsiWinSum, record.imsiWinSum1, record.imsisave, record.JumSuTurn,
            .. record.mid, .. record.Win, .. record.series, .. record.Fever, .. record.hint,
            record.imsieffect, record.ActionTirvane,
        ];
        foreach (int value in values)
            message.I32(value);
        return message;
    }
}
