using System.Text;
using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The player's last reservations, a line each: the machines, and when it ends.</summary>
public sealed class ReserveInfoPopup : MenuPopup
{
    /// <summary>By kind - 1. Quenmar's is not the colour it has elsewhere.</summary>
    static readonly string[] KindColors = ["34C1FE", "5353EE", "E76874", "C8C832"];

    public Label lblInfo = null!;

    /// <summary>The reservations asked for.</summary>
    public int ShowCount = 10;

    public void OnGetReservationList(ByteBuffer buffer)
    {
        var text = new StringBuilder(lblInfo.Text);
        for (int left = buffer.ReadByte(); left > 0; left--)
        {
            DateTime? end = ReadEnd(buffer);
            ReservedSlot[] slots = ReservedSlot.ReadAll(buffer);
            if (end is null)
                continue;
            foreach (ReservedSlot slot in slots.Where(slot => UserInfo.IsMachineKind(slot.Kind)))
                text.Append($"[{KindColors[(int)slot.Kind - 1]}][{slot.Number:D3}][-] ");
            text.Append($" {end:yyyy-MM-dd HH:mm}\n");
        }

        lblInfo.Text = text.ToString();
    }

    protected override void OnOpened()
    {
        Lobby.panelReserveInfo = this;
        lblInfo.Text = "";
        Net.SendGetReservationList(ShowCount);
    }

    /// <summary>Reads the start and the hours; none when the calendar has no such start or end.</summary>
    static DateTime? ReadEnd(ByteBuffer buffer)
    {
        (int year, int month, int day) = (buffer.ReadUInt16(), buffer.ReadByte(), buffer.ReadByte());
        (int hour, int minute, int hours) = (buffer.ReadByte(), buffer.ReadByte(), buffer.ReadUInt16());
        try
        {
            return new DateTime(year, month, day, hour, minute, 0).AddHours(hours);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
