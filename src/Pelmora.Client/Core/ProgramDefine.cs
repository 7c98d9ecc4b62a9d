using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Core;

/// <summary>Constants shared by the games and the lobby.</summary>
public static class ProgramDefine
{
    public const int DEF_GAME_WIDTH = 720;
    public const int DEF_GAME_HEIGHT = 1280;

    public const int GAMEDECK_MAX = 4;
    public const int GAMETYPE_MAX = 4;

    /// <summary>The money that one credit input moves into a machine.</summary>
    public const int COMMON_INPUTCREDIT = 100;

    public const int QUENMAR_SAVE_LIMIT_20000 = 20000;
    public const int QUENMAR_TICKET_5000 = 5000;
    public const int QUENMAR_DOUBLE_CARD_COUNT = 56;

    /// <summary>The credit input unit, which is 100 in spite of the name.</summary>
    public const int QUENMAR_INPUT_10000 = 100;

    public const int TIRVANE_SAVE_LIMIT_20000 = 20000;
    public const int TIRVANE_TICKET_5000 = 5000;
    public const int TIRVANE_COIN_100 = 100;

    /// <inheritdoc cref="QUENMAR_INPUT_10000"/>
    public const int TIRVANE_INPUT_10000 = 100;

    public const int OSTRAVEL_BOX_PRIZE = 100;

    // Key codes of the up and down arrows.
    public const int VK_UP = 38;
    public const int VK_DOWN = 40;

    public const float _GV = 0.981f;
    public const int _MAX_CHECK_TIME = 3;
    public const int _REEL_MAX_PRIZE_ROW = 4;
    public const int _REEL_MAX_PRIZE_LINE = 3;
    public const int MAX_REEL_ROW = 4;
    public const int MAX_REEL_LINE = 3;
    public const int MAX_PROB_SHUFFLE = 10;
    public const int MAX_MOVING_OBJECT = 2;

    internal const int DefaultReservationHours = 24;

    /// <summary>The longest reservation in hours, until the server names another.</summary>
    public static int RESERVATION_HOURMAX { get; set; } = DefaultReservationHours;

    /// <summary>Rectangles of one size, side by side from left to right.</summary>
    public static Rect[] CreateXSeqArray(int count, float width, float height, float x = 0, float y = 0)
    {
        var cells = new Rect[count];
        for (int i = 0; i < count; i++, x += width)
            cells[i] = new Rect(x, y, width, height);
        return cells;
    }

    /// <summary>Rectangles of one size, each below the one before.</summary>
    public static Rect[] CreateYSeqArray(int count, float width, float height, float x = 0, float y = 0)
    {
        var cells = new Rect[count];
        for (int i = 0; i < count; i++, y += height)
            cells[i] = new Rect(x, y, width, height);
        return cells;
    }
}
