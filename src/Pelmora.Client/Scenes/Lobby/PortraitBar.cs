using Pelmora.Client.Lobby;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.UI;

namespace Pelmora.Client.Scenes;

/// <summary>The command bar of the portrait layout: balances and deck toggles above the deck, its controls and the ticker below.</summary>
static class PortraitBar
{
    const float StripY = 1020, StripHeight = 240;
    const float TabWidth = 256, TabHeight = 112;

    /// <summary>What <see cref="ResControl.PreUpdate"/> multiplies a height by: the camera keeps its aspect in any window.</summary>
    const float AspectFactor = 0.45f / (1080f / 2280);

    public static CommandPanel Add(SceneObject ui, SceneGame game)
    {
        SceneObject root = ui.Group("CommandBar");
        CommandPanel bar = root.Add(new CommandPanel { is16x9 = false });
        bar.PartList = [Status(bar, root, game), DeckToggles(bar, root), Controls(bar, root)];
        bar.PartList[2].Add(new ResControl { cam = ui.Camera, is16x9 = false, isPreUpdate = true, Res20x9StartPos = -StripY / AspectFactor });
        return bar;
    }

    static SceneObject Status(CommandPanel bar, SceneObject root, SceneGame game)
    {
        SceneObject part = root.Group("Status", 0, StripY);
        part.Picture("bar", 0, 0, 1080, StripHeight).Solid();
        bar.UserMoney = part.Meter("icon_coin", "", -318, 66, 420, 80);
        bar.UserGift = part.Meter("icon_gift", "", 38, 66, 276, 80);
        part.Button("채팅", 269, 66, 170, 90, () => game.panelChat.OnHideandShowChatPanel(), Tone.Violet, "icon_chat");
        part.Button("메뉴", 445, 66, 170, 90, () => game.panelMenu_V.Show(), Tone.Violet, "icon_menu");
        return part;
    }

    static SceneObject DeckToggles(CommandPanel bar, SceneObject root)
    {
        SceneObject part = root.Group("DeckToggles", 0, StripY - 48);
        Action[] handlers = [bar.BtnSelectMachine1, bar.BtnSelectMachine2, bar.BtnSelectMachine3, bar.BtnSelectMachine4];
        List<Image> markers = [];
        foreach ((int deck, Action select) in handlers.Index())
        {
            SceneObject item = part.Group($"DeckToggle{deck + 1}", (deck - 1.5f) * (TabWidth + 10));
            Toggle toggle = item.Add(new Toggle { Size = new Vector2(TabWidth, TabHeight), Face = item.Group("Face") });
            toggle.Changed += select;
            SceneObject face = toggle.Face!;
            toggle.Background = face.Picture("plate_grey", 0, 0, TabWidth, TabHeight);
            face.Icon("icon_machine", -70, 3, 72).Alpha = 0.75f;
            toggle.ActiveImage = face.Picture("MenuIcon00");
            bar.MachineSelectList.Add(toggle);

            ImageAnimation autoPlay = face.Icon("", -70, 1, 96).Animated("", 14);
            autoPlay.Owner.Text("AUTO", 112, -33, Theme.Caption(23), Theme.Gold);
            autoPlay.Owner.Active = false;
            bar.spAniList.Add(autoPlay);
            bar.NumList.Add(face.Text("", 42, 6, Theme.Caption(46), maxWidth: 136));
            bar.spNumList.Add(face.Picture("", -70, -36));

            SceneObject corner = item.Group("Marker", 102, 28);
            BarParts.Blink(bar, corner);
            markers.Add(corner.Icon("", 0, 0, 76));
            markers[^1].Owner.Active = false;
        }
        bar.eventImages = [.. markers];
        return part;
    }

    static SceneObject Controls(CommandPanel bar, SceneObject root)
    {
        SceneObject part = root.Group("Controls", 0, -StripY);
        Image strip = part.Picture("bar", 0, 0, 1080, StripHeight);
        strip.Owner.Rotation = 180;
        strip.Solid();
        part.Button("기계선택", -354, 34, 344, 136, bar.BtnGetMachineList, Tone.Violet, "icon_machine");
        part.Button("코인투입", 0, 34, 344, 136, bar.BtnInsertMoney, Tone.Gold, "icon_coin");
        bar.ButtonGameStart = part.Button("시작", 354, 34, 344, 136, bar.BtnGameStart, Tone.Green, "play").Owner;
        bar.ButtonGameStop = part.Button("정지", 354, 34, 344, 136, bar.BtnGameStop, Tone.Red, "stop").Owner;
        BarParts.AddTicker(bar, part, new Rect(-526, -110, 1052, 64), startX: 700, seconds: 11);
        return part;
    }
}
