/*
 * Checks that the pictures and sounds of the machine were loaded, have content and are as large as
 * the drawing code needs. Pictures finds the image fields of CQuenmarMain by reflection, through
 * their prefix lp, so a new field with that prefix is covered without a change here, apart from
 * the total. The picture tests share this walk, while the teaser test reads its two arrays
 * directly and compares them with the places in TeaserPaths. Faults are gathered in a list, so
 * that one run names them together instead of ending at the first.
 */
using System.Reflection;
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Quenmar;
using Pelmora.Engine.Graphics;

namespace Pelmora.Client.Tests.Quenmar;

/// <summary>The baked pictures and clips, as the machine loads them from the five collections and the clip table.</summary>
public sealed class CatalogueTests : IDisposable
{
    readonly QuenmarRig rig = new();

    /// <summary>
    /// Sizes that the source rectangles fix. The watermelon's frames after the title's stand as far apart as the orange's,
    /// so its strip ends in one narrow gap.
    /// </summary>
    public static TheoryData<string, int, int> Sizes => new()
    {
        { "lpSave", 160, 22 }, { "lpFever", 170, 26 }, { "lpWinPoint", 104, 144 }, { "lpComma", 32, 42 },
        { "lpSubCard", 56 * 65, 98 }, { "lpSubCardCloseB", 130, 98 }, { "lpSubCardClose", 65, 98 },
        { "lpSubGirl1", 531, 318 }, { "lpSubGirlTwo1", 323, 379 }, { "lpSubGirlThree1", 824, 203 },
        { "lpGirl", 528, 354 }, { "lpJP", 484, 850 },
        { "lpCherry", 4 * 150, 150 }, { "lpOrange", 3 * 180, 150 }, { "lpWatermelon", 4 * 170, 150 }, { "lpBell", 8 * 150, 150 },
        { "lpQuenmar", 4 * 150, 150 }, { "lpTarget", 10 * 150, 150 }, { "lpStar", 3 * 150, 150 }, { "lpStarH", 3 * 150, 150 },
        { "lp7", 6 * 150, 150 }, { "lp7H", 23 * 150, 150 }, { "lp1barH", 15 * 160, 160 }, { "lp2barH", 15 * 160, 160 },
        { "lp3barH", 15 * 160, 160 }, { "lp1bar", 3 * 147, 149 }, { "lp2bar", 2 * 147, 149 }, { "lp3bar", 3 * 147, 149 },
        { "lpQuenmarC", 8 * 150, 150 }, { "lpQuenmarO", 960 + 180, 150 }, { "lpQuenmarW", 960 + 180, 150 },
        { "lpQuenmarB", 12 * 150, 150 }, { "lpQuenmarT", 14 * 150, 150 }, { "lpQuenmarS", 7 * 150, 150 },
        { "lpQuenmar7", 27 * 150, 150 }, { "lpQuenmar1B", 19 * 160, 160 }, { "lpQuenmar2B", 19 * 160, 160 },
        { "lpQuenmar3B", 19 * 160, 160 },
    };

    [Fact]
    public void EveryPictureAndClipIsThereAndHasContent()
    {
        List<string> faults = [];
        int pictures = 0;
        foreach ((string name, CX2DSprite? picture) in Pictures(rig.Main))
        {
            pictures++;
            // A null picture still arrives here with its name, so an unloaded field or frame is
            // reported as missing and counts toward the total.
            SpriteImage? image = picture?.sprite?.Image;
            if (image is null)
                faults.Add($"{name}: missing");
            else if (image.Size.X < 1 || image.Size.Y < 1 || image.Page is null || image.Stored.Width < 1 || image.Stored.Height < 1)
                faults.Add($"{name} ({image.Name}): empty");
        }

        for (int clip = 0; clip < CQuenmarMain.SOUNDNUM; clip++)
        {
            // A clip passes only if it lasts at least 0.05 seconds and has a sample other than 0,
            // so a file of pure silence is caught too.
            if (rig.Main.m_pSound[clip].Clip is not { } sound)
                faults.Add($"clip {clip}: missing");
            else if (sound.Seconds < 0.05 || !sound.Samples.ContainsAnyExcept((short)0))
                faults.Add($"clip {clip} ({sound.Path}): silent");
        }

        // This comes before the total, so a failure names the bad pictures rather than just giving
        // a wrong number.
        Assert.Empty(faults);

        // The five collections hold 728 pictures in all, counting each frame.
        Assert.Equal(728, pictures);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void StripsHaveTheSizeThatTheirFramesCut(string field, int width, int height)
    {
        // A field may be a single picture or an array; for an array the first frame stands for the
        // rest. First throws if the name matches neither, so a renamed field fails the test.
        SpriteImage image = Pictures(rig.Main).First(picture => picture.Name == field || picture.Name == $"{field}[0]").Picture!.sprite!.Image!;
        Assert.Equal((width, height), ((int)image.Size.X, (int)image.Size.Y));
    }

    [Fact]
    public void EveryTeaserFrameIsAsLargeAsItsPlace()
    {
        List<string> faults = [];
        Check("lpHorse", rig.Main.lpHorse, TeaserPaths.Horse);
        Check("lpYang", rig.Main.lpYang, TeaserPaths.Carpet);
        Assert.Empty(faults);

        void Check(string name, CX2DSprite?[] frames, (int LastFrame, Place Place)[] runs)
        {
            // The frame number runs on from one run to the next, and LastFrame is inclusive: runs
            // ending at 3 and 9 would check frames 0 to 3 against the first place and 4 to 9
            // against the second.
            int frame = 0;
            foreach ((int last, Place place) in runs)
            {
                for (; frame <= last && frame < frames.Length; frame++)
                {
                    var size = frames[frame]!.GetOriginalSize();
                    if ((int)size.X != place.Width || (int)size.Y != place.Height)
                        faults.Add($"{name}[{frame}] is {size.X} x {size.Y}, drawn as {place.Width} x {place.Height}");
                }
            }

            // Runs that end too early leave the counter below the length, so frames without a
            // place fail here.
            Assert.Equal(frames.Length, frame);
        }
    }

    /// <summary>Every image field of the machine, arrays frame by frame.</summary>
    static IEnumerable<(string Name, CX2DSprite? Picture)> Pictures(CQuenmarMain main)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (FieldInfo field in typeof(CQuenmarMain).GetFields(Fields).Where(field => field.Name.StartsWith("lp", StringComparison.Ordinal)))
        {
            // An array field that is null matches neither case and yields nothing, which only the
            // total in the first test reveals.
            switch (field.GetValue(main))
            {
                case CX2DSprite?[] frames:
                    for (int frame = 0; frame < frames.Length; frame++)
                        yield return ($"{field.Name}[{frame}]", frames[frame]);
                    break;
                // The var pattern also accepts null, which lets an unloaded single picture through
                // to be reported.
                case var single when field.FieldType == typeof(CX2DSprite):
                    yield return (field.Name, (CX2DSprite?)single);
                    break;
            }
        }
    }

    public void Dispose() => rig.Dispose();
}
