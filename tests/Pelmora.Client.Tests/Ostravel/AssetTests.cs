/*
 * Checks the packaged Ostravel data against the code that uses it. The first test loads each .anf
 * file through CX2DAnimation and gathers what is missing; the second looks up the pieces of the
 * play screen's scene by number. Both need the rig, which supplies the host and the loaded
 * resources, so a failure points to a data file or to a number without its piece.
 */
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Assets;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class AssetTests : IDisposable
{
    const string Root = "Ostravel/";

    readonly OstravelRig rig = new(live: false);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryAnimationFileFindsItsImagesItsSoundAndItsChildren()
    {
        string[] files = [.. AssetStore.Paths.Where(path => path.StartsWith(Root, StringComparison.Ordinal) && path.EndsWith(".anf", StringComparison.Ordinal)).Order()];
        // An empty or wrongly filtered list would let the loop below pass without checking
        // anything.
        Assert.True(files.Length > 100);

        // Faults are collected so that one run names them all rather than stopping at the first.
        List<string> faults = [];
        foreach (string path in files)
        {
            string file = path[Root.Length..];
            var animation = new CX2DAnimation(rig.Host);
            if (!animation.CreateFromConfig(file))
            {
                faults.Add($"{file} does not load");
                continue;
            }

            faults.AddRange(animation.m_TEXList.Where(image => GameResManager.Manager!.GetOstravelResource(image, out _) is null).Select(image => $"{file}: no image {image}"));
            // The SOUND key is read from the raw text, because a missing clip alone cannot tell a
            // silent file from one whose sound was not found.
            string sound = ConfigTests.Config(System.Text.Encoding.UTF8.GetString(AssetStore.ReadBytes(path)!)).GetValueStringParser("SOUND").GetValueString(0);
            if (sound.Length > 0 && animation.GetSound()?.Clip is null)
                faults.Add($"{file}: no clip {sound}");
            faults.AddRange(animation.m_ANFArray.Where(child => child.m_pANI?.GetObject() != true).Select(_ => $"{file}: a child does not load"));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void ThePlayScreenHasEveryPieceItNames()
    {
        var scene = rig.Scene;
        var frame = scene.m_FRAME;
        Assert.All(Enumerable.Range(0, 13), slot => Assert.NotNull(frame.GetFrame(slot)?.GetObject(0)));
        Assert.All(new[] { 1, 12 }, gauge => Assert.NotNull(frame.GetFrame(gauge)?.GetObject(1)));
        // GetValues orders by value, so the entry left out is the highest T_SCORE.
        Assert.All(Enum.GetValues<T_SCORE>().SkipLast(1), score => Assert.NotNull(frame.GetScore(score)));

        Assert.All(scene.m_ITEM.m_ItemBeltInfo, cell => Assert.True(cell.IsValid() && cell.m_pIOI!.m_NANI.GetObject() && cell.m_pIOI.m_PANI.GetObject()));
        Assert.All(new[] { 500, 1000, 2000, 3000, 5000, 7000 }, oil => Assert.True(scene.m_PRIZE.GetPrizeInfo(T_PRIZE_INFO.TPI_OIL, oil)?.m_EANF.GetObject()));
        Assert.True(scene.m_PRIZE.GetPrizeInfo(T_PRIZE_INFO.TPI_TBOX, 100)?.m_EANF.GetObject());

        var reels = scene.m_REEL;
        Assert.All(reels.m_ReelBeltInfo.SelectMany(reel => reel.m_ObjectList), cell => Assert.True(cell.m_pRI.m_bLoad && cell.m_pRI.m_NANI.GetObject() && cell.m_pRI.m_PANI.GetObject()));
        // Range takes a start and a count, so this covers effects 1 to 17, and the next line
        // covers programs 1 to 16.
        Assert.All(Enumerable.Range(1, 17), effect => Assert.True(reels.SetPrizeMoney(0, effect), $"No prize effect {effect}."));
        Assert.All(Enumerable.Range(1, 16), program => Assert.True(GameOstravel.s_atSrcShakeAction[program].iNShakeMots > 0, $"Shake {program} has no steps."));
        Assert.True(scene.m_DP.GetXCenterPos() > 0);
    }
}
