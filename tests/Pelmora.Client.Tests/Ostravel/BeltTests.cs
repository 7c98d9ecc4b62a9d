/*
 * Checks how the item belt's ring of 20 cells rotates, which cell a coin hits and what the server
 * is told about it. The tests set the scroll offset m_fXPos by hand and look cells up with CellAt;
 * one test covers a hit effect that is started again.
 */
using Pelmora.Client.Games.Ostravel;
using Pelmora.Practice;

namespace Pelmora.Client.Tests.Ostravel;

public sealed class BeltTests : IDisposable
{
    static readonly T_ITEM[] Order = [.. new[] { 1, 2, 1, 4, 1, 3, 1, 5, 1, 2, 1, 4, 1, 2, 1, 6, 1, 2, 1, 4 }.Select(kind => (T_ITEM)kind)];

    readonly OstravelRig rig = new();

    CXDrawITEM Belt => rig.Scene.m_ITEM;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheKindsComeRoundInTheirOrderAndAStepPastACellDropsIt()
    {
        var kinds = Belt.m_ItemBeltInfo.Select(cell => cell.m_tItem).ToList();
        // The ring may start at any cell, so its rotation is found first. Kinds 3, 5 and 6 occur
        // once each, so no two rotations are alike and Single finds at most one.
        int shift = Order.Select((_, start) => start).Single(start => kinds.SequenceEqual(Order.Skip(start).Concat(Order.Take(start))));

        Belt.m_fXPos = 95;
        // The step is worth 2.5 pixels at 180 a second: 95 becomes 97.5, past the 96-pixel cell,
        // so the first cell goes to the end and the offset restarts at 0, not at 1.5.
        Belt.Update(2.5f / 180);

        Assert.Equal(0, Belt.m_fXPos);
        Assert.Equal(Order.Skip(shift + 1).Concat(Order.Take(shift + 1)), Belt.m_ItemBeltInfo.Select(cell => cell.m_tItem));
        Assert.All(Belt.m_ItemBeltInfo, cell => Assert.Equal(cell.m_tItem == T_ITEM.TI_ITEM_3 ? 100 : 0, cell.m_iPrize));
    }

    [Fact]
    public void AHitEffectStartedAgainInTheStepThatItEndedShowsOnlyAtItsNewPlace()
    {
        var effects = rig.Scene.m_EFFECT;
        var effect = Belt.GetBeltInfo.First(cell => cell.m_pItemRes?.m_EANF is not null).m_pItemRes!.m_EANF!;
        effects.AddANI(effect, 10, 20);

        // The animation ends, and a hit starts it again before the effects have drawn.
        effect.Stop();
        effects.AddANI(effect, 50, 60);
        effects.Draw();
        effects.Update(0);

        Assert.Equal([(effect, 50f, 60f)], effects.Entries.Select(entry => (entry.m_pAni, entry.m_fX, entry.m_fY)));
    }

    [Theory]
    [InlineData(384.9f, false)]
    [InlineData(385f, true)]
    public void AHitIsReportedWithItsSideAndCell(float x, bool right)
    {
        Belt.m_fXPos = 20;
        var cell = Belt.CellAt(x, out float left);
        rig.Scene.CheckItemBelt(x, 700);
        rig.Step();

        var hit = rig.Client.Server.Requests.Last(request => request.Id == OstravelMachine.HitItemId).Read();
        // Fields are read in the order they were written, so the first two must be consumed even
        // though they are not checked.
        _ = (hit.U8(), hit.U16());
        Assert.Equal(((int)cell!.m_tItem, right, left, 616f), (hit.I16(), hit.Bool(), hit.F32(), hit.F32()));
    }

    [Fact]
    public void ACoinOnTheBoundaryOfTwoCellsHitsTheLeftOne()
    {
        Belt.m_fXPos = 0;
        var left = Belt.CellAt(0, out float edge);
        Assert.Same(left, Belt.CellAt(96, out float boundary));
        Assert.Equal((0f, 0f), (edge, boundary));
        Assert.Same(Belt.m_ItemBeltInfo[1], Belt.CellAt(96.01f, out _));
    }
}
