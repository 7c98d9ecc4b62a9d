using Pelmora.Client.Core;
using Pelmora.Client.Framework;
using Pelmora.Engine.Assets;
using Pelmora.Engine.Graphics;
using Pelmora.Engine.Input;

namespace Pelmora.Client.Scenes;

/// <summary>Describes the four decks of the lobby. A deck's origin is its centre.</summary>
public static class DeckScene
{
    public const float Width = 600;
    public const float Height = 1000;

    /// <summary>The decks' centre in the landscape layout, which leaves the top 140 pixels to the command bar.</summary>
    public const float LandscapeY = -70;

    /// <summary>The distance between two decks' centres in the landscape layout.</summary>
    public const float Pitch = 570;

    /// <summary>The origin of the pictures that fill a deck.</summary>
    public static Vector2 TopLeft => new(-Width / 2, Height / 2);

    /// <summary>The x of a position's centre in the landscape layout.</summary>
    public static float XOf(int position) => (position - ((ProgramDefine.GAMEDECK_MAX - 1) / 2f)) * Pitch;

    /// <summary>Builds the decks under the object that holds the sprite camera.</summary>
    public static GameDeckRoot Build(SceneObject camera)
    {
        AddResources();
        var root = new SceneObject("GameRoot", camera);
        IEnumerable<int> positions = Enumerable.Range(0, ProgramDefine.GAMEDECK_MAX);
        return root.Add(new GameDeckRoot
        {
            areaArray = [.. positions.Select(XOf)],
            gameDeckArray = [.. positions.Select(position => BuildDeck(root, position))],
        });
    }

    /// <summary>Places the games' resource manager, unless an earlier scene has.</summary>
    public static void AddResources()
    {
        if (GameResManager.Manager is not null)
            return;
        new SceneObject(nameof(GameResManager)).Add(new GameResManager
        {
            tirvaneCollectionList = Numbered("Tirvane", 4),
            quenmarCollectionList = Numbered("Quenmar", 5),
            ostravelCollectionList =
                [.. AssetStore.CollectionNames.Where(name => name.StartsWith("Ostravel", StringComparison.Ordinal)).Select(AssetStore.LoadCollection)],
            fontCollectionList = [Font.Bold(44)],
            AdditiveVertexColor = Blend.Additive,
        });
    }

    static SpriteCollection?[] Numbered(string game, int count) =>
        [.. Enumerable.Range(0, count).Select(index => AssetStore.LoadCollection(game + index) ?? new SpriteCollection(game + index, []))];

    static GameDeck BuildDeck(SceneObject root, int position)
    {
        var item = new SceneObject($"Deck{position + 1}", root) { Position = new Vector2(XOf(position), LandscapeY) };
        GameDeck deck = item.Add(new GameDeck
        {
            Hide9x16 = XOf(position),
            sortingLayerName = SortingLayer.Define(item.Name, (byte)(position + 1)).Name,
            DD = BuildTapDetector(item, position),
        });
        item.Scale = deck.Scl16x9;
        item.Clip = Rect.Centered(Width, Height);
        item.Add<runSortLayerChange>();

        TirvaneDeck.Add(deck);

        QuenmarDeck.Add(deck);

        deck.GameBaseList.Add(OstravelDeck.Build(item));

        return deck;
    }

    static DDNotify BuildTapDetector(SceneObject deck, int position)
    {
        var item = new SceneObject("DD", deck);
        item.Add(new Collider { Area = Rect.Centered(Width, Height), IsWatcher = true });
        DDNotify detector = item.Add<DDNotify>();
        detector.SetDeckIndex(position);
        return detector;
    }
}
