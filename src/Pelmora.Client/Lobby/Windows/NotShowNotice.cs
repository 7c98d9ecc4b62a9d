using Pelmora.Client.Framework;
using Pelmora.Engine.Storage;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Lobby;

/// <summary>The tips window, shown on entering the lobby until the player turns it off for good.</summary>
public sealed class NotShowNotice : Component
{
    const string NeverViewKey = "tips1215";

    public Toggle NeverView = null!;

    public bool IsShow { get; private set; }

    public void Show()
    {
        if (Prefs.HasKey(NeverViewKey))
            Hide();
        else
            SetShown(true);
    }

    public void Hide()
    {
        SetShown(false);
        DDNotify.SetNotClick(SceneGame.TapGuardSeconds);
    }

    /// <summary>The close button.</summary>
    public void OnNeverView()
    {
        if (NeverView.IsOn)
        {
            Prefs.SetInt(NeverViewKey, 1);
            Prefs.Save();
        }

        Hide();
    }

    void SetShown(bool shown) => SceneGame.NotDDTouch = IsShow = Owner.Active = shown;
}
