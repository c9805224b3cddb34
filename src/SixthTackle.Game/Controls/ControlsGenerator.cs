using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.Controls;

/// <summary>Makes a match's controls from the controls template, every panel and joypad disabled until play asks for them.</summary>
public sealed class ControlsGenerator : Generator<GameControls>
{
    /// <summary>The controls object template: a <see cref="GameControls"/> on its root, panels and joypads below.</summary>
    public Template? GameControlsTemplate { get; set; }

    public GameControls? GenerateGameControls()
    {
        if (GameControlsTemplate is null || GenerateInstance(GameControlsTemplate) is not { } controls)
        {
            return null;
        }

        // Creation needs the object active once; the controls start paused, so nothing shows yet.
        controls.Object.SetActive(true);
        controls.DisableAll();
        return controls;
    }
}
