using Pelmora.Client.Framework;

namespace Pelmora.Client.Games.Quenmar;

// The evaluation of the window: it names the pattern and highlights it. The amounts are the server's.
public sealed partial class CQuenmarMain
{
    /// <summary>Mixed bars never replace a code from here up, which are those of the other bars.</summary>
    const int FirstBarCode = 800;

    // Every match overwrites the code of the one before, so these orders rank the patterns.
    static readonly Symbol[] FamilyOrder =
        [Symbol.Cherry, Symbol.Orange, Symbol.Watermelon, Symbol.Bell, Symbol.Quenmar, Symbol.Seven, Symbol.Star, Symbol.Target];
    static readonly Symbol[] BarOrder = [Symbol.TripleBar, Symbol.DoubleBar, Symbol.SingleBar];
    static readonly Line[] LineOrder = [Line.Centre, Line.Top, Line.Bottom];
    static readonly Line[] BarLineOrder = [Line.Top, Line.Bottom, Line.Centre];

    /// <summary>The <see cref="Pattern.Code"/> of the last match.</summary>
    public int imsiStand;

    /// <summary>Marks a four of targets, stars or sevens for the ticker: symbol x 10 + line.</summary>
    public int WinMessage;

    /// <summary>How many ticks the evaluation lasts.</summary>
    public int EffectCount;

    /// <summary>1 once the evaluation's music has been started in this spin.</summary>
    public int soricount;

    /// <summary>The frame of the fever-chance overlay.</summary>
    public int fevercount;

    public void AllEffect() => AllEffect(Window);

    internal void AllEffect(in ReelWindow window)
    {
        StartEvaluation(window);
        foreach (Symbol family in FamilyOrder)
        {
            foreach (Line line in LineOrder)
                ShowPattern(family, line, InItsTime(family, line, window[line].Match(family)));
        }

        foreach (Line line in BarLineOrder)
            ShowBars(window[line], line);

        foreach (Symbol bar in BarOrder)
        {
            foreach (Line line in LineOrder)
            {
                if (window[line].Match(bar) is { Kind: PatternKind.ThreePlusQuenmar } pattern)
                    ShowPattern(bar, line, pattern);
            }
        }

        ShowFeverChance();
    }

    void StartEvaluation(in ReelWindow window)
    {
        (EffectCount, int? clip, bool repeats) = WinSum switch
        {
            _ when window.HasFourQuenmars => (500, (int?)null, false),
            < BigWin => (150, null, false),
            < 10000 when window.HasBarThree => (450, Clips.BarSong, true),
            < 5000 when EventFlag > 0 => (500, null, false),
            < 5000 => (450, Clips.ShortSong, false),
            < 10000 => (780, Clips.LongSong, false),
            < 20000 => (450, Clips.BarSong, true),
            < 32000 => (500, Clips.MidSong, true),
            < 64000 => (500, Clips.Win32000, false),
            < 128000 => (500, Clips.Win64000, false),
            < 256000 => (500, Clips.Win128000, false),
            < 500000 => (500, Clips.Win256000, false),
            _ => (500, Clips.TopTheme, false),
        };
        if (clip is null || (!repeats && soricount != 0))
            return;

        Play(clip.Value);
        if (!repeats)
            soricount = 1;
    }

    /// <summary>Two patterns count for a limited time on one line only.</summary>
    Pattern InItsTime(Symbol family, Line line, Pattern pattern) => (family, line, pattern.Kind) switch
    {
        (Symbol.Target, Line.Top, PatternKind.Pair) when pattern.Cells != Cells.Ends && SinceRest is < 5 or >= 315 => Pattern.None,
        (Symbol.Seven, Line.Centre, PatternKind.ThreePlusQuenmar) when SinceRest is < 5 or >= 510 =>
            pattern with { Kind = PatternKind.Three },
        _ => pattern,
    };

    void ShowPattern(Symbol family, Line line, Pattern pattern)
    {
        if (!pattern.Found)
            return;

        DrawPattern(family, line, pattern);
        if (family != Symbol.Quenmar)
        {
            imsiStand = pattern.Code(family, line);
            if (pattern.FillsRow && family is Symbol.Target or Symbol.Star or Symbol.Seven)
                WinMessage = (int)family * 10 + (int)line;
        }
        else if (pattern.FillsRow && (line == Line.Centre || SinceRest is >= 5 and < 510))
        {
            imsiStand = pattern.Code(family, line);
            Play(Clips.FourQuenmars);
        }
    }

    void ShowBars(Row row, Line line)
    {
        foreach (Symbol bar in BarOrder)
        {
            if (row.Match(bar) is { Kind: PatternKind.Three or PatternKind.Four } pattern)
            {
                ShowPattern(bar, line, pattern);
                return;
            }
        }

        Pattern mixed = row.MatchMixedBars();
        if (!mixed.Found || SinceRest is < 20 or >= 500)
            return;

        DrawMixedBars(row, line, mixed);
        if (Win[(int)line] >= BigWin && imsiStand < FirstBarCode)
            imsiStand = mixed.Code(Pattern.MixedBars, line);
    }

    void ShowFeverChance()
    {
        if (EventFlag < 1)
            return;

        if (EffectAni % 10 == 0)
        {
            Play(Clips.FeverChance);
            fevercount = Math.Min(fevercount + 1, lpFeverEffect.Length - 1);
        }

        Draw(lpFeverEffect.At(fevercount), new(0, 0, GameQuenmar.WIDTH_QUENMAR, GameQuenmar.HEIGHT_QUENMAR));
    }
}
