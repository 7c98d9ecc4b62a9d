namespace Pelmora.Client.Core;

/// <summary>The services that live for the whole run are found or made on first use.</summary>
public static class Singleton
{
    /// <summary>The instance in the loaded scenes, else a new one on an object named after its class.</summary>
    public static T FindOrCreate<T>() where T : Component, new() => Stage.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
}
