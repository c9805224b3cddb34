using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.MatchUi;

/// <summary>The names by which the director tree, the panels and the back key show and hide match screens.</summary>
public static class OverlayKeys
{
    public const string kShowOverlay = "showoverlay";
    public const string kHideOverlay = "hideoverlay";
    public const string kHideAllOverlays = "hidealloverlays";

    public const string kIntroTeamVersus = "introteamversus";
    public const string kIntroAnthemHome = "introanthemhome";
    public const string kIntroAnthemAway = "introanthemaway";
    public const string kIntroHakaHome = "introhakahome";
    public const string kIntroHakaAway = "introhakaaway";
    public const string kTeamLineup = "teamlineup";
    public const string kTeamVTeamScore = "teamvteamscore";
    public const string kHalfTime = "halftime";
    public const string kFullTime = "fulltime";
    public const string kPointsScored = "pointsscored";
    public const string kPause = "pause";
    public const string kTeamManagement = "teammanagement";

    /// <summary>The time-scale factor held while a screen stops the match.</summary>
    public const string kPauseTimescale = "GameMatchPause";

    /// <summary>
    /// Does what a director message asks of a match interface: hide every overlay, or show or hide the one its
    /// context names. Other messages, and messages with no name, ask nothing.
    /// </summary>
    public static void Serve(DirectorBaseMessage message, Action hideAllOverlays, Action<string?, bool> showHideOverlay)
    {
        switch (message.MessageName)
        {
            case kHideAllOverlays:
                hideAllOverlays();
                break;
            case kShowOverlay:
                showHideOverlay(message.ContextString, true);
                break;
            case kHideOverlay:
                showHideOverlay(message.ContextString, false);
                break;
        }
    }
}
