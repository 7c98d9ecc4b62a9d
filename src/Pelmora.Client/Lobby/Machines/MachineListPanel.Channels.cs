using Pelmora.Client.Core;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

// The channel toggles and the machine buttons of the kind that is shown.
public sealed partial class MachineListPanel
{
    public const int ONECHANNEL_SIZE = 50;

    const string ChannelCaption = "채널";

    static readonly Color Taken = new(1, 0, 0);

    // One channel's buttons for each kind, every one with a label below it. Quenmar1 is the 100 edition, Quenmar2 the 200.
    public List<SceneObject> TirvaneMachineList = [];
    public List<SceneObject> Quenmar1MachineList = [];
    public List<SceneObject> OstravelMachineList = [];
    public List<SceneObject> Quenmar2MachineList = [];

    public List<Toggle> TirvaneChannelList = [];
    public List<Toggle> Quenmar1ChannelList = [];
    public List<Toggle> OstravelChannelList = [];
    public List<Toggle> Quenmar2ChannelList = [];

    /// <summary>The numbers of the machines shown, in the server's order.</summary>
    readonly List<int> m_slotNum = [];

    /// <summary>The chosen channel, from 0.</summary>
    int m_curChannelNum = -1;

    public int m_slotCount => m_slotNum.Count;

    public int m_channelCount => (m_slotCount + ONECHANNEL_SIZE - 1) / ONECHANNEL_SIZE;

    /// <summary>The machines in a last channel that is not full.</summary>
    public int m_tailMachine => m_slotCount % ONECHANNEL_SIZE;

    /// <summary>The machine buttons of the kind that is shown.</summary>
    public List<SceneObject> Buttons => OfKind(TirvaneMachineList, Quenmar1MachineList, OstravelMachineList, Quenmar2MachineList);

    /// <summary>The channel toggles of the kind that is shown.</summary>
    public List<Toggle> Channels => OfKind(TirvaneChannelList, Quenmar1ChannelList, OstravelChannelList, Quenmar2ChannelList);

    /// <summary>A channel's toggle, which passes its label.</summary>
    public void ChooseChannelNum(string text)
    {
        if (!int.TryParse(text.Replace(ChannelCaption, ""), out int channel) || !channelbtnSelect(channel))
            return;
        machineSet(channel);
        MachineScrollList.ForEach(view => view.ResetPosition());
    }

    protected override void OnCreate()
    {
        foreach (List<Toggle> channels in new[] { TirvaneChannelList, Quenmar1ChannelList, OstravelChannelList, Quenmar2ChannelList })
        {
            for (int i = 0; i < channels.Count; i++)
                LabelOf(channels[i].Owner).Text = ChannelCaption + (i + 1);
        }
    }

    static Label LabelOf(SceneObject control) => control.GetBelow<Label>().First();

    List<T> OfKind<T>(params ReadOnlySpan<List<T>> lists) => UserInfo.IsMachineKind(m_machineType) ? lists[KindIndex] : [];

    void ClearChannels()
    {
        m_slotNum.Clear();
        m_curChannelNum = 0;
        PanelList.ForEach(panel => panel.Active = false);
    }

    void Rebuild()
    {
        ClearChannels();
        if (!UserInfo.IsMachineKind(m_machineType))
            return;
        m_slotNum.AddRange(m_slotlist[KindIndex].Where(machine => is16x9 || machine.canuse).Select(machine => machine.num));
        if (m_slotCount == 0)
            return;

        PanelList[KindIndex].Active = true;
        List<Toggle> channels = Channels;
        Tabs.Choose(channels, 0);
        for (int i = 0; i < channels.Count; i++)
            channels[i].Owner.Active = i < m_channelCount;
        machineSet(1);
    }

    bool channelbtnSelect(int channel)
    {
        if (!Tabs.Accept(Channels, channel - 1, m_curChannelNum))
            return false;
        m_curChannelNum = channel - 1;
        return true;
    }

    /// <summary>Gives the buttons the machines of a channel, counted from 1.</summary>
    void machineSet(int channel)
    {
        int next = ONECHANNEL_SIZE * (channel - 1);
        foreach (SceneObject button in Buttons)
        {
            button.Active = next < m_slotCount;
            if (!button.Active)
                continue;
            int number = m_slotNum[next++];
            bool free = isCanUseMachine(number);
            Label label = LabelOf(button);
            label.Text = $"{number:D3}";
            label.Color = free ? Color.White : Taken;
            button.Get<Button>()!.Interactable = free;
        }
    }
}
