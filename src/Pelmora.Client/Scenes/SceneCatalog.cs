/*
 * Maps each scene name to the action that builds it; Options checks --scene against the keys and
 * lists them in its usage text, and Program hands the whole table to the host.
 */
using Pelmora.Client.Core;
using Pelmora.Client.DevScenes;

namespace Pelmora.Client.Scenes;

/// <summary>Every scene of the client by name.</summary>
public static class SceneCatalog
{
    public const string Start = "sceneInit";

    /// <summary>
    /// Building the table runs no scene action, and keys match by exact case.
    /// </summary>
    public static IReadOnlyDictionary<string, Action> All { get; } = new Dictionary<string, Action>
    {
        [Start] = () => new SceneObject(nameof(SceneInit)).Add<SceneInit>(),
        ["sceneLogin"] = LoginScene.Describe,
        ["sceneGame"] = LobbyScene.Describe,

        [nameof(inputtest)] = DeveloperScenes.Input,
        [nameof(recttest)] = DeveloperScenes.Rectangle,
        [nameof(sceneLogin_test)] = DeveloperScenes.Login,
        [nameof(screenRotateTest)] = DeveloperScenes.Rotation,
        [nameof(spritetest)] = DeveloperScenes.ClippedSprite,
        [nameof(x2dtest)] = DeveloperScenes.Animation,
        ["sceneGame_neo"] = LobbyScene.Describe,
    };
}
