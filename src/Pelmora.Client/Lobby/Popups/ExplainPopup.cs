using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The explanations of the games, a tab for each.</summary>
public sealed class ExplainPopup : MenuPopup
{
    public Toggle[] Toggles = [];

    protected override void OnOpened()
    {
        foreach (Toggle tab in Toggles)
            tab.IsOn = tab.StartsOn;
    }
}
