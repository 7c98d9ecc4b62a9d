using Pelmora.Client.Core;

namespace Pelmora.Client.Games.Tirvane;

// How the cues of the spin record start the shows. The record stays until the next one comes, so they apply on every tick.
public sealed partial class TirvaneMain
{
    const int NoEvent = 0;
    const int TirvaneEvent = (int)eGameScoreEventType.TirvaneEvent_Tirvane;
    const int BrumoEvent = (int)eGameScoreEventType.TirvaneEvent_Brumo;
    const int VellethEvent = (int)eGameScoreEventType.TirvaneEvent_Velleth;
    const int KwarinEvent = (int)eGameScoreEventType.TirvaneEvent_Kwarin;

    const int DragonEffect = 8;
    const int TirvaneEffect = 9;
    const int DragonPayOutEffect = 10;

    /// <summary>The character event that runs.</summary>
    int ActionTirvane;

    static bool IsKwarinEffect(int effect) => effect is 6 or 7;

    /// <summary>Sets the running event. The server hears of it once per spin, when the first one starts.</summary>
    public void SetActionTirvane(int _actionTirvane)
    {
        if (_actionTirvane > 0 && ActionTirvane == NoEvent && IsLive)
            m_pProbClient.ReqEventStartNotice();
        ActionTirvane = _actionTirvane;
    }

    void ApplyCues()
    {
        int effect = hint[SpinSlot.EventEffect];
        switch (Cue, Stage: hint[SpinSlot.EventStage], effect)
        {
            case (SpinCode.CueStart, Stage: 1, <= TirvaneEffect):
                imsieffect = effect;
                if (effect == DragonEffect)
                    dragAmsi = SpinCode.DragonRuns;
                SetActionTirvane(effect switch { <= 2 => BrumoEvent, <= 5 => VellethEvent, <= 7 => KwarinEvent, _ => TirvaneEvent });
                break;
            case ( >= SpinCode.CueStart, Stage: 10, DragonEffect):
                dragAmsi = SpinCode.DragonRuns;
                if (Cue == SpinCode.CueStart)
                    SetActionTirvane(TirvaneEvent);
                imsieffect = DragonPayOutEffect;
                break;
            case ( >= SpinCode.CueStart, Stage: 5, TirvaneEffect)
                when hint[SpinSlot.EventProgress] <= hint[SpinSlot.EventStart] + SpinCode.EventLength - 1:
                SetActionTirvane(TirvaneEvent);
                imsieffect = TirvaneEffect;
                break;
            case (SpinCode.CueStop, _, _) when IsKwarinEffect(effect):
                Actcount1 = Actcount2 = Actcount3 = 0;
                break;
        }
    }
}
