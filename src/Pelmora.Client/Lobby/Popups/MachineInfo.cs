using Pelmora.Client.Core;

namespace Pelmora.Client.Lobby;

/// <summary>One entry of the score history. Those of a deck's own page name no machine.</summary>
public readonly record struct MachineInfo(
    eMachineType type, int number, string date, eGameScoreEventType eventType, int score, eGameScoreEventType winType)
{
    /// <summary>The event's name or, for a win without an event, that of the kind of win.</summary>
    public string Name => CommonUtility.ConvertType(eventType == eGameScoreEventType.GameScoreEvent_Score ? winType : eventType);

    public static MachineInfo Read(ByteBuffer buffer, eMachineType type = eMachineType.Machine_none, int number = 0) => new(
        type,
        number,
        date: $"{buffer.ReadByte():D2}/{buffer.ReadByte():D2} {buffer.ReadByte():D2}:{buffer.ReadByte():D2}",
        eventType: (eGameScoreEventType)buffer.ReadByte(),
        score: buffer.ReadInt32(),
        winType: eGameScoreEventType.WinType_None + buffer.ReadInt32());
}

/// <summary>The entries of one tab of the score history, and the machine that the server named for them.</summary>
public sealed class MachineInfoList
{
    public readonly List<MachineInfo> mInfoList = [];
    public eMachineType mType;
    public int mNumber;
}
