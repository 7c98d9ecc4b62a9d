/*
 * Builds one ChatPanel with two complete sets of controls, a drawer for landscape and a window for
 * portrait. AddCopy lays out either set and returns its parts in a Copy, which Add then stores in
 * the panel's matching properties, those ending in _H for landscape. The panel object itself sits
 * on a scaled rail that only matters to the portrait window; the drawer hangs directly under the
 * interface root. AddPictures and AddColumn share the row constants, so that symbols and text of
 * the jackpot board stay level.
 */
using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The chat with the jackpot board above it: a drawer at the left edge in landscape, a window over the deck in portrait.</summary>
static class ChatWindows
{
    /// <summary>The longest line that a chat request carries.</summary>
    public const int LineLength = 63;

    /// <summary>
    /// The number of lines kept by the chat list of each copy; the board columns keep BoardRows
    /// instead.
    /// </summary>
    public const int History = 100;

    /// <summary>
    /// ScreenEdge is the left edge of a layout 2280 wide, the width of the landscape command bar.
    /// </summary>
    const float Width = 600, Height = 930, ScreenEdge = -1140;
    /// <summary>
    /// Eight rows of 40 take 320, so the board runs from BoardTop at 326 down to 6, inside the well
    /// that AddCopy draws from 364 to -2.
    /// </summary>
    const int BoardRows = 8, BoardSymbols = 4;
    const float RowHeight = 40, BoardTop = 326;

    /// <summary>The side arrows send the panel this far from the middle of its parent.</summary>
    const float ArrowTravel = 840;

    /// <summary>How far from the middle the portrait window can stand and stay on the screen.</summary>
    const float PortraitPlay = 80;

    /// <summary>
    /// Carries the parts of one copy from AddCopy to Add, which spreads them over the panel's
    /// properties.
    /// </summary>
    sealed record Copy(Image Frame, Image FillCheck, TextureList Pictures, TextList[] Columns, TextList Lines, ChatUIInput Input);

    public static ChatPanel Add(SceneObject ui, out ChatUIButton button)
    {
        // The panel rides on a shrunken rail, which turns the arrows' travel into the play that the screen has.
        SceneObject rail = ui.Group("ChatRail");
        // The scale is 80 / 840, about 0.095, so a move of 840 on the rail shows as 80 on the
        // screen.
        rail.Scale = new Vector2(PortraitPlay / ArrowTravel);
        // The panel starts at the left end of its travel, which is 80 left of the middle on the
        // screen.
        ChatPanel chat = rail.Group("Chat", -ArrowTravel).Add<ChatPanel>();
        SceneObject mount = chat.Owner.Group("Mount");
        // Undoes the rail's scale, so that the window below it keeps its proper size while its
        // position still follows the shrunken travel.
        mount.Scale = Vector2.One / rail.Scale;

        // The drawer starts at -1440 with its right edge on the screen edge, thus out of sight.
        // ChatShown marks the open position at -840, where the left edge meets the screen edge.
        SceneObject drawer = ui.Group("Chat_H", ScreenEdge - (Width / 2), DeckScene.LandscapeY);
        chat.h_target = ui.Group("ChatShown", ScreenEdge + (Width / 2), DeckScene.LandscapeY);
        button = AddHandle(chat, drawer);
        Copy wide = AddCopy(drawer, chat.Btn_FillH, fillX: 180, chat.OnEnterChat_H, close: null);
        drawer.IconButton("ChatFocus", "icon_chat", -248, -412, 64, 64, chat.OnEnterChatFocus, Tone.Dark);
        (chat.CheckFillBackH, chat.textureList_H, chat.systemChatTextList_H) = (wide.FillCheck, wide.Pictures, wide.Columns);
        (chat.chatWinTextList_H, chat.chatInput_H) = (wide.Lines, wide.Input);

        SceneObject window = mount.Group("Chat_V", active: false);
        // At 1.5 the window is 900 wide, so with 80 of play it reaches at most 530 from the
        // middle.
        window.Scale = new Vector2(1.5f);
        chat.ShowPosV = new Vector2(0, -190);
        Copy tall = AddCopy(window, chat.Btn_FillBackground, fillX: -10, chat.OnEnterChat, chat.OnHideandShowChatPanel);
        window.Icon("icon_chat", -248, -412, 44);
        (chat.CheckFillBack, chat.textureList, chat.systemChatTextList) = (tall.FillCheck, tall.Pictures, tall.Columns);
        (chat.chatWinTextList, chat.chatInput) = (tall.Lines, tall.Input);
        // The list holds the focus rings that AddArrow returns, not the arrows, with left before
        // right.
        chat.ArrowList = [AddArrow(window, "ChatLeft", 180, 120, chat.OnLeft), AddArrow(window, "ChatRight", 0, 180, chat.OnRight)];

        // Both this list and FillList put landscape first and portrait second; keep them in step.
        chat.groupList = [drawer, window];
        chat.FillList = [wide.Frame, tall.Frame];
        return chat;
    }

    /// <summary>The drawer's handle. Tucked away, only the end with the arrow looks out from behind the drawer.</summary>
    static ChatUIButton AddHandle(ChatPanel chat, SceneObject drawer)
    {
        // Handle positions are relative to the drawer, whose right edge is at 300. Shown, the
        // handle is centred at 411 and overlaps the drawer by 24. At HidePos, 165 + 44 = 209, it
        // ends at 344 and 44 of it stays in view.
        const float HandleWidth = 270, Stub = 44;
        // Created before the button, which needs its click method, and attached to the button's
        // object at the end.
        var handle = new ChatUIButton { panelChat = chat, HidePos = ((Width - HandleWidth) / 2) + Stub };
        Button button = drawer.BareButton("ChatHandle", ((Width + HandleWidth) / 2) - 24, 0, HandleWidth, 84, handle.OnButtonClick, Tone.Violet);
        chat.chat_button_label = button.Face!.Text("채팅 보이기", -8, 2, Theme.Caption(30));
        // The icon spans 92 to 128 from the handle's middle, within the last 44 that stay visible
        // when it is tucked away.
        button.Face!.Icon("icon_chat", (HandleWidth / 2) - 25, 2, 36);
        return button.Owner.Add(handle);
    }

    /// <summary>The result is the ring that marks the arrow as the one which would move the window.</summary>
    static SceneObject AddArrow(SceneObject window, string name, float degrees, float x, Action move)
    {
        // The ring is a child of the arrow's face and has the arrow's size, so it surrounds it
        // exactly.
        SceneObject ring = window.ArrowButton(name, degrees, x, 417, 58, 64, move).Face!.Picture("focus", 0, 0, 58, 64).Owner;
        ring.Active = false;
        return ring;
    }

    /// <summary>
    /// The close action is null for the drawer, which its handle puts away instead.
    /// </summary>
    static Copy AddCopy(SceneObject group, Action fill, float fillX, Action send, Action? close)
    {
        Image frame = group.Window("채팅", "icon_chat", Width, Height, close);
        var fillButton = new Button();
        fillButton.Clicked += fill;
        Image check = group.CheckBox(fillButton, "배경 채우기", fillX, 417, 190, Theme.Caption(24));

        group.Picture("well", 0, 181, Width - 36, 366);
        TextureList pictures = AddPictures(group.Group("Board"));
        group.Text("잭팟", -198, 344, Font.Bold(22), Theme.Gold);
        TextList[] columns =
        [
            AddColumn(group, "기계 · 닉네임", -8, 204, TextAnchor.UpperLeft),
            AddColumn(group, "라인", 122, 52, TextAnchor.UpperCenter),
            AddColumn(group, "점수", 210, 116, TextAnchor.UpperRight),
        ];

        group.Picture("well", 0, -189, Width - 36, 362);
        TextList lines = group.Group("Lines", 4, -189).Add(new TextList { Size = new(Width - 70, 342), Font = Font.Regular(25), History = History });
        ChatUIInput input = group.Field<ChatUIInput>("ChatInput", -15, -412, 394, 64, LineLength, "메시지를 입력하세요");
        input.Submitted += send;
        // The button goes through the field's own Submit, so a click and a submitted line reach
        // the same send handler.
        group.Button("전송", 234, -412, 96, 64, input.Submit, Tone.Gold);
        return new Copy(frame, check, pictures, columns, lines, input);
    }

    /// <summary>
    /// Fills SpriteList row by row, so a symbol's index is row * 4 + column; row 2, column 1 is
    /// entry 9. Rows start hidden.
    /// </summary>
    static TextureList AddPictures(SceneObject board)
    {
        TextureList pictures = board.Add(new TextureList { LineList = new SceneObject[BoardRows] });
        for (int row = 0; row < BoardRows; row++)
        {
            // Gives the middle of the row: 306 for row 0 and 26 for row 7.
            float y = BoardTop - ((row + 0.5f) * RowHeight);
            if (row % 2 == 0)
                board.Tint(0, y, Width - 44, RowHeight, Color.White with { A = 0.06f });
            pictures.LineList[row] = board.Group($"Line{row + 1}", -256, y, active: false);
            for (int column = 0; column < BoardSymbols; column++)
                pictures.SpriteList.Add(pictures.LineList[row].Icon("", column * 39, 0, 38));
        }
        return pictures;
    }

    /// <summary>
    /// History, line height and column height come from the board's constants, so a column holds
    /// one line per picture row. Changing only one of them would shift text against symbols.
    /// </summary>
    static TextList AddColumn(SceneObject group, string heading, float x, float width, TextAnchor anchor)
    {
        const float ColumnHeight = BoardRows * RowHeight;
        // Puts the heading at the edge its anchor names, counting on the anchors being numbered 0,
        // 1 and 2 from left to right. For the first column that is -8 + 204 * -1 / 2 = -110.
        group.Text(heading, x + (width * ((int)anchor - 1) / 2), 359, Font.Bold(22), Theme.Muted, anchor);
        return group.Group(heading, x, BoardTop - (ColumnHeight / 2)).Add(new TextList
        {
            Size = new Vector2(width, ColumnHeight),
            Font = Font.Bold(23) with { LineHeight = RowHeight },
            History = BoardRows,
            IsColumn = true,
            Anchor = anchor,
        });
    }
}
