/*
 * Names the sound clips by number and gathers them into groups that Stop(int[]) can silence in one
 * call. A clip's number is its index in m_pSound and also what InitDirectSound passes to
 * GetQuenmarSound, so renumbering a clip changes which sound is heard. The larger groups are
 * spread from the smaller ones, so a clip added to a small group reaches the larger ones too.
 */
namespace Pelmora.Client.Games.Quenmar;

/// <summary>The numbers of the game's clips, and the groups that fall silent together.</summary>
public static class Clips
{
    /// <summary>
    /// Numbers have to stay from 0 to SOUNDNUM - 1, which is 37. Number 4 has no name here, yet
    /// InitDirectSound creates a source for it as for the rest.
    /// </summary>
    public const int BigChime = 0;
    public const int ReelStop = 1;
    public const int Count = 2;
    public const int FeverLine = 3;
    public const int FourQuenmars = 5;
    public const int MidAllocation = 6;
    public const int ShowTheme = 7;
    public const int LooseBar = 8;
    public const int FinaleDance = 9;
    public const int CardWon = 10;
    public const int CardLost = 11;
    public const int BarSong = 12;
    public const int Fireworks = 13;
    public const int MidSong = 14;
    public const int Dancers = 15;
    public const int TopTheme = 16;
    public const int Gun = 17;
    public const int Smoke = 18;
    public const int LongSong = 19;
    public const int ShortSong = 20;
    public const int Ticket = 21;
    public const int CurtainOpen = 22;
    public const int SmallChime = 23;
    public const int Gallop = 24;
    public const int Neigh = 25;
    public const int GallopAway = 26;
    public const int Carpet = 27;
    public const int LockSpin = 28;
    public const int LockStop = 29;
    public const int RockBack = 30;
    public const int FeverChance = 31;
    public const int Win256000 = 32;
    public const int Win128000 = 33;
    public const int Win64000 = 34;
    public const int Win32000 = 35;
    public const int SpareWin = 36;
    public const int Fire = 37;

    /// <summary>
    /// Static fields are initialized in the order they are written, so a group must stand below
    /// those it spreads; above them it would spread null and the type would fail to initialize.
    /// </summary>
    public static readonly int[] Horse = [Gallop, Neigh, GallopAway];
    public static readonly int[] Teasers = [.. Horse, Carpet];

    /// <summary>Everything that accompanies an evaluation or a show; the count-up stops it.</summary>
    public static readonly int[] Shows =
    [
        BigChime, FeverLine, FourQuenmars, MidAllocation, ShowTheme, LooseBar, BarSong, Fireworks, MidSong, Dancers, TopTheme, Gun, Smoke,
        LongSong, ShortSong, FeverChance, Win256000, Win128000, Win64000, Win32000,
    ];

    public static readonly int[] EndOfSpin = [.. Shows, SpareWin];

    /// <summary>What a double-up silences on its way in and out.</summary>
    public static readonly int[] WholeSpin = [.. EndOfSpin, .. Teasers, Count, FinaleDance];
}
