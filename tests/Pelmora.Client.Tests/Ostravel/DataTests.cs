/*
 * Runs the packaged files through the game's loaders and collects every name that leads nowhere.
 * The first test plays the game live and as a demonstration, listening to MissingData meanwhile,
 * and then walks all .anf and .cfg files through CheckEveryFile, which hands animations to
 * CheckAnimation. Findings gather in one list that is asserted only at the end, so a single run
 * reports them all. The second test checks the content of bg.cfg that the scenery relies on.
 */
using Pelmora.Client.Framework;
using Pelmora.Client.Games.Ostravel;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scenes;

namespace Pelmora.Client.Tests.Ostravel;

/// <summary>The packaged data, read by the game's own loaders: whatever a file or the code names must be there.</summary>
public sealed class DataTests
{
    const string Root = "Ostravel/";

    [Fact]
    public void The_whole_game_loads_and_every_file_image_and_clip_it_names_is_packaged()
    {
        List<string> missing = [];
        void Note(string what) => missing.Add(what);
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when an assertion throws.
        MissingData.Named += Note;
        try
        {
            foreach (bool demo in new[] { false, true })
            {
                using var deck = new OstravelDeck(demo: demo);
                // Running the game also brings up names that are looked up only during play, not
                // while loading.
                deck.Client.Run(30);
                CheckEveryFile(deck.Host, missing);
                missing.AddRange(
                    from item in deck.Host.m_Parent.Subtree()
                    where item.Get<SoundSource>() is { Clip: null }
                    select $"clip of the source {item.Name}");
                Assert.DoesNotContain(deck.Client.Logged, line => line.Level >= LogLevel.Warning);
            }
        }
        finally
        {
            MissingData.Named -= Note;
        }

        // Both passes can report the same name, hence Distinct.
        Assert.Empty(missing.Distinct());
    }

    [Fact]
    public void The_background_has_what_the_scenery_needs()
    {
        var config = new CXFileConfig();
        Assert.True(config.LoadFileConfig("image/bg/bg.cfg"));

        var layers = Enumerable.Range(0, config.GetValueInt("BG_LAYER_0")).Select(i => config.GetValueStringParser($"BG_ANF_0_{i}")).ToList();
        Assert.Contains(layers, layer => layer.GetValueInt(10) > 0);
        Assert.Contains(layers, layer => layer.GetValueInt(10) == 0);
        // Groups 0 and 1 must both occur among the layers; higher group numbers are allowed and
        // ignored.
        Assert.Equal([0, 1], layers.Select(layer => layer.GetValueInt(0)).Where(group => group < 2).Distinct().Order());
        Assert.DoesNotContain(layers, layer => layer.GetValueInt(3) != 0);
        Assert.All(Enumerable.Range(0, 11), i => Assert.NotEqual("", config.GetValueStringParser($"SIGN_{i}").GetValueString(5)));
        // Range takes a start and a count, so this covers states 1 and 2. State 0 is left out, as
        // it shows no rain or thunder.
        Assert.All(Enumerable.Range(1, 2), i =>
        {
            Assert.EndsWith(".anf", config.GetValueString($"RAIN_{i}"));
            Assert.EndsWith(".anf", config.GetValueString($"THUNDER_{i}"));
            Assert.True(config.GetValueStringParser($"THUNDER_SHAKE_{i}").GetValueInt(1) > 0);
        });

        // The numbering may have gaps: a missing key gives a parser of length 0, which is filtered
        // out.
        var movers = Enumerable.Range(0, 80).Select(i => config.GetValueStringParser($"BG_MO_ANF_0_{i}")).Where(line => line.Length > 0).ToList();
        Assert.Contains(movers, mover => !mover.GetValueBool(2));
        // The slash before the name makes the whole file name match, not just its ending.
        Assert.All(new[] { "shark", "firebird", "goddess" }, name =>
            Assert.Contains(movers, mover => mover.GetValueBool(2) && mover.GetValueString(16).EndsWith($"/{name}.anf", StringComparison.Ordinal)));

        var tracks = Enumerable.Range(0, config.GetValueInt("BG_MUSIC_0")).Select(i => config.GetValueStringParser($"BG_MUSIC_0_{i}")).ToList();
        Assert.Contains(tracks, track => track.GetValueBool(8));
        Assert.Contains(tracks, track => !track.GetValueBool(8));
    }

    static void CheckEveryFile(GameOstravel host, List<string> missing)
    {
        string[] files = [.. AssetStore.Paths.Where(path => path.StartsWith(Root, StringComparison.Ordinal) && (path.EndsWith(".anf") || path.EndsWith(".cfg"))).Order()];
        // Without this check an empty listing would let the loop below pass without testing
        // anything.
        Assert.True(files.Count(path => path.EndsWith(".anf")) > 100, "The packaged animations are not where the game looks for them.");

        foreach (string path in files)
        {
            string file = path[Root.Length..];
            var config = new CXFileConfig();
            Assert.True(config.LoadFileConfig(file), file);
            if (file.EndsWith(".anf"))
                CheckAnimation(host, file, missing);

            // Keeps the trailing slash, so image/bg/bg.cfg gives image/bg/. A file without a
            // folder gives an empty string, because LastIndexOf returns -1.
            string folder = file[..(file.LastIndexOf('/') + 1)];
            foreach (var (key, value) in config.Entries)
            {
                foreach (string field in value.Split(',', ':').Select(field => field.Trim()))
                {
                    // A name may be given from the root or relative to the folder of the file that
                    // holds it, so it is missing only if both lookups fail. Names containing
                    // blank.anf are exempt.
                    if (field.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) && SoundManager.Manager.GetSoundOstravel(field) == null)
                        missing.Add($"clip {field} of {file} {key}");
                    else if ((field.EndsWith(".anf") || field.EndsWith(".cfg")) && !field.Contains("blank.anf") && !Packaged(field) && !Packaged(folder + field))
                        missing.Add($"file {field} of {file} {key}");
                }
            }
        }
    }

    static void CheckAnimation(GameOstravel host, string file, List<string> missing)
    {
        var animation = new CX2DAnimation(host);
        if (!animation.CreateFromConfig(file))
            missing.Add($"animation {file} does not load");
        // The pattern matches only a sound source that exists without a clip; an animation with no
        // sound at all passes.
        if (animation.GetSound() is { Clip: null })
            missing.Add($"clip of {file}");
        foreach (var child in animation.m_ANFArray)
        {
            // Comparing with true catches both a child that was never created and one that holds
            // no object.
            if (child.m_pANI?.GetObject() != true)
                missing.Add($"a child of {file}");
        }
    }

    static bool Packaged(string file) => AssetStore.FileOf(CXFileConfig.PackagedPath(file)) != null;
}
