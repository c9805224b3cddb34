using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls;

/// <summary>Makes a match's touch controls, every panel disabled until the director resumes them.</summary>
public sealed class ControlsGenerator : Component
{
    public GameControls GenerateGameControls()
    {
        var obj = new EngineObject("GameControls", active: false);
        var controls = obj.AddComponent(new GameControls());
        controls.DisableAll();
        return controls;
    }
}
