using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.MatchUi;

/// <summary>A button of the development menu's scene picker: it loads a scene in place of everything loaded.</summary>
public sealed class TestPicker : Component
{
    public void LoadScene(string sceneName) => Object.World.Scenes.LoadSingle(sceneName);
}
