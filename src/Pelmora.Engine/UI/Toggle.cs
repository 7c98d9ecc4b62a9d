using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>A control that a click turns on or off: a check box, or a tab when it belongs to a group.</summary>
public sealed class Toggle : Control
{
    bool? isOn;

    /// <summary>The state has changed, to on or to off.</summary>
    public event Action? Changed;

    public bool StartsOn { get; init; }

    public bool IsOn
    {
        get => isOn ?? StartsOn;
        set
        {
            if (value == IsOn)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke();
        }
    }

    /// <summary>The toggle's own picture, for its owner to tint.</summary>
    public Image? Background { get; set; }

    /// <summary>Drawn only while the toggle is on.</summary>
    public Image? ActiveImage { get; set; }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? Page { get; set; }

    /// <summary>Toggles of which at most one is on, this one among them. A click does not turn that one off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        ActiveImage?.Enabled = on;
        Page?.Active = on;
        for (int i = 0; on && i < Group?.Count; i++)
        {
            if (Group[i] != this)
                Group[i].IsOn = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetWithoutNotify(IsOn);
    }

    protected override void OnClick() => IsOn = Group is not null || !IsOn;
}
