/*
 * Composes the lobby's small pictures from a set of named icons, the games' colours and drawn
 * shapes, and adds them to the shared atlas. Two tables drive the menu icons and the event
 * markers, while the deck faces, mascots and auto-play sequences follow from the list of games.
 * The picture names are built from table entries, list positions and game titles, so a change to
 * any of these renames or swaps pictures that are looked up by name.
 */
namespace Pelmora.Baker.Art.Lobby;

/// <summary>The menu's icons, and the faces, badges, auto-play animations and event markers of the deck toggles.</summary>
sealed class Emblems : IRecipe
{
    /// <summary>
    /// The painters centre on a fixed 48, so a new side means new coordinates there too.
    /// </summary>
    const int IconSide = 96;

    /// <summary>
    /// Name is the part after "icon_" in the atlas, and Icon is the drawing's name in the icon set.
    /// </summary>
    static readonly (string Name, string Icon)[] MenuIcons =
    [
        ("charge", "money-bag"), ("exchange", "bank"), ("gift", "admission-tickets"), ("reserve", "alarm-clock"),
        ("reservations", "spiral-calendar"), ("scores", "trophy"), ("inquiry", "headphone"), ("notice", "loudspeaker"),
        ("explain", "open-book"), ("quit", "door"), ("sound_on", "speaker-high-volume"), ("sound_off", "muted-speaker"),
        ("rotate", "mobile-phone"), ("shown", "purse"), ("hidden", "locked"), ("chat", "speech-balloon"), ("user", "bust-in-silhouette"),
        ("password", "key"), ("server", "globe-with-meridians"), ("machine", "slot-machine"), ("tips", "light-bulb"), ("bell", "bell"),
        ("tap", "backhand-index-pointing-up"), ("keyboard", "keyboard"), ("cards", "spade-suit"), ("thunder", "high-voltage"),
    ];

    /// <summary>By event or win kind.</summary>
    static readonly (int Kind, string Icon, GameBrand Game)[] Events =
    [
        (1, "dragon", House.Tirvane), (2, "bear", House.Tirvane), (3, "woman-elf", House.Tirvane), (4, "man-mage", House.Tirvane),
        (5, "ogre", House.Tirvane), (10, "fire", House.Quenmar), (11, "horse", House.Quenmar), (12, "magic-wand", House.Quenmar),
        (13, "fireworks", House.Quenmar), (20, "shark", House.Ostravel), (21, "phoenix-bird", House.Ostravel),
        (22, "trident-emblem", House.Ostravel), (34, "party-popper", House.Quenmar), (35, "old-key", House.Quenmar),
    ];

    public void Bake(Oven oven)
    {
        var ui = oven.Collection(House.Atlas);
        foreach (var (name, icon) in MenuIcons)
        {
            // The set draws these two in a grey that would sink into the indigo.
            var look = IconLook.Sticker with { Tint = name is "user" or "inquiry" ? House.Lavender.Lighten(0.5f).Fade(0.55f) : default };
            ui.Picture($"icon_{name}", IconSide, IconSide, c => c.Icon(icon, 48, 47, 84, look));
        }
        // These two are drawn by hand, yet carry the same prefix as the icons from the table.
        ui.Picture("icon_coin", IconSide, IconSide, c => c.Coin(48, 48, 40));
        ui.Picture("icon_menu", IconSide, IconSide, c => c.Stroke(Shapes.Svg("M22 27H74M22 48H74M22 69H74"), Hue.White, 10));

        // Number 00 is the face without a game; the games follow from 01.
        ui.Picture("MenuIcon00", 256, 112, c => DeckFace(c, "slot-machine", House.Royal));
        // The position in House.Games sets the number, so reordering that list gives the decks
        // other faces.
        foreach (var (index, game) in House.Games.Index())
        {
            var name = game.Title.ToLowerInvariant();
            ui.Picture($"MenuIcon{index + 1:00}", 256, 112, c => DeckFace(c, game.Mascot, game.Body));
            ui.Picture($"mascot_{name}", 128, 128, c => c.Icon(game.Mascot, 64, 62, 112, IconLook.Sticker));
            ui.Sequence(i => $"{name}icon{i:00}", 12, IconSide, IconSide, (c, frame) => AutoPlay(c, game, frame.Loop));
        }
        ui.Picture("100", 72, 36, c => Badge(c, "100", House.Quenmar));
        ui.Picture("200", 72, 36, c => Badge(c, "200", House.Quenmar200));
        // Kinds are padded to three digits, so 5 becomes event005. The numbers have gaps, which is
        // why they stand in the table and are not counted.
        foreach (var (kind, icon, game) in Events)
            ui.Picture($"event{kind:000}", IconSide, IconSide, c => EventMarker(c, icon, game));
    }

    static void DeckFace(SKCanvas c, string icon, SKColor body)
    {
        var box = new SKRect(0, 0, 256, 112);
        // The body shades into night towards the right, away from the icon, and its inset edge is
        // hidden by the metal frame drawn last.
        c.Fill(box.Inset(3), Brush.Across(body, body.Mix(House.Night, 0.7f), House.Night), 17);
        c.Glow(58, 56, 54, body.Lighten(0.5f));
        c.Icon(icon, 58, 54, 78, IconLook.Sticker);
        c.MetalFrame(box, 20, 7);
    }

    static void AutoPlay(SKCanvas c, GameBrand game, float t)
    {
        c.Disc(48, 48, 45, Brush.Ball(game.Body.Lighten(0.3f), game.Body.Darken(0.5f)));
        c.Rays(48, 48, 44, 8, game.Colour, t);
        // Covers the ends of the rays: 8 wide at radius 43, it spans 39 to 47 and makes the dark
        // track for the lamps.
        c.Stroke(Shapes.Circle(48, 48, 43), House.Night, 8);
        // The factor 2 sends two lights round, opposite each other, as lamps 0 and 6 differ by a
        // whole turn of Wrap. At t = 0 both get 1.1 and lamp 3 gets 0.6; the extra 0.1 keeps the
        // dimmest from going out.
        foreach (var (index, lamp) in Shapes.Ring(48, 48, 43, 12).Index())
            c.Disc(lamp.X, lamp.Y, 3.6f, Hue.Gold.Lighten(0.3f).Fade(1.1f - Ease.Wrap(2 * (t - index / 12f))));
        c.Icon(game.Mascot, 48, 52, 58, IconLook.Sticker, Motion.Hop(t, 0.14f));
    }

    static void Badge(SKCanvas c, string text, GameBrand edition)
    {
        // Body and rim colours come from the edition, so the two badges differ in more than their
        // number.
        c.Outlined(Shapes.Rounded(new SKRect(3, 3, 69, 33), 15), Brush.Down(edition.Body, edition.Body.Darken(0.4f)), edition.Colour, 2.5f);
        c.Text(text, 36, 18, 27, LetterStyle.Plain);
    }

    static void EventMarker(SKCanvas c, string icon, GameBrand game)
    {
        c.Outlined(Shapes.Star(48, 48, 45, 14, 0.82f), Hue.FireRamp[..^1], Hue.Ink, 2);
        // Leaves the star's points showing round the disc, so the fire colours frame the game's
        // own.
        c.Disc(48, 48, 33, Brush.Ball(game.Body.Lighten(0.35f), game.Body.Darken(0.4f)));
        c.Icon(icon, 48, 47, 54, IconLook.Sticker);
    }
}
