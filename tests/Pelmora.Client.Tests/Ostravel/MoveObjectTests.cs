/*
 * Tests the objects that move across the background: those put on m_MOAList by CreateMOA and the
 * roamers that fill the slots of m_MOList on their own. Set builds a CXDrawBGInfo from config
 * lines, whose images and animation files come from the fixture below, and Step advances it
 * without drawing. An entry lends its animation to an object and takes it back when the object is
 * done, so several tests follow one animation by identity. Draw order is read from the images that
 * DrawMO leaves on the host.
 */
using Pelmora.Client.Games.Ostravel;
using static Pelmora.Client.Games.Ostravel.T_CX2DSCROLL_OBJECT_FADE;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class MoveObjectTests : IDisposable
{
    // group, order, called, once, front, entry, place from, to, angle from, to, sign, speed from, to, size from, to, -, file
    const string Shark = "1, 5, 1, 1, 1, -0, 0, 0, 0, 0, 3, 0, 0, 100, 100, 0, image/bg/shark.anf";
    /// <summary>
    /// At a base speed of 120 pixels a second, 50 to 150 percent gives 60 to 180, and the sizes run
    /// from 0.5 to 1.5. The fish starts at a height between 100 and 600.
    /// </summary>
    const string Fish = "1, 3, 1, 0, 0, 0, 100, 600, 0, 45, 0, 50, 150, 50, 150, 0, image/bg/fish.anf";

    /// <summary>
    /// The shark plays for 1000 ms and sounds its splash at each start, so files.Played counts its
    /// starts.
    /// </summary>
    readonly AnimationFiles files = new AnimationFiles()
        .Image("fish", 100, 50).Image("shark", 200, 100).Image("gull", 40, 20).Image("WHITE", 4, 4).Clip("splash", 0.5)
        .File("image/bg/fish.anf", "TEX = fish")
        .File("image/bg/gull.anf", "TEX = gull")
        .File("image/bg/shark.anf", "TEX = shark\nPLAY_TIME = 1000\nSOUND = /sound/splash.wav");

    [Fact]
    public void A_one_shot_shows_once_whatever_the_count_and_restarts_when_asked_again()
    {
        var set = Set($"BG_MO_ANF_0_0 = {Shark}");

        // For an entry marked as once the count is ignored: 0 shows the shark, and 3 below adds no
        // second one.
        set.CreateMOA(0, 0);
        var shark = Assert.Single(set.m_MOAList).m_pAni!;
        Step(set, 0.5f);
        set.CreateMOA(0, 3);

        Assert.Single(set.m_MOAList);
        Assert.Equal(["splash", "splash"], files.Played);
        // This is 1.25 s after the first start but 0.75 s after the second, so the shark is still
        // out only if its second of play began anew.
        Step(set, 0.75f);
        Assert.Same(shark, set.m_MOAList[0].m_pAni);

        // The object is taken off the list in the step after it gave its animation back.
        Step(set, 0.5f);
        Assert.Null(set.m_MOAList[0].m_pAni);
        Step(set, 0.02f);
        Assert.Empty(set.m_MOAList);
        set.CreateMOA(0, 1);
        Assert.Same(shark, set.m_MOAList[0].m_pAni);
    }

    [Fact]
    public void A_request_spawns_as_many_movers_as_it_asks_each_drawn_by_lot()
    {
        var set = Set($"BG_MO_ANF_0_0 = {Fish}\nBG_MO_ANF_0_1 = 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 100, 100, 0, image/bg/gull.anf");

        // For a mover the count does matter, and 0 adds nothing.
        set.CreateMOA(0, 0);
        Assert.Empty(set.m_MOAList);
        set.CreateMOA(0, 3);
        set.CreateMOA(1, 3);
        // The set has 80 entries, so 80 is one past the last and is passed over. The gull, with 0
        // in its called column, adds nothing either, which leaves the three fish.
        set.CreateMOA(80, 3);

        Assert.Equal(3, set.m_MOAList.Count);
        // Three different tuples show that the lot is drawn for each object and not once for the
        // request.
        Assert.Equal(3, set.m_MOAList.Select(fish => (fish.m_fScale, fish.m_fX, fish.m_fY, fish.m_fVX, fish.m_fVY)).Distinct().Count());
        Assert.All(set.m_MOAList, fish =>
        {
            Assert.InRange(fish.m_fScale, 0.5f, 1.5f);
            // The length of the velocity is the speed, 60 to 180 whatever the angle; the hundredth
            // allows for rounding.
            Assert.InRange(MathF.Sqrt((fish.m_fVX * fish.m_fVX) + (fish.m_fVY * fish.m_fVY)), 60 - 0.01f, 180 + 0.01f);
            Assert.InRange(fish.m_fY, 100, 600);
            // An object that moves to the right is mirrored.
            Assert.Equal(fish.m_fVX > 0, fish.m_bXFlip);
        });
    }

    // A fish of 100 x 50 at 120 pixels a second, one-second steps: it is given back once it is twice its size past the edge.
    [Theory]
    [InlineData("+0", -50f, 640f, 8)]
    [InlineData("-0", 818f, 640f, 8)]
    [InlineData("+1", 300f, -50f, 11)]
    [InlineData("-1", 300f, 1280f, 11)]
    public void A_mover_enters_beyond_an_edge_and_is_given_back_two_sizes_past_the_other(string entry, float x, float y, int staysFor)
    {
        // Each range has equal ends and speed and size are 100 percent, so no lot can change the
        // outcome. For an entry ending in 1 the place is an x, otherwise a y.
        var set = Set($"BG_MO_ANF_0_0 = 1, 0, 1, 0, 0, {entry}, {(entry.EndsWith('1') ? "300, 300" : "640, 640")}, 0, 0, 0, 100, 100, 100, 100, 0, image/bg/fish.anf");
        set.CreateMOA(0, 1);
        var fish = set.m_MOAList[0];
        var animation = fish.m_pAni!;
        Assert.Equal((x, y, entry[0] == '+'), (fish.m_fX, fish.m_fY, fish.m_bXFlip));
        Assert.Equal(fish.m_bXFlip, animation.m_Sprite!.FlipX);

        // From the left the fish goes from -50 to 910 in eight steps and to 1030 in the ninth,
        // past the right edge at 768 plus twice its width, 968. From the bottom it goes from 1280
        // to -40 in eleven and to -160 in the twelfth, past -100.
        for (int second = 0; second < staysFor; second++)
            fish.Update(1);
        Assert.NotNull(fish.m_pAni);

        fish.Update(1);
        Assert.Null(fish.m_pAni);
        Assert.False(set.m_MOInfo[0].IncludeAni(animation));
        // The fish was stepped on its own and not through the set, so it still holds index 0 of
        // the list; the new object comes second and takes over the returned animation.
        set.CreateMOA(0, 1);
        Assert.Same(animation, set.m_MOAList[1].m_pAni);
    }

    // With the sign rule 1 a mover from either side descends, with 2 it climbs.
    [Theory]
    [InlineData("+0", 1, 1, 1)]
    [InlineData("-0", 1, -1, 1)]
    [InlineData("+0", 2, 1, -1)]
    [InlineData("-0", 2, -1, -1)]
    public void The_sign_rule_sets_which_way_a_mover_slants(string entry, int rule, int across, int down)
    {
        var set = Set($"BG_MO_ANF_0_0 = 1, 0, 1, 0, 0, {entry}, 300, 300, 30, 30, {rule}, 100, 100, 100, 100, 0, image/bg/fish.anf");
        set.CreateMOA(0, 1);
        var fish = set.m_MOAList[0];
        // At 30 degrees a speed of 120 splits into 120 × cos 30° = 103.92 across and 120 × sin 30°
        // = 60 down. Y grows downwards, so a climbing mover has a negative one.
        Assert.Equal((across * 103.92f, down * 60f), (MathF.Round(fish.m_fVX, 2), MathF.Round(fish.m_fVY, 2)));
    }

    [Fact]
    public void Requested_objects_are_drawn_by_order_then_size_then_age_and_equal_ones_keep_theirs()
    {
        var set = Set(string.Join('\n', Enumerable.Range(0, 4).Select(i => $"BG_MO_ANF_0_{i} = 1, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 100, 100, 0, image/bg/{(i < 2 ? "fish" : "gull")}.anf")));
        for (int i = 0; i < 4; i++)
            set.CreateMOA(i, 1);
        var (fish1, fish2, gull1, gull2) = (set.m_MOAList[0], set.m_MOAList[1], set.m_MOAList[2], set.m_MOAList[3]);
        (fish1.m_iDrawOrder, fish1.m_fScale, fish1.m_I64CreateTime) = (2, 1, 5);
        (fish2.m_iDrawOrder, fish2.m_fScale, fish2.m_I64CreateTime) = (1, 2, 9);
        (gull1.m_iDrawOrder, gull1.m_fScale, gull1.m_I64CreateTime) = (1, 2, 7);
        (gull2.m_iDrawOrder, gull2.m_fScale, gull2.m_I64CreateTime) = (1, 1, 9);
        (fish1.m_fX, fish2.m_fX, gull1.m_fX, gull2.m_fX) = (1, 2, 3, 4);

        files.BeginFrame();
        set.DrawMO(false);
        // Half the image's width, 50 for a fish and 20 for a gull, is added to the left edge to
        // get back the x from 1 to 4 that marks each object. Order 1 comes first, there the
        // smaller gull2, then of two equal sizes the earlier gull1 before fish2; fish1 with order
        // 2 is last.
        Assert.Equal([4, 3, 2, 1], files.Drawn().Select(drawn => MathF.Round(drawn.X + 10 * (drawn.Image == "fish" ? 5 : 2))));

        (fish2.m_I64CreateTime, gull1.m_I64CreateTime) = (7, 7);
        // A sort relies on this: 0 for a tie and for an object against itself, and opposite signs
        // when the two are swapped.
        Assert.Equal(0, CXDrawBGInfo.CompareObject(fish2, gull1));
        Assert.Equal(0, CXDrawBGInfo.CompareObject(fish2, fish2));
        Assert.Equal(-CXDrawBGInfo.CompareObject(gull2, fish1), CXDrawBGInfo.CompareObject(fish1, gull2));
        files.BeginFrame();
        set.DrawMO(false);
        // With equal times fish2 comes before gull1, as in the list. The first pass drew them the
        // other way round, so drawing leaves the list's own order alone.
        Assert.Equal([4, 2, 3, 1], files.Drawn().Select(drawn => MathF.Round(drawn.X + 10 * (drawn.Image == "fish" ? 5 : 2))));
        files.BeginFrame();
        // The rows have 0 in the front column, so the front pass finds nothing to draw.
        set.DrawMO(true);
        Assert.Empty(files.Drawn());
    }

    [Fact]
    public void Roamers_wait_while_the_up_sign_is_on_and_requests_do_not()
    {
        var set = Set($"BG_MO_ANF_0_0 = {Fish}\nBG_MO_ANF_0_1 = 0, 0, 0, 0, 0, 0, 100, 200, 0, 0, 0, 1, 1, 100, 100, 0, image/bg/gull.anf");
        // The set reads the up sign from the host's scene, so the host needs one before the first
        // step.
        files.Host.m_pSceneGAME = new CXSceneGAME(files.Host, new COstravelProbClient(files.Host));
        files.Host.m_pSceneGAME.m_bUpSign = true;

        // Ten seconds of frames, which are enough to fill all the slots once the sign is off, as
        // the end of the test shows.
        Step(set, 0.02f, frames: 500);
        Assert.All(set.m_MOList, slot => Assert.Null(slot.m_pAni));
        set.CreateMOA(0, 1);
        Assert.Single(set.m_MOAList);

        files.Host.m_pSceneGAME.m_bUpSign = false;
        Step(set, 0.02f, frames: 500);
        // Only the gull can roam; the fish is an entry that has to be called.
        Assert.All(set.m_MOList, slot => Assert.Equal("gull", slot.m_pAni?.m_Sprite!.sprite!.Image!.Name));
    }

    [Fact]
    public void The_sign_darkens_back_pass_objects_for_good_and_fades_touch_only_idle_ones()
    {
        // The rows differ in the front column, 0 for the fish and 1 for the gull. At 1 percent
        // speed both crawl at 1.2 pixels a second and stay out for the whole test.
        var set = Set($"BG_MO_ANF_0_0 = 1, 0, 1, 0, 0, 0, 100, 100, 0, 0, 0, 1, 1, 100, 100, 0, image/bg/fish.anf\n"
            + "BG_MO_ANF_0_1 = 1, 0, 1, 0, 1, 0, 100, 100, 0, 0, 0, 1, 1, 100, 100, 0, image/bg/gull.anf");
        set.CreateMOA(0, 1);
        set.CreateMOA(1, 1);
        var (back, front) = (set.m_MOAList[0].m_pAni!, set.m_MOAList[1].m_pAni!);

        set.SetSign(1, 0, 210);
        Step(set, 0.1f, frames: 30);
        // The back pass loses the sign's 210 from its full 255 and ends at 45, while the front
        // pass keeps its colour.
        Assert.Equal((45f, 255f), (MathF.Round(back.m_Sprite!.GetColor().R * 255), front.m_Sprite!.GetColor().R * 255));

        set.SetFade(TSOF_OUT, 100, 0);
        Step(set, 0.1f, frames: 30);
        // Both objects are out and moving, so the fade leaves their alpha at 255.
        Assert.Equal((255, 255), (back.GetAlpha(), front.GetAlpha()));
    }

    public void Dispose() => files.Dispose();

    /// <summary>
    /// Opens the files, then loads the lines as background 0. However few lines there are, the set
    /// gets 80 entries and 10 roaming slots, so tests may index entries that they have not
    /// configured.
    /// </summary>
    CXDrawBGInfo Set(string lines)
    {
        files.Open();
        var set = new CXDrawBGInfo(files.Host);
        set.CreateMoveObject(0, ConfigTests.Config(lines));
        Assert.Equal((80, 10), (set.m_MOInfo.Count, set.m_MOList.Count));
        return set;
    }

    void Step(CXDrawBGInfo set, float dt, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            set.Update(dt);
    }
}
