namespace SixthTackle.Engine.Scenes;

/// <summary>A scene load or unload that finishes on a later frame. Yield it from a routine to wait for it.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool IsDone { get; internal set; }

    /// <summary>0 to 1; our scenes are built in one step, so it reads 0 until the operation is done.</summary>
    public float Progress => IsDone ? 1f : 0f;

    public Routines.Wait Wait => Routines.Wait.Until(() => IsDone);
}
