using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The reservation, reservation history and operator inquiry popups.</summary>
static class ServicePopups
{
    public static ReservePopup Reserve(SceneObject parent)
    {
        ReservePopup popup = parent.Popup<ReservePopup>("기계 예약", "icon_reserve", 800);
        SceneObject form = popup.Owner;
        form.SmallPrint("예약할 기계를 고르세요. 승인 여부는 알림으로 알려 드립니다.\n[FFD95A]24시간[-]을 신청하며, 최대 예약 시간이 더 짧으면 그만큼 신청합니다.", 226);
        Action[] handlers = [popup.FirstSlotCheck, popup.SecondSlotCheck, popup.ThirdSlotCheck, popup.FourthSlotCheck];
        Button[] slots = [.. handlers.Select((check, slot) => form.BareButton($"Slot{slot + 1}", (slot - 1.5f) * 223, 20, 211, 240, check, Tone.Dark))];
        foreach ((int slot, Button button) in slots.Index())
        {
            button.Face!.Text($"{slot + 1}번 자리", 0, 80, Font.Bold(30), Theme.Muted);
            button.Face!.Icon("field", 0, -66, 62);
        }
        popup.SelectBtn = slots;
        popup.MachineName = [.. slots.Select(button => button.Face!.Text("", 0, 14, Theme.Caption(62), maxWidth: 180))];
        popup.MachineCheck = [.. slots.Select(button => button.Face!.Picture("check", 0, -66).Owner)];

        form.Picture("well", 0, -166, PopupFrame.Inner, 80);
        form.Text("최대 예약 시간", -414, -166, Font.Bold(34), anchor: TextAnchor.MiddleLeft);
        popup.lblHour = form.Text("", 340, -166, Font.Bold(44), Theme.Gold, TextAnchor.MiddleRight);
        form.Text("시간", 384, -166, Theme.Strong, Theme.Muted);
        form.Button("예약 신청", 0, -300, 400, 96, popup.Btn_Reserve, Tone.Gold);
        return popup;
    }

    public static ReserveInfoPopup Reservations(SceneObject parent)
    {
        const float Height = 820, RowHeight = 60;
        ReserveInfoPopup popup = parent.Popup<ReserveInfoPopup>("예약 내역", "icon_reservations", Height);
        SceneObject page = popup.Owner;
        page.Text("최근에 예약한 기계와 예약이 끝나는 시각입니다.", 0, 272, Theme.Note, Theme.Muted);
        page.Picture("well", 0, -70, PopupFrame.Inner, 620);
        SceneObject content = page.Scroller("Reservations", 0, -70, PopupFrame.Inner - 16, popup.ShowCount * RowHeight).Content;
        content.Stripes(popup.ShowCount, RowHeight);

        // Set to the right, the lines have their times in one column however many machines come before.
        popup.lblInfo = content.Text("", 400, 0, Font.Bold(36) with { LineHeight = RowHeight }, anchor: TextAnchor.UpperRight, maxWidth: 810);
        return popup;
    }

    public static QnAPopup Inquiry(SceneObject parent, float height)
    {
        QnAPopup popup = parent.Popup<QnAPopup>("운영자 문의", "icon_inquiry", height);
        SceneObject page = popup.Owner;
        float top = PopupFrame.TopOf(height), inputY = 80 - (height / 2), bottom = inputY + 60;
        (float middle, float span) = ((top + bottom) / 2, top - bottom);
        page.Picture("field", 0, middle, PopupFrame.Inner, span);
        page.Text("운영자가 연결되면 이곳에 입력할 수 있습니다.", 0, inputY, Theme.Note, Theme.Muted);

        popup.BtnCall = page.Group("Call", 0, middle);
        popup.BtnCall.Icon("icon_inquiry", 0, 150, 128);
        popup.BtnCall.Text("궁금한 점이 있으면 운영자를 호출해 주세요.", 0, 30, Theme.Body);
        popup.BtnCall.Button("운영자 호출", 0, -90, 400, 104, popup.Btn_Call, Tone.Gold);
        popup.LabelCall = page.Text("", 0, middle, Font.Bold(38), Theme.Gold);

        // The operator can open the chat unasked, with the call button still there: the list's own ground then covers it.
        var size = new Vector2(PopupFrame.Inner - 40, span - 30);
        SceneObject lines = page.Tint(0, middle, size.X, size.Y, Theme.Night).Owner;
        popup.ChatTextList = lines.Add(new TextList { Size = size, Font = Theme.Body, History = ChatWindows.History });
        popup.inputChat = page.Field<ChatUIInput>("InquiryInput", 0, inputY, PopupFrame.Inner, 80, ChatWindows.LineLength, "문의할 내용을 쓰고 Enter 키를 누르세요");
        popup.inputChat.Submitted += popup.OnEnterChat;
        return popup;
    }
}
