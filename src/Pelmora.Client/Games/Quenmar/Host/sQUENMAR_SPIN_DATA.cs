/*
 * Holds one spin's outcome as named fields and reads it from a packet as a plain run of integers.
 * Field alone ties a wire position to a field, by returning a reference to it, and Init and Read
 * both loop over it, so clearing and reading cover the same fields in the same order. The object
 * is reused: each Read replaces the values of the last.
 */
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Quenmar;

/// <summary>The outcome of a spin as the server decided it: 50 integers on the wire.</summary>
public sealed class sQUENMAR_SPIN_DATA
{
    /// <summary>
    /// Made up of 4 stops, 3 wins, 3 fever values, 1 smoke count and 39 single fields. A new field
    /// needs its own case in Field and a higher Length, and it shifts the wire positions of those
    /// behind it.
    /// </summary>
    public const int Length = 50;

    /// <summary>The stop of each reel: the strip position on the centre row.</summary>
    public readonly int[] Array = new int[Strips.Reels];

    /// <summary>The win and the fever value of the top, centre and bottom line.</summary>
    public readonly int[] Win = new int[Strips.Lines], Free = new int[Strips.Lines];

    /// <summary>The spin's <see cref="Teaser"/>.</summary>
    public readonly int[] SmokeCount = new int[1];

    // The machine describes the fields that it copies; the others are the server's own business.
    public int WinSum, WinState, WinSumNod, RateScore, imsiSave, Allbarrand;
    public int FeverSpin, ImsiFeverSpin, FeverSpinStart, FeverTime, QuenmarFeverState, FeverStop;
    public int imsiArray0, imsiArray1, imsiArray2, imsiArray3;
    public int nRand, LockRand, ReelRand, WinCount, CurttenFlag, EventFlag, jackValue;
    public int QuenmarFever, QuenmarSumState, LockRandState, DataValue, ReelValue, Seriescount, FeverStartFlag;
    public int WinHave, WinHaveFlag, jackpottrue, imsijppointwin, FireState, FireCase, FireCount, FireValue, ImsiWinHave;

    public void Init()
    {
        for (int i = 0; i < Length; i++)
            Field(i) = 0;
    }

    public void Read(ByteBuffer buffer)
    {
        for (int i = 0; i < Length; i++)
            Field(i) = buffer.ReadInt32();
    }

    /// <summary>The fields in wire order.</summary>
    ref int Field(int index)
    {
        // Cases are tried from the top, so each range only needs its upper end. Index 5 fails the
        // first, meets < 7 and gives Win[1]; index 8 gives Free[1]. The order here, not that of
        // the declarations, is what the packet has to match.
        switch (index)
        {
            case < 4: return ref Array[index];
            case < 7: return ref Win[index - 4];
            case < 10: return ref Free[index - 7];
            case 10: return ref SmokeCount[0];
            case 11: return ref WinSum;
            case 12: return ref WinState;
            case 13: return ref WinSumNod;
            case 14: return ref RateScore;
            case 15: return ref imsiSave;
            case 16: return ref Allbarrand;
            case 17: return ref FeverSpin;
            case 18: return ref ImsiFeverSpin;
            case 19: return ref FeverSpinStart;
            case 20: return ref FeverTime;
            case 21: return ref QuenmarFeverState;
            case 22: return ref FeverStop;
            case 23: return ref imsiArray0;
            case 24: return ref imsiArray1;
            case 25: return ref imsiArray2;
            case 26: return ref imsiArray3;
            case 27: return ref nRand;
            case 28: return ref LockRand;
            case 29: return ref ReelRand;
            case 30: return ref WinCount;
            case 31: return ref CurttenFlag;
            case 32: return ref EventFlag;
            case 33: return ref jackValue;
            case 34: return ref QuenmarFever;
            case 35: return ref QuenmarSumState;
            case 36: return ref LockRandState;
            case 37: return ref DataValue;
            case 38: return ref ReelValue;
            case 39: return ref Seriescount;
            case 40: return ref FeverStartFlag;
            case 41: return ref WinHave;
            case 42: return ref WinHaveFlag;
            case 43: return ref jackpottrue;
            case 44: return ref imsijppointwin;
            case 45: return ref FireState;
            case 46: return ref FireCase;
            case 47: return ref FireCount;
            case 48: return ref FireValue;
            // Stands for index 49, the last one. The compiler demands a return for every int, so a
            // higher index would also land here; the loops stop at Length to prevent that.
            default: return ref ImsiWinHave;
        }
    }
}
