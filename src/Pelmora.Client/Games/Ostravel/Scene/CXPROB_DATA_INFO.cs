using System.Runtime.CompilerServices;
using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Ostravel;

/// <summary>The kind of an outcome. The four high kinds form the sequence of a high prize.</summary>
public enum T_REEL_DATA : byte
{
    TRD_NONE, TRD_BASE_PRIZE, TRD_REEL_PRIZE, TRD_HIGH_START, TRD_HIGH_SHARE, TRD_HIGH_DATA, TRD_HIGH_END, TRD_CHANGE_PRIZE, TRD_MAX,
}

/// <summary>
/// The outcome of one spin: stops, wins and scenery. 64 bytes on the wire and in a demonstration file, in field order;
/// the default value is the cleared record.
/// </summary>
public struct CXPROB_DATA_INFO
{
    public uint dwGroupID;
    public uint dwEventID;

    /// <summary>The prize of each line.</summary>
    public InlineArray3<ushort> wPrize;

    public ushort wTotalPrize;
    public byte bGroupStart;
    public T_REEL_DATA bDataType;

    /// <summary>The strip index at which each reel stops.</summary>
    public InlineArray4<byte> bStopLine;

    /// <summary>By line and reel: not 0 where the cell is part of a win.</summary>
    public InlineArray3<InlineArray4<byte>> bReelAniStatus;

    /// <summary>0 for an ordinary spin; n when only reel n - 1 turns.</summary>
    public byte bAutoSpinIndex;

    public byte bHIghPrizeType;
    public byte bHIghPrizeIndex;

    // For each line: the winning symbol, and how many of it there are.
    public InlineArray3<byte> bPrizeItem;
    public InlineArray3<byte> bPrizeItemCount;
    public InlineArray3<byte> bPrizeCherryBonus;

    // Whether the upper and the lower layer group are darkened. They share one byte.
    public bool bSign1;
    public bool bSign2;

    public byte bRain;
    public byte bThunder;

    // Two groups of moving objects: their templates and sizes.
    public InlineArray2<byte> bMovingObject;
    public InlineArray2<byte> bMovingObjectCount;

    /// <summary>The sign picture.</summary>
    public byte bFixedObject;

    public byte bAngelCount;

    /// <summary>The background set.</summary>
    public byte bBG;

    public InlineArray8<byte> bDUMMY;

    public void Clear() => this = default;

    public void Read(ByteBuffer buffer)
    {
        dwGroupID = buffer.ReadUInt32();
        dwEventID = buffer.ReadUInt32();
        foreach (ref ushort prize in wPrize)
            prize = buffer.ReadUInt16();
        wTotalPrize = buffer.ReadUInt16();
        bGroupStart = buffer.ReadByte();
        bDataType = (T_REEL_DATA)buffer.ReadByte();
        buffer.ReadBytes(bStopLine);
        foreach (ref var line in bReelAniStatus)
            buffer.ReadBytes(line);
        bAutoSpinIndex = buffer.ReadByte();
        bHIghPrizeType = buffer.ReadByte();
        bHIghPrizeIndex = buffer.ReadByte();
        buffer.ReadBytes(bPrizeItem);
        buffer.ReadBytes(bPrizeItemCount);
        buffer.ReadBytes(bPrizeCherryBonus);
        byte signs = buffer.ReadByte();
        bSign1 = (signs & 1) != 0;
        bSign2 = (signs & 2) != 0;
        bRain = buffer.ReadByte();
        bThunder = buffer.ReadByte();
        buffer.ReadBytes(bMovingObject);
        buffer.ReadBytes(bMovingObjectCount);
        bFixedObject = buffer.ReadByte();
        bAngelCount = buffer.ReadByte();
        bBG = buffer.ReadByte();
        buffer.ReadBytes(bDUMMY);
    }
}
