using Pelmora.Client.Core;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

// What the bar tells the player: the ticker of the server's notices, and the decks' event markers.
public sealed partial class CommandPanel
{
    const int TickerPasses = 4;
    const float LandscapeTickerStart = 1200;
    const float PortraitTickerStart = 700;

    /// <summary>The height at which the ticker runs.</summary>
    const float yPos = -210;

    /// <summary>The ticker's text.</summary>
    public Label middleNotice = null!;

    /// <summary>Moves the ticker; when not set, it is taken from the text's object.</summary>
    public PositionTween? middleTween;

    /// <summary>The portrait bar's markers, in deck order.</summary>
    public Image[] eventImages = [];

    readonly List<GameEvent> eventList = [];

    /// <summary>The passes begun for the current notice.</summary>
    int times;

    float xstartingPos = 500;

    /// <summary>The ticker is running.</summary>
    public bool bMiddleNotice { get; private set; }

    /// <summary>Runs a notice across the bar. A pass that is under way goes on with the new text and is not counted.</summary>
    public void SetoneLabel(string msg)
    {
        middleNotice.Text = msg;
        times = 0;
        bMiddleNotice = middleNotice.Owner.Active = true;
        if (middleTween is { IsPlaying: false })
            setTween(middleTween);
    }

    /// <summary>The end of one pass of the ticker.</summary>
    public void SetAgainTweenPosition_oneLabel()
    {
        if (times < TickerPasses && middleTween is not null)
            setTween(middleTween);
        else
            bMiddleNotice = middleNotice.Owner.Active = false;
    }

    /// <summary>The end of one fade of something that blinks: it turns round, after a short rest if it is now fully shown.</summary>
    public void SetTweenAlpha(AlphaTween alpha)
    {
        alpha.Delay = CommonUtility.fEQUAL(alpha.To, 0, 0.0001f) ? 0 : 0.5f;
        (alpha.From, alpha.To) = (alpha.To, alpha.From);
        alpha.Duration = 1;
        alpha.Restart();
    }

    /// <summary>Marks the deck of one of the player's machines. With <paramref name="bwincheck"/> the marker goes by itself.</summary>
    public void EventView(eMachineType machine, int machinenum, eGameScoreEventType eventtype, bool bwincheck)
    {
        if (MarkerOf(machine, machinenum) is not { } marker)
            return;
        marker.Show($"event{(int)eventtype:d3}", eventtype, bwincheck);
        if (bwincheck && Owner.Active)
            Delay(SecondsShown(eventtype), winTypeEventHide);
        else if (bwincheck)
            winTypeEventHide();
    }

    public void EventHide(eMachineType machine, int machinenum, eGameScoreEventType eventtype) => MarkerOf(machine, machinenum)?.Hide(eventtype);

    /// <summary>Hides whatever the deck's marker shows.</summary>
    public void EventHideDeck(int deck) => eventList.ElementAtOrDefault(deck)?.Hide(eGameScoreEventType.GameScoreEvent_None);

    /// <summary>Hides every win's marker, not only the one whose time is up.</summary>
    public void winTypeEventHide() => eventList.ForEach(marker => marker.CheckHide());

    static float SecondsShown(eGameScoreEventType win) => win switch
    {
        eGameScoreEventType.WinType_QuenmarFever => 30,
        eGameScoreEventType.WinType_QuenmarKey => 10,
        _ => 5,
    };

    static int findMatchMachine(eMachineType machine, int machinenum) =>
        User.GetMachineUnitFromTypeNumber(machine, machinenum)?.machineSlot ?? -1;

    GameEvent? MarkerOf(eMachineType machine, int machinenum) => eventList.ElementAtOrDefault(findMatchMachine(machine, machinenum));

    void setTween(PositionTween tween)
    {
        times++;
        tween.From = new Vector2(xstartingPos, yPos);
        tween.To = new Vector2(-(xstartingPos + middleNotice.Width), yPos);
        tween.Restart();
    }
}
