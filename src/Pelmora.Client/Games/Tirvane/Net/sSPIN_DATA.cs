using System.Diagnostics.CodeAnalysis;
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Tirvane;

/// <summary>The outcome of one spin as the server sends it: 45 integers, in the order of these fields.</summary>
public struct sSPIN_DATA
{
    /// <summary>What the spin wins.</summary>
    public int WinSum;

    /// <summary>5 asks for the change to the all-bar strips after the spin.</summary>
    public int standdardflag;

    /// <summary>The size of the prize; chooses the fanfare and the big-win dragon.</summary>
    public int total;

    /// <summary>1 gives a prize of 10,000 to 20,000 its own fanfare.</summary>
    public int givewin;

    /// <summary>Of no use to the client.</summary>
    public int imsidatat;

    /// <summary>10 while the dragon jackpot runs.</summary>
    public int dragAmsi;

    /// <summary>The stops of the four reels.</summary>
    public int Value1, Value2, Value3, Value4;

    /// <summary>The win as the explosions see it.</summary>
    public int imsiWinSum;

    /// <summary>What the count-up moves into the save meter.</summary>
    public int imsiWinSum1;

    /// <summary>The save meter at the start of the count-up.</summary>
    public int imsisave;

    /// <summary>The tick of the spin from which the count-up runs.</summary>
    public int JumSuTurn;

    /// <summary>The server's own notes on the reels; the client only keeps them.</summary>
    public int[] mid;

    /// <summary>The wins of the pay lines.</summary>
    public int[] Win;

    /// <summary>Multiplier, title and cue; see <see cref="SpinSlot"/>.</summary>
    public int[] series;

    /// <summary>The fever of the pay lines, and the demon's cue.</summary>
    public int[] Fever;

    /// <summary>The strip set and the state of the running event; see <see cref="SpinSlot"/>.</summary>
    public int[] hint;

    /// <summary>The effect code; 6 and 7 end their event with a strip change.</summary>
    public int imsieffect;

    /// <summary>The character whose event runs, or 0.</summary>
    public int ActionTirvane;

    [MemberNotNull(nameof(mid), nameof(Win), nameof(series), nameof(Fever), nameof(hint))]
    public void Init()
    {
        mid = new int[4];
        Win = new int[4];
        series = new int[7];
        Fever = new int[6];
        hint = new int[8];
    }

    public void Read(ByteBuffer buffer)
    {
        WinSum = buffer.ReadInt32();
        standdardflag = buffer.ReadInt32();
        total = buffer.ReadInt32();
        givewin = buffer.ReadInt32();
        imsidatat = buffer.ReadInt32();
        dragAmsi = buffer.ReadInt32();
        Value1 = buffer.ReadInt32();
        Value2 = buffer.ReadInt32();
        Value3 = buffer.ReadInt32();
        Value4 = buffer.ReadInt32();
        imsiWinSum = buffer.ReadInt32();
        imsiWinSum1 = buffer.ReadInt32();
        imsisave = buffer.ReadInt32();
        JumSuTurn = buffer.ReadInt32();
        Read(buffer, mid);
        Read(buffer, Win);
        Read(buffer, series);
        Read(buffer, Fever);
        Read(buffer, hint);
        imsieffect = buffer.ReadInt32();
        ActionTirvane = buffer.ReadInt32();
    }

    static void Read(ByteBuffer buffer, int[] values)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = buffer.ReadInt32();
    }
}
