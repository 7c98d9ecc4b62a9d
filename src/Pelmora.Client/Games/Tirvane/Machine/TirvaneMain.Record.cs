/*
 * Takes the client's current spin record into fields that the rest of the machine reads on every
 * tick and partly changes. SetSpinDataFromServer overwrites such changes too, for example an
 * imsiWinSum1 that JumSooUpDown has counted down.
 */
namespace Pelmora.Client.Games.Tirvane;

// The machine's own copy of the spin record, so that a later answer never changes the spin in progress.
// The fields mean what those of sSPIN_DATA mean.
public sealed partial class TirvaneMain
{
    int total, givewin, standdardflag, imsiWinSum, imsiWinSum1, imsisave, JumSuTurn, dragAmsi, imsieffect;

    /// <summary>
    /// CopyTo throws if the record's array is longer than its target here, so these lengths must
    /// keep up with the record.
    /// </summary>
    readonly int[] mid = new int[4], Win = new int[4], series = new int[7], Fever = new int[6], hint = new int[8];

    public int WinSum { get; private set; }

    bool HasFever => Fever[0] > 0 || Fever[1] > 0 || Fever[2] > 0;

    /// <summary>
    /// A fever counts even with WinSum at 0, so PresentWin still runs its show.
    /// </summary>
    bool IsWinningSpin => WinSum > 0 || HasFever;

    int Cue => series[SpinSlot.Cue] % SpinCode.CuePeriod;

    bool EventIsOver => hint[SpinSlot.EventProgress] == SpinCode.EventOver;

    public void SetSpinDataFromServer(bool _init)
    {
        ref readonly var record = ref m_pProbClient.m_spinData;
        WinSum = record.WinSum;
        standdardflag = record.standdardflag;
        total = record.total;
        givewin = record.givewin;
        dragAmsi = record.dragAmsi;
        (Value1, Value2, Value3, Value4) = (record.Value1, record.Value2, record.Value3, record.Value4);
        imsiWinSum = record.imsiWinSum;
        imsiWinSum1 = record.imsiWinSum1;
        imsisave = record.imsisave;
        JumSuTurn = record.JumSuTurn;
        imsieffect = record.imsieffect;
        record.mid.CopyTo(mid, 0);
        record.Win.CopyTo(Win, 0);
        record.series.CopyTo(series, 0);
        record.Fever.CopyTo(Fever, 0);
        record.hint.CopyTo(hint, 0);
        // ActionTirvane still holds the old event here, which the setter needs to tell whether a
        // first event starts.
        SetActionTirvane(record.ActionTirvane);
        if (_init)
            TicketOutCheck(true);
    }
}
