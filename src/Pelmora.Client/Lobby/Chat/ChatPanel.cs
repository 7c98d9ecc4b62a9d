using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>
/// The chat and the jackpot board. Every list exists for both layouts (the landscape one ends in _H) and every line goes into both,
/// so turning the screen loses nothing.
/// </summary>
public sealed partial class ChatPanel : Component
{
    public TextList chatWinTextList = null!;
    public TextList chatWinTextList_H = null!;
    public ChatUIInput chatInput = null!;
    public ChatUIInput chatInput_H = null!;

    // The board's columns: machine and player, grade, win sum.
    public TextList[] systemChatTextList = [];
    public TextList[] systemChatTextList_H = [];

    public TextureList textureList = null!;
    public TextureList textureList_H = null!;

    // Lines wait here for the panel's next step.
    readonly Queue<string> m_Chat = new();
    readonly Queue<string[]> m_ChatJackpot = new();

    /// <summary>Sends the portrait input's line. It appears when the server echoes it.</summary>
    public void OnEnterChat() => Send(chatInput);

    public void OnEnterChat_H()
    {
        DDNotify.SetNotClick(SceneGame.TapGuardSeconds);
        if (!Send(chatInput_H))
            chatInput_H.Focused = true;
    }

    public void OnEnterChatFocus()
    {
        chatInput_H.Focused = true;
        OnChatHSelect();
    }

    public void OnChatHSelect() => SceneGame.Manager.DarkPanelTouch();

    public void OnChatAns(string _nick, string _msg, string _color) => OnChatSystemMsg($"{_nick}: {_msg}", _color);

    public void OnChatSystemMsg(string _msg, string _color) => m_Chat.Enqueue(Colored(_msg, _color));

    /// <summary>Queues a line of the board: who won, the grade and the sum.</summary>
    public void OnChatJackpotMsg(string _msg, string _pos, int _winsum, string _color) =>
        m_ChatJackpot.Enqueue([Colored(_msg, _color), Colored(_pos, _color), Colored($"{_winsum:n0}", _color)]);

    protected override void OnFrame()
    {
        while (m_Chat.TryDequeue(out string? line))
        {
            chatWinTextList.Add(line);
            chatWinTextList_H.Add(line);
        }

        while (m_ChatJackpot.TryDequeue(out string[]? columns))
        {
            for (int i = 0; i < columns.Length; i++)
            {
                systemChatTextList[i].Add(columns[i]);
                systemChatTextList_H[i].Add(columns[i]);
            }
        }
    }

    static string Colored(string text, string tag) => $"{tag}{text}[-]";

    static bool Send(ChatUIInput input)
    {
        if (input.TakeLine() is not { } line)
            return false;
        NetClient.Manager.SendChat(line);
        return true;
    }
}
