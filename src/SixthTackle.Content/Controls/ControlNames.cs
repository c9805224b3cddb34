/*
 * Holds the strings by which play refers to the controls, so that code can share one constant
 * instead of repeating the text. There is no logic here; what matters is the value of each string,
 * since the compiler checks a constant's name but not its text. Being const, a value is copied
 * into any assembly that uses it, so a change needs those assemblies rebuilt.
 */
namespace SixthTackle.Content.Controls;

/// <summary>The names play asks the controls for: panels, the joypad, actions, holds, properties and tutorial events.</summary>
public static class ControlNames
{
    public const string kJoypad = "DirectionalJoypad";

    public const string kMainGroup = "Main";
    public const string kTacticsGroup = "Tactics";

    /// <summary>
    /// Panels, named for the phase of play; endings such as NoPassing, WithPassing and WithBoxKick
    /// tell variants of one phase apart.
    /// </summary>
    public const string kOpenPlayAttack = "OpenPlayAttack";
    public const string kOpenPlayDefense = "OpenPlayDefense";
    public const string kRestartKickPossession = "RestartKickPossession";
    public const string kRuckMaulNoPassing = "RuckMaulNoPassing";
    public const string kRuckMaulWithPassing = "RuckMaulWithPassing";
    public const string kRuckMaulWithBoxKick = "RuckMaulWithBoxKick";
    public const string kScrum = "Scrum";
    public const string kScrumWithPassing = "ScrumWithPassing";
    public const string kScrumWithBoxKick = "ScrumWithBoxKick";
    public const string kLineout = "Lineout";
    public const string kLineoutWithPassing = "LineoutWithPassing";
    public const string kConversionKickSwipe = "ConversionKickSwipe";
    public const string kConversionKick = "ConversionKick";
    public const string kGenericTapScreenToSkip = "GenericTapScreenToSkip";
    public const string kTacticsOptions = "TacticsOptions";
    public const string kNoTacticsOptions = "NoTacticsOptions";

    public const string kPassLeftShort = "PassLeftShort";
    public const string kPassRightShort = "PassRightShort";
    public const string kPassLeftLong = "PassLeftLong";
    public const string kPassRightLong = "PassRightLong";
    public const string kDodgeLeft = "DodgeLeft";
    public const string kDodgeRight = "DodgeRight";
    public const string kKickGrubber = "KickGrubber";
    /// <summary>
    /// The long kick has separate names for its start and its end, as the tackles below have with
    /// Begin and End.
    /// </summary>
    public const string kKickLongStart = "KickLongStart";
    public const string kKickLongEnd = "KickLongEnd";
    public const string kKickLongSwipe = "KickLongSwipe";
    public const string kKickConversionSwipe = "KickConversionSwipe";
    public const string kKickConversion = "KickConversion";
    public const string kLineoutAim = "LineoutAim";
    public const string kScrumPush = "ScrumPush";
    public const string kPickAndGoLeft = "PickAndGoLeft";
    public const string kPickAndGoRight = "PickAndGoRight";
    public const string kToggleBoxKick = "ToggleBoxKick";
    public const string kSkip = "Skip";
    public const string kTackleBegin = "TackleBegin";
    public const string kTackleEnd = "TackleEnd";
    public const string kTackleDiveBegin = "TackleDiveBegin";
    public const string kTackleDiveEnd = "TackleDiveEnd";

    /// <summary>
    /// Holds have names apart from the Begin and End actions, so the two kinds cannot be mixed up
    /// by their text.
    /// </summary>
    public const string kTackleHeld = "TackleHeld";
    public const string kTackleDiveHeld = "TackleDiveHeld";

    /// <summary>
    /// The value "BoxKick" names a property and is distinct from the action "ToggleBoxKick".
    /// </summary>
    public const string kBoxKickProperty = "BoxKick";
    public const string kScrumWinProperty = "ScrumWin";

    /// <summary>
    /// One event name covers both sides, where the dodge and pick-and-go actions have a left and a
    /// right name.
    /// </summary>
    public const string kTutorialDodge = "TutorialDodge";
    public const string kTutorialKick = "TutorialKick";
    public const string kTutorialPickGo = "TutorialPickGo";
}
