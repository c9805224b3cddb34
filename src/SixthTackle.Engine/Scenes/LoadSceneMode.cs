namespace SixthTackle.Engine.Scenes;

/// <summary>How a scene is loaded beside those already open.</summary>
public enum LoadSceneMode
{
    /// <summary>Every scene but the persistent one is unloaded first.</summary>
    Single = 0,

    /// <summary>Loaded beside the others.</summary>
    Additive = 1,
}
