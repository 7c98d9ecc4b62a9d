/*
 * Holds the fixed flight tables of the coins and picks one by the height at which a coin leaves
 * the cloud. From searches ByCloudHeight and hands back a shared CoinPath, whose StartY gives the
 * first height and whose Step gives the move for each tick, counted from 1. A path keeps no record
 * of a flight, so several coins can use the same one as long as each has its own tick count.
 * Within a path the last ticks must rise, because Step takes the first segment whose last tick is
 * not yet passed. Every path ends at tick 299; from tick 300 on Step returns no movement.
 */
namespace Pelmora.Client.Games.Tirvane;

/// <summary>The 41 ways a coin can take through the pins, each named after the height it starts at.</summary>
public static class CoinPaths
{
    // A segment is (last tick, dx, dy).
    static readonly CoinPath CoinY125 = new(125, [
        new(24, 3, 0), new(46, 3, -1), new(74, -2, 1), new(120, 2, -3), new(159, 4, 2), new(186, 1, -3), new(299, 3, 3)]);
    /// <summary>
    /// Ticks 19 to 89 are 71 steps of -2, so y runs from 135 to -7 before the last segment brings
    /// it back by 2 a tick. Heights below zero are part of the path.
    /// </summary>
    static readonly CoinPath CoinY135 = new(135, [new(18, 3, 0), new(89, 3, -2), new(299, 3, 2)]);
    /// <summary>
    /// A dx of 0 holds the coin in its column: over ticks 47 to 59 only y changes, from 150 to 163.
    /// </summary>
    static readonly CoinPath CoinY150 = new(150, [
        new(16, 3, 0), new(34, -2, 0), new(46, 3, 0), new(59, 0, 1), new(77, 1, 1), new(109, 3, 0), new(117, 3, -1), new(135, 3, 0),
        new(161, 3, 1), new(183, -2, -2), new(299, 4, 0)]);
    static readonly CoinPath CoinY165 = new(165, [
        new(18, 3, 0), new(34, -1, 2), new(47, 1, 1), new(76, 3, 0), new(105, -2, 1), new(120, 4, -3), new(146, -2, -1), new(163, 4, 1),
        new(187, 3, -1), new(208, -2, 2), new(299, 4, 1)]);
    static readonly CoinPath CoinY175 = new(175, [
        new(21, 3, 0), new(46, 3, 1), new(70, -2, 2), new(87, 4, -1), new(104, 4, 2), new(117, -3, 3), new(135, 4, -1), new(299, 3, 0)]);
    static readonly CoinPath CoinY185 = new(185, [
        new(50, 3, 0), new(76, 3, -1), new(97, -2, 2), new(141, 3, 0), new(171, -2, -1), new(191, 3, 2), new(214, -2, 2), new(299, 4, 0)]);
    static readonly CoinPath CoinY200 = new(200, [
        new(46, 3, 0), new(68, -2, -2), new(124, 4, 1), new(141, -3, 2), new(158, 4, -1), new(299, 3, 2)]);
    /// <summary>
    /// The two backward stretches cancel out in height: 21 ticks of +2 take y from 215 to 257, and
    /// 21 ticks of -2 bring it back to 215.
    /// </summary>
    static readonly CoinPath CoinY215 = new(215, [
        new(46, 3, 0), new(67, -2, 2), new(111, 3, 0), new(132, -2, -2), new(154, 3, 1), new(299, 3, 0)]);
    static readonly CoinPath CoinY225 = new(225, [new(49, 3, 0), new(72, 1, 3), new(93, 3, -1), new(118, -2, 2), new(299, 4, 1)]);
    static readonly CoinPath CoinY235 = new(235, [
        new(24, 3, 0), new(34, 3, -1), new(49, 3, 0), new(78, -2, 1), new(122, 3, 0), new(139, -3, -2), new(154, 4, 1), new(175, 1, -3),
        new(194, 3, 1), new(209, -3, -2), new(226, 4, 1), new(299, 3, -1)]);
    static readonly CoinPath CoinY250 = new(250, [
        new(17, 3, 0), new(38, -2, -2), new(70, 4, 0), new(92, -2, 2), new(115, 3, -1), new(142, 3, 2), new(159, 2, 1), new(299, 3, 0)]);
    static readonly CoinPath CoinY265 = new(265, [new(14, 3, 0), new(61, 2, 3), new(78, -3, -2), new(299, 4, 0)]);
    static readonly CoinPath CoinY275 = new(275, [
        new(17, 3, 0), new(42, 1, 3), new(63, 3, -1), new(79, -3, 2), new(98, 4, -1), new(299, 3, 0)]);
    static readonly CoinPath CoinY285 = new(285, [new(51, 3, 0), new(73, 3, -1), new(87, -3, 3), new(299, 4, 0)]);
    /// <summary>
    /// From tick 96 a steep stretch (1, -3) and a flat one (4, 1) take turns three times, which
    /// moves y like a staircase: 295, 223, 239, 167, 183, 114.
    /// </summary>
    static readonly CoinPath CoinY300 = new(300, [
        new(48, 3, 0), new(74, -2, -1), new(95, 3, 1), new(119, 1, -3), new(135, 4, 1), new(159, 1, -3), new(175, 4, 1), new(198, 1, -3),
        new(299, 4, 1)]);
    static readonly CoinPath CoinY315 = new(315, [
        new(43, 3, 0), new(60, -3, 2), new(73, 4, -3), new(91, -3, -2), new(111, 3, 1), new(127, -3, -2), new(171, 3, 0), new(187, -3, 2),
        new(203, 4, -1), new(299, 4, 1)]);
    static readonly CoinPath CoinY325 = new(325, [new(46, 3, 0), new(68, -2, 2), new(299, 3, 0)]);
    static readonly CoinPath CoinY335 = new(335, [new(49, 3, 0), new(299, 3, 1)]);
    static readonly CoinPath CoinY350 = new(350, [new(20, 3, 0), new(43, 1, -3), new(61, 3, 2), new(84, -2, 2), new(299, 4, 0)]);
    static readonly CoinPath CoinY365 = new(365, [
        new(13, 3, 0), new(24, -3, 1), new(65, 3, 1), new(83, -3, 2), new(101, 3, -2), new(118, -3, -2), new(138, 3, 1), new(155, -3, -2),
        new(299, 3, 0)]);
    static readonly CoinPath CoinY375 = new(375, [
        new(16, 3, 0), new(39, -2, 1), new(73, 4, 1), new(90, -3, 2), new(129, 4, 1), new(154, 3, 1), new(177, -2, 2), new(193, 4, -1),
        new(299, 3, 0)]);
    static readonly CoinPath CoinY385 = new(385, [new(16, 3, 0), new(77, 3, 3), new(95, -3, -2), new(299, 3, -1)]);
    static readonly CoinPath CoinY400 = new(400, [new(54, 3, 0), new(299, 3, -1)]);
    static readonly CoinPath CoinY415 = new(415, [new(43, 3, 0), new(59, -3, -2), new(79, 3, 1), new(97, -3, -2), new(299, 3, 0)]);
    /// <summary>
    /// The first stretches go back and forth on one height, so x is 138 past the start at ticks 46,
    /// 81 and 96. Ticks 97 to 109 then change y alone, by -13.
    /// </summary>
    static readonly CoinPath CoinY425 = new(425, [
        new(46, 3, 0), new(67, -2, 0), new(81, 3, 0), new(90, -2, 0), new(96, 3, 0), new(109, 0, -1), new(121, 2, -1), new(299, 3, 0)]);
    /// <summary>
    /// The odd-tick flag halves the slope, which whole-number steps could not do otherwise. Ticks
    /// 80 to 106 hold 13 odd ticks, so y gains 13 while x gains 81. Odd and even go by the tick of
    /// the whole flight, not of the segment.
    /// </summary>
    static readonly CoinPath CoinY435 = new(435, [
        new(44, 3, 0), new(59, -3, 2), new(79, 3, -1), new(106, 3, 1, DyOnOddTicksOnly: true), new(299, 3, -1)]);
    static readonly CoinPath CoinY450 = new(450, [new(53, 3, 0), new(76, 3, 1), new(98, -2, -2), new(299, 4, 0)]);
    static readonly CoinPath CoinY465 = new(465, [
        new(14, 3, 0), new(27, -3, -2), new(73, 3, 0), new(101, 3, 2), new(142, 3, 3), new(299, 3, -1)]);
    static readonly CoinPath CoinY475 = new(475, [new(16, 3, 0), new(37, -2, -1), new(70, 4, -1), new(92, -2, -2), new(299, 4, -1)]);
    static readonly CoinPath CoinY485 = new(485, [
        new(14, 3, 0), new(39, 1, 3), new(60, 3, -1), new(76, -3, 2), new(152, 3, 1), new(175, -3, 3), new(229, 2, -3), new(299, 3, 0)]);
    static readonly CoinPath CoinY500 = new(500, [
        new(18, 3, 0), new(41, 1, 3), new(61, 3, -2), new(82, -2, -2), new(115, 4, 0), new(132, -3, 2), new(149, 4, -1), new(174, 3, 1),
        new(197, -2, -2), new(299, 4, -1)]);
    static readonly CoinPath CoinY515 = new(515, [new(46, 3, 0), new(70, 1, -3), new(90, 3, 1), new(106, -3, -2), new(299, 3, 0)]);
    static readonly CoinPath CoinY525 = new(525, [new(47, 3, 0), new(70, -2, -2), new(299, 4, -1)]);
    /// <summary>
    /// In the flagged segment, ticks 105 to 124, only the ten odd ticks apply the -3, so y changes
    /// by -30 and not by -60.
    /// </summary>
    static readonly CoinPath CoinY535 = new(535, [
        new(43, 3, 0), new(60, -3, 2), new(80, 3, -1), new(104, 1, 3), new(124, 3, -3, DyOnOddTicksOnly: true), new(141, -3, 2),
        new(160, 3, -1), new(174, 3, 1), new(191, 3, 0), new(299, 3, -1)]);
    static readonly CoinPath CoinY550 = new(550, [
        new(47, 3, 0), new(70, -2, 2), new(84, 4, 2), new(107, 1, -3), new(146, 4, -1), new(299, 3, -2)]);
    static readonly CoinPath CoinY565 = new(565, [new(16, 3, 0), new(58, 3, -3), new(76, 3, 1), new(299, 3, -1)]);
    static readonly CoinPath CoinY575 = new(575, [
        new(18, 3, 0), new(44, -2, -2), new(79, 4, 0), new(95, -3, -2), new(152, 4, 1), new(169, -3, 2), new(299, 4, -1)]);
    static readonly CoinPath CoinY585 = new(585, [
        new(13, 3, 0), new(24, -3, 1), new(35, 3, 0), new(69, 3, 2), new(87, 3, 3), new(125, 3, -2), new(143, -3, -2), new(163, 3, 1),
        new(179, -3, -2), new(299, 3, 0)]);
    static readonly CoinPath CoinY600 = new(600, [
        new(17, 3, 0), new(44, -2, 2), new(79, 4, 0), new(112, -2, 2), new(194, 3, -1), new(215, -2, -2), new(299, 4, 0)]);
    static readonly CoinPath CoinY615 = new(615, [new(51, 3, 0), new(62, 3, -1), new(75, 3, 0), new(130, 3, 2), new(299, 3, -2)]);
    static readonly CoinPath CoinY625 = new(625, [
        new(50, 3, 0), new(73, 1, -3), new(84, 4, 3), new(100, -2, 3), new(144, 3, 0), new(160, -3, -2), new(179, 4, 1), new(299, 3, -1)]);

    /// <summary>
    /// Each row holds from its own height up to just below that of the next, so the rows must stay
    /// in rising order for the search in From. The steps are uneven, 10 or 20 apart after the first
    /// two rows, so the row can't be worked out by a division. The first row's int.MinValue takes
    /// every height below 70. This table must also stay below the path fields: static initialisers
    /// run from top to bottom, and a path declared after it would still be null when copied in.
    /// </summary>
    static readonly (int FromCloudY, CoinPath Path)[] ByCloudHeight =
    [
        (int.MinValue, CoinY125), (70, CoinY135), (80, CoinY150), (100, CoinY165), (110, CoinY175), (120, CoinY185),
        (130, CoinY200), (150, CoinY215), (160, CoinY225), (170, CoinY235), (180, CoinY250), (200, CoinY265),
        (210, CoinY275), (220, CoinY285), (230, CoinY300), (250, CoinY315), (260, CoinY325), (270, CoinY335),
        (280, CoinY350), (300, CoinY365), (310, CoinY375), (320, CoinY385), (330, CoinY400), (350, CoinY415),
        (360, CoinY425), (370, CoinY435), (380, CoinY450), (400, CoinY465), (410, CoinY475), (420, CoinY485),
        (430, CoinY500), (450, CoinY515), (460, CoinY525), (470, CoinY535), (480, CoinY550), (500, CoinY565),
        (510, CoinY575), (520, CoinY585), (530, CoinY600), (550, CoinY615), (560, CoinY625),
    ];

    /// <summary>The path of a coin that leaves the cloud at the given height.</summary>
    public static CoinPath From(int cloudY)
    {
        // The search starts at the highest row, so a height of 560 or more gets CoinY625 at once.
        int row = ByCloudHeight.Length - 1;
        // Goes down to the last row that begins at or below the height. For 75, the row of 80 is
        // still too high and the row of 70 fits, which gives CoinY135; exactly 80 gives CoinY150.
        // No bounds check is needed, since no int is less than the first row's int.MinValue.
        while (cloudY < ByCloudHeight[row].FromCloudY)
            row--;
        return ByCloudHeight[row].Path;
    }
}
