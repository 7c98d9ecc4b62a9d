using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The inquiry: the player calls an operator and, once one answers, chats with them.</summary>
public sealed class QnAPopup : MenuPopup
{
    internal const string CallFailed = "호출에 실패하였습니다.\n잠시후에 이용하여 주십시오.";

    /// <summary>While the popup is closed its lines wait; beyond this many the oldest go.</summary>
    const int MostWaiting = 200;

    public ChatUIInput inputChat = null!;
    public TextList ChatTextList = null!;
    public SceneObject BtnCall = null!;

    /// <summary>Tells how the call stands.</summary>
    public Label LabelCall = null!;

    readonly Queue<string> m_Chat = new();

    /// <summary>The list has yet to be cleared; after that it keeps its history.</summary>
    bool bFirst = true;

    public override void Show()
    {
        Lobby.panelQna = this;
        base.Show();
    }

    public void Btn_Call()
    {
        Net.SendFAQAllow();
        BtnCall.Active = false;
        LabelCall.Owner.Active = true;
    }

    /// <summary>An operator is there.</summary>
    public void OnChatOK()
    {
        if (inputChat.Owner.Active)
            return;

        LabelCall.Owner.Active = false;
        inputChat.Owner.Active = ChatTextList.Owner.Active = true;
        inputChat.Focused = true;
    }

    public void OnChatFailed() => LabelCall.Text = CallFailed;

    /// <summary>Sends the input's line. It appears when the server echoes it.</summary>
    public void OnEnterChat()
    {
        if (inputChat.TakeLine() is { } line)
            Net.SendFAQ(line);
    }

    public void OnChatWithManager(string _nick, string _msg, string _color)
    {
        if (m_Chat.Count == MostWaiting)
            m_Chat.Dequeue();
        m_Chat.Enqueue($"{_color}{_nick}: {_msg}[-]");
    }

    protected override void OnOpened()
    {
        BtnCall.Active = true;
        inputChat.Value = "";
        LabelCall.Text = "호출하는 중입니다...";
        inputChat.Owner.Active = LabelCall.Owner.Active = ChatTextList.Owner.Active = false;
        if (bFirst)
            ChatTextList.Clear();
        bFirst = false;
    }

    protected override void OnFrame()
    {
        while (m_Chat.TryDequeue(out string? line))
            ChatTextList.Add(line);
    }
}
