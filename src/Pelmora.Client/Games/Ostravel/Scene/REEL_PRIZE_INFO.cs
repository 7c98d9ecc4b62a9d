using System.Runtime.CompilerServices;
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>What the reels show for one spin. 67 bytes on the wire, in field order; the default value is the cleared record.</summary>
public struct REEL_PRIZE_INFO
{
    public int bDone;
    public T_REEL_DATA bDataType;

    /// <summary>The strip index at which each reel stops.</summary>
    public InlineArray4<int> dwStopLine;

    /// <summary>The prize of each line.</summary>
    public InlineArray3<uint> dwPrize;

    public uint dwTotalPrize;

    /// <summary>Chooses the prize effect and the shake program; 0 for none.</summary>
    public uint dwPrizeEffectID;

    /// <summary>By line and reel: not 0 where the cell is part of a win.</summary>
    public InlineArray3<InlineArray4<byte>> bReelAniStatus;

    /// <summary>An auto-hold spin: only reel <see cref="iAutoIndex"/> turns.</summary>
    public bool bAutoSpin;

    public int iAutoIndex;
    public int dwAutoStopLine;
    public uint dwAutoPrize;
    public byte bBonusGameType;

    public void Clear() => this = default;

    public void Read(ByteBuffer buffer)
    {
        bDone = buffer.ReadInt32();
        bDataType = (T_REEL_DATA)buffer.ReadByte();
        foreach (ref int stop in dwStopLine)
            stop = buffer.ReadInt32();
        foreach (ref uint prize in dwPrize)
            prize = buffer.ReadUInt32();
        dwTotalPrize = buffer.ReadUInt32();
        dwPrizeEffectID = buffer.ReadUInt32();
        foreach (ref var line in bReelAniStatus)
            buffer.ReadBytes(line);
        bAutoSpin = buffer.ReadBool();
        iAutoIndex = buffer.ReadInt32();
        dwAutoStopLine = buffer.ReadInt32();
        dwAutoPrize = buffer.ReadUInt32();
        bBonusGameType = buffer.ReadByte();
    }
}
