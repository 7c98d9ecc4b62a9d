/*
 * Turns announcement packets from the server into chat lines, entries on the win board and markers
 * on the player's own machine. The event and score packets start with the same machine, number and
 * nickname, which Winner.Read takes off first; the handler then reads the rest in the order of the
 * packet. GoesOnBoard and IsAnnounced hold the limits that decide how widely a win is shown, and
 * Congratulate writes the chat line that event ends and large wins share.
 */
using Pelmora.Client.Core;
using static Pelmora.Client.Core.CommonUtility;
using static Pelmora.Client.Core.eGameScoreEventType;
using static Pelmora.Client.Core.eMachineType;

namespace Pelmora.Client.Lobby;

// The server's announcements: events, wins, and players who come and go.
public sealed partial class ChatPanel
{
    const string Red = "[FF0000]";
    const string Blue = "[34C1FE]";
    const string Green = "[40FF40]";

    /// <summary>From this many points on a win is announced in red.</summary>
    const int HugeWin = 500_000;

    /// <summary>
    /// A longer name keeps its first four characters and gets a "~", so the result is again five
    /// long: "abcdef" becomes "abcd~", while "abcde" stays whole.
    /// </summary>
    const int LongestName = 5;

    static readonly string[] Grades = ["상", "중", "하"];

    static CommandPanel Markers => SceneGame.Manager.panelCommand;

    /// <summary>An event appeared on a machine.</summary>
    public void GameEventSPacket(ByteBuffer buffer)
    {
        var winner = Winner.Read(buffer);
        var gameEvent = (eGameScoreEventType)buffer.ReadByte();
        bool blue = gameEvent is TirvaneEvent_Brumo or TirvaneEvent_Velleth or TirvaneEvent_Kwarin;
        OnChatSystemMsg(
            $"[{winner.Number:D3}] {winner.Nickname}님 {ConvertType(gameEvent)} 출현\n축하드립니다★ {winner.Edition}",
            blue ? Blue : winner.Color);
        // Markers are set only for the player's own nickname; other players' events show up in the
        // chat alone.
        if (winner.IsPlayer)
            Markers.EventView(winner.Kind, winner.Number, gameEvent, bwincheck: false);
    }

    /// <summary>An event ended and paid.</summary>
    public void GameEventEPacket(ByteBuffer buffer)
    {
        var winner = Winner.Read(buffer);
        var gameEvent = (eGameScoreEventType)buffer.ReadByte();
        int points = buffer.ReadInt32();
        // The three listed events are red whatever they paid; others need 500,000 points.
        bool red = gameEvent is TirvaneEvent_Tirvane or QuenmarEvent_Jackpot or OstravelEvent_Goddess || points >= HugeWin;
        // A plain score gets no line here, but the marker below is still cleared for it.
        if (gameEvent != GameScoreEvent_Score)
            Congratulate(winner, winner.Nickname, points, ConvertType(gameEvent), red);
        if (winner.IsPlayer)
            Markers.EventHide(winner.Kind, winner.Number, GameScoreEvent_None);
    }

    /// <summary>A win: a large one goes on the board, a very large one into the chat as well.</summary>
    public void GameScorePacket(ByteBuffer buffer)
    {
        var winner = Winner.Read(buffer);
        int grade = buffer.ReadByte();
        int[] symbols = [buffer.ReadByte(), buffer.ReadByte(), buffer.ReadByte(), buffer.ReadByte()];
        int winSum = buffer.ReadInt32();
        // The byte is not used, but it must be read so that the fields after it come from the
        // right place.
        buffer.ReadByte();
        var gameEvent = (eGameScoreEventType)buffer.ReadByte();
        int score = buffer.ReadInt32();
        // The packet counts win types from WinType_None, so 0 means no win type and the sum gives
        // the enum value.
        eGameScoreEventType win = WinType_None + buffer.ReadByte();
        // Wins that miss the board end here, so they can't reach the chat either.
        if (!GoesOnBoard(winner.Kind, score, win))
            return;

        string name = winner.Nickname.Length > LongestName ? winner.Nickname[..(LongestName - 1)] + "~" : winner.Nickname;
        textureList.SetTexture(PicturesOf(winner.Kind), symbols);
        textureList_H.SetTexture(PicturesOf(winner.Kind), symbols);
        // The board shows winSum, while the limits and the chat line go by score. A grade outside
        // the list leaves its column empty.
        OnChatJackpotMsg($"[{winner.Number:D3}] {name}", Grades.ElementAtOrDefault(grade) ?? "", winSum, winner.Color);
        if (!IsAnnounced(winner.Kind, score, win))
            return;

        // A bonus win names the event it came from as well; other wins give only their own type.
        string prize = win == WinType_Bonus ? $"{ConvertType(gameEvent)} {ConvertType(win)}" : ConvertType(win);
        Congratulate(winner, name, score, prize, red: score >= HugeWin);
        if (win is WinType_QuenmarFever or WinType_QuenmarKey && winner.IsPlayer)
            Markers.EventView(winner.Kind, winner.Number, win, bwincheck: true);
    }

    /// <summary>A player entered or left.</summary>
    public void NotifyMentPacket(ByteBuffer buffer)
    {
        var ment = (eGameNoticeMent)buffer.ReadByte();
        string nickname = buffer.ReadLengUnicodeString();
        string line = ment switch
        {
            eGameNoticeMent.GameNoticeMent_Login => $"{nickname}님께서 입장하셨습니다.\n{nickname}님 Pelmora에 오신 걸 환영합니다♥",
            eGameNoticeMent.GameNoticeMent_Logout => $"{nickname}님께서 퇴장하셨습니다.",
            _ => $"{nickname}님께서 하셨습니다.",
        };
        OnChatSystemMsg(line, Green);
    }

    /// <summary>
    /// A score of 5000 is enough except on Machine_quenmar200, which needs 10,000. An event win on
    /// Machine_tirvane is listed whatever its score.
    /// </summary>
    static bool GoesOnBoard(eMachineType kind, int score, eGameScoreEventType win) =>
        score >= (kind == Machine_quenmar200 ? 10_000 : 5000) || (kind == Machine_tirvane && win == WinType_Event);

    /// <summary>
    /// The limits differ at the edge: exactly 20,000 is announced on the two quenmar machines but
    /// not on the others, which need more. WinType_QuenmarQuenmar passes from 10,000. Event wins
    /// stay out of the chat here even when the board lists them.
    /// </summary>
    static bool IsAnnounced(eMachineType kind, int score, eGameScoreEventType win) => win switch
    {
        WinType_None or WinType_Event => false,
        WinType_QuenmarQuenmar => score >= 10_000,
        _ => kind is Machine_quenmar or Machine_quenmar200 ? score >= 20_000 : score > 20_000,
    };

    static eTextureType PicturesOf(eMachineType kind) => kind switch
    {
        Machine_tirvane => eTextureType.tirvane,
        Machine_quenmar or Machine_quenmar200 => eTextureType.quenmar,
        Machine_ostravel => eTextureType.ostravel,
        _ => eTextureType.none,
    };

    void Congratulate(Winner winner, string name, int points, string prize, bool red) =>
        OnChatSystemMsg($"[{winner.Number:D3}] {name}님 {points:n0}점\n{prize}잭팟 축하드립니다.{winner.Edition}", red ? Red : winner.Color);

    /// <summary>The machine and the player that an announcement starts with.</summary>
    readonly record struct Winner(eMachineType Kind, int Number, string Nickname)
    {
        public bool IsPlayer => Nickname == UserInfo.Manager.nickname;

        public string Color => ConvertStringColor_Type(Kind);

        public string Edition => Kind switch
        {
            Machine_quenmar => " (100)",
            Machine_quenmar200 => " (200)",
            _ => "",
        };

        /// <summary>
        /// Arguments are evaluated from left to right, so their order here is the order in the
        /// packet: one byte, two bytes, then the string.
        /// </summary>
        public static Winner Read(ByteBuffer buffer) => new((eMachineType)buffer.ReadByte(), buffer.ReadUInt16(), buffer.ReadLengUnicodeString());
    }
}
