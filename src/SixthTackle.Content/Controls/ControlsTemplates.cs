using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Controls;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.Content.Controls;

/// <summary>
/// The match controls as the player sees them: the stick on the left, the buttons of each panel on the right, each
/// showing its key and pad button. Hierarchy order is touch priority, so the full-screen skip panel comes last.
/// </summary>
public static class ControlsTemplates
{
    public static readonly Template Controls = new("GameControls", Build);

    private static EngineObject Build(EngineObject? parent)
    {
        var root = new EngineObject("GameControls", parent, active: false);
        root.AddComponent(new UiRect());
        root.AddComponent(new Canvas { SortOrder = 5 });
        root.AddComponent(new GameControls
        {
            FadeOutDelay = 3f,
            FadeOutDuration = 1f,
            SwipeLineMaterial = new Material(BuiltInShaders.Line, "SwipeLine"),
            ActionHolds =
            [
                new GameControls.ActionHeld { HeldActionIdentifier = kTackleHeld, BeginHoldAction = kTackleBegin, EndHoldAction = kTackleEnd },
                new GameControls.ActionHeld { HeldActionIdentifier = kTackleDiveHeld, BeginHoldAction = kTackleDiveBegin, EndHoldAction = kTackleDiveEnd },
            ],
        });
        root.AddComponent(new GameControlsNorvaleSerializer());
        ControlsJoypad.Build(root);
        foreach (var build in ControlPanels.All)
        {
            build(root);
        }

        return root;
    }
}
