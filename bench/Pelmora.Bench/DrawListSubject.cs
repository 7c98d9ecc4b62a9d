/*
 * Builds one random scene of 9,900 sprites in a headless host and times DrawList.Build on it. The
 * scene stays unchanged between builds, so every timed call repeats the same work, and the first
 * 3,000 builds are left out of the figures.
 */
using System.Numerics;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Scenes;
using Pelmora.Harness;

namespace Pelmora.Bench;

/// <summary>Walking, sorting and batching a crowded scene whose orders are shuffled.</summary>
sealed class DrawListSubject : ISubject
{
    const int Groups = 100;
    const int SpritesPerGroup = 99;
    /// <summary>
    /// Follows from the Active test below: of the indices 0 to 98 in a group, 20 are divisible by 5
    /// (0, 5, up to 95), and 100 groups make 2,000.
    /// </summary>
    const int Visible = 2000;

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        var whole = new Rect(0, 0, 64, 64);
        var images = new SpriteCollection(
            "bench", Enumerable.Range(0, 8).Select(i => new SpriteImage($"{i}", whole.Size, whole, new TexturePage(64, 64), whole, default)));
        SceneObject[] groups = [.. Enumerable.Range(0, Groups).Select(_ => new SceneObject("group"))];
        for (int i = 0; i < Groups * SpritesPerGroup; i++)
        {
            var item = new SceneObject("sprite", groups[i / SpritesPerGroup])
            {
                Position = new Vector2(Rng.Range(-1000, 1000), Rng.Range(-400, 400)),
                Active = i % SpritesPerGroup % 5 == 0,
            };
            item.Add(new Sprite { Order = Rng.Range(0, Visible) }).SetSprite(images, Rng.Range(0, 8));
        }

        var list = new DrawList();
        Meter meter = Meter.Repeat(list.Build, warmUp: 3000, times: 2000);
        // The count of drawn sprites is known only after a build, so the label is made last.
        string scene = $"{list.Drawn.Count:n0} sprites among {Stage.Objects.Count():n0} objects";
        return
        [
            new($"Draw list, {scene}: time a frame", meter.AverageMilliseconds, "ms", 0.5),
            new($"Draw list, {scene}: allocated", meter.AllocatedBytes, "bytes", 0),
        ];
    }
}
