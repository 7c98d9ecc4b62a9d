using Pelmora.Engine.Scenes;

namespace Pelmora.Engine.UI;

/// <summary>Loops its object's <see cref="Image"/> through the atlas sprites whose names begin with a prefix, in name order.</summary>
public sealed class ImageAnimation : Component
{
    string[]? frames;
    float position;

    /// <summary>The empty prefix has no frames.</summary>
    public string Prefix
    {
        get;
        set
        {
            if (value != field)
                (field, frames, position) = (value, null, 0);
        }
    } = "";

    public float FramesPerSecond { get; set; } = 12;

    /// <summary>While this is off the current frame stands still.</summary>
    public bool Playing { get; set; } = true;

    protected override void OnFrame()
    {
        if (Owner.Get<Image>() is not { } image)
            return;
        frames ??= FindFrames(image);
        if (Playing && frames.Length > 0)
            position = (position + (Clock.Delta * FramesPerSecond)) % frames.Length;
        image.SpriteName = frames.Length > 0 ? frames[(int)position] : "";
    }

    string[] FindFrames(Image image) => Prefix.Length == 0 || image.Atlas is null
        ? []
        : [.. image.Atlas.Images.Select(frame => frame.Name).Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)).Order()];
}
