/*
 * Describes a character's animation as two small tables, one for where the picture goes and one
 * for when clips start. A track does not know how far a show has come: the caller counts the
 * frames, from 0 to Frames - 1, and passes the number to PlaceOf and SoundOf. Places are ranges
 * that hold up to and including their last frame, so they must be listed in rising order, while
 * sounds belong to single frames.
 */
namespace Pelmora.Client.Games.Tirvane;

/// <summary>Where the frames of a character's show are drawn, and which of them start a sound.</summary>
public sealed class ShowTrack((int LastFrame, int X, int Y)[] places, (int Frame, TirvaneClip Clip)[] sounds)
{
    /// <summary>
    /// Frames 0 to 2 are drawn at (470, 300), and frame 3 moves on to the second place. The sound
    /// list is empty, so SoundOf returns null throughout.
    /// </summary>
    public static readonly ShowTrack Tirvane = new(
        [
            (2, 470, 300), (5, 480, 300), (9, 500, 300), (11, 510, 300), (17, 550, 300), (18, 370, 300), (19, 160, 150), (21, 0, 222),
            (23, 0, 0), (25, 170, 390), (32, 59, 276), (36, 59, 114), (38, 150, 105), (41, 160, 150), (54, 280, 190), (63, 190, 240),
            (65, 200, 199), (70, 200, 220), (73, 200, 0), (76, 200, 220), (77, 150, 186), (79, 0, 221), (82, 240, 180), (85, 0, 0),
            (91, 260, 240), (92, 270, 290), (93, 250, 280), (94, 230, 268), (95, 200, 220), (96, 110, 186), (98, 0, 0),
        ],
        []);

    public static readonly ShowTrack Brumo = new(
        [(6, 352, 332), (9, 113, 269), (14, 0, 296), (15, 113, 269), (36, 264, 0), (69, 0, 0)],
        [
            (8, TirvaneClip.Quacking), (17, TirvaneClip.TridentBlow), (20, TirvaneClip.EarthCrack), (26, TirvaneClip.TridentBlow),
            (36, TirvaneClip.TridentBlow), (47, TirvaneClip.Trident), (53, TirvaneClip.Earthquake), (62, TirvaneClip.Quacking),
        ]);

    public static readonly ShowTrack Velleth = new(
        [(14, 382, 338), (82, 279, 164), (86, 160, 60), (112, 337, 210), (125, 337, 384), (145, 337, 518)],
        [
            (1, TirvaneClip.HorseHoof), (35, TirvaneClip.HorseHowl), (54, TirvaneClip.MagicSquare), (98, TirvaneClip.HorseWalk),
            (120, TirvaneClip.HorseWalk),
        ]);

    public static readonly ShowTrack Kwarin = new(
        [(95, 438, 94), (124, 438, 296)],
        [
            (1, TirvaneClip.Rolling), (32, TirvaneClip.Gymnastics), (81, TirvaneClip.Footstep), (84, TirvaneClip.MothFly),
            (92, TirvaneClip.Whoosh), (108, TirvaneClip.Footstep), (110, TirvaneClip.MothFly), (117, TirvaneClip.Exit),
        ]);

    /// <summary>
    /// Both wings change place after frame 24 and end with frame 47, so they stay in step if they
    /// are given the same frame number.
    /// </summary>
    public static readonly ShowTrack KwarinRightWing = new([(24, 570, 178), (47, 0, 0)], []);
    public static readonly ShowTrack KwarinLeftWing = new([(24, 564, 186), (47, 0, 0)], []);

    /// <summary>
    /// Frames count from 0, hence the 1 added: Brumo's last frame is 69, which makes 70. The list
    /// of places must not be empty, or the index from the end throws.
    /// </summary>
    public int Frames => places[^1].LastFrame + 1;

    /// <summary>The top left corner of a frame; none past the last frame.</summary>
    public (int X, int Y)? PlaceOf(int frame)
    {
        // The first range that reaches the frame wins. Brumo's frame 7 passes the range ending at
        // 6 and gets (113, 269).
        foreach (var (lastFrame, x, y) in places)
        {
            if (frame <= lastFrame)
                return (x, y);
        }
        return null;
    }

    /// <summary>The clip that starts when the show steps onto a frame.</summary>
    public TirvaneClip? SoundOf(int frame)
    {
        // Only an exact match counts, so a frame that is skipped loses its clip, and asking twice
        // for a frame returns its clip twice.
        foreach (var sound in sounds)
        {
            if (sound.Frame == frame)
                return sound.Clip;
        }
        return null;
    }
}
