using Pelmora.Client.Core;

namespace Pelmora.Client.Lobby;

/// <summary>One of the four slots of a reservation; number 0 when it is not reserved.</summary>
readonly record struct ReservedSlot(int Number, eMachineType Kind)
{
    public static ReservedSlot[] ReadAll(ByteBuffer buffer) => [Read(buffer), Read(buffer), Read(buffer), Read(buffer)];

    static ReservedSlot Read(ByteBuffer buffer) =>
        buffer.ReadUInt16() is > 0 and var number ? new ReservedSlot(number, (eMachineType)buffer.ReadByte()) : default;
}
