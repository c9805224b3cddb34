/*
 * Each tick this leaf picks the joypad and button panels that suit the user's player and sends
 * them to the match's GameControls. OnStart caches the player, match and controls. OnTick first
 * settles whether anything may be shown at all, then ShowLayout hands over to one method per match
 * state. The leaf keeps no record of what is on screen: the same enable and disable calls are
 * repeated each tick from the current state. OnTick answers Running on every path, so the leaf
 * does not end by itself, and OnEnd and OnReset drop the cached references.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

/// <summary>
/// Shows the user the controls that fit his player's situation every tick: the joypad and the button panels
/// whose actions the passing, state and aiming leaves act on, by match state, possession and offered actions.
/// </summary>
public sealed class UserControlDisplay : Leaf
{
    public const string kBoxKickProperty = "BoxKick";
    public const string kScrumWinProperty = "ScrumWin";

    private Player? _player;
    private Match? _match;
    private GameControls? _controls;

    public SharedPlayer Player { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    protected override void OnStart()
    {
        _player = Player.Value;
        _match = Match.Value;
        _controls = _match?.Director?.GameControls;
    }

    protected override NodeStatus OnTick()
    {
        if (_controls is not { } controls || _match is not { } match)
        {
            return NodeStatus.Running;
        }

        // This comes before the pause and player tests, so the controls are cleared even while
        // paused or when there is no player.
        if (match.Director is not { Loaded: true } || !match.IsInControl)
        {
            controls.DisableAll();
            return NodeStatus.Running;
        }

        // A pause leaves the layout as it stands, unlike the case above, which clears it.
        if (controls.Paused || _player is not { } player)
        {
            return NodeStatus.Running;
        }

        ShowLayout(controls, match, player);
        // Written after the layout in every state, so the property follows the flag that
        // UserControlStateBased toggles at a breakdown.
        controls.SetPropertyValue(kBoxKickProperty, player.IsActionAvailable(Players.Player.InputActions.BoxKick));
        return NodeStatus.Running;
    }

    protected override void OnEnd() => Forget();

    protected override void OnReset() => Forget();

    private static void ShowLayout(GameControls controls, Match match, Player player)
    {
        // There is no default: a state not listed, or a penalty with another option selected,
        // keeps the panels of the tick before.
        switch (match.State)
        {
            case Core.Flow.Match.MatchState.KickOff or Core.Flow.Match.MatchState.Dropout or Core.Flow.Match.MatchState.RestartKick:
                RestartKick(controls, player);
                break;
            case Core.Flow.Match.MatchState.OpenPlay:
                OpenPlay(controls, match, player);
                break;
            case Core.Flow.Match.MatchState.Ruck or Core.Flow.Match.MatchState.Maul or Core.Flow.Match.MatchState.PlayTheBall:
                Breakdown(controls, match, player);
                break;
            case Core.Flow.Match.MatchState.Scrum:
                Scrum(controls, match, player);
                break;
            case Core.Flow.Match.MatchState.Lineout:
                Lineout(controls, player);
                break;
            case Core.Flow.Match.MatchState.Stopped:
                controls.DisableAll();
                break;
            case Core.Flow.Match.MatchState.Penalty when match.SelectedPenaltyOption == Core.Flow.Match.PenaltyOption.KickToTouch:
                RestartKick(controls, player);
                break;
            case Core.Flow.Match.MatchState.Penalty when match.SelectedPenaltyOption == Core.Flow.Match.PenaltyOption.KickToGoal:
            case Core.Flow.Match.MatchState.Conversion:
                KickAtGoal(controls, player);
                break;
        }
    }

    private static void OpenPlay(GameControls controls, Match match, Player player)
    {
        controls.EnableJoypad(UserControlAimLine.kDirectionalJoypad);
        var ball = match.Ball;
        // Possession is judged by team, so a team-mate holding the ball, or a pass in the air,
        // still shows the attacking panel. A missing ball matches no mode and ends in the
        // defensive branch.
        if (match.PossessionTeam == player.Team && ball?.BallMode is Ball.Mode.Held or Ball.Mode.Thrown)
        {
            controls.EnableButtonPanel("OpenPlayAttack");
            var possession = player.PlayerPossession;
            // The time limit is inclusive and the speed limit is not: held for 1 second at a speed
            // of 2 sends nothing, at 2.1 it does. The event is sent again on each tick that passes
            // the test.
            if (possession.HasPossession && possession.PossessionDuration >= 1f && (player.PlayerMotion?.CurrentPitchVelocity.Length() ?? 0f) > 2f)
            {
                controls.RecieveTutorialTriggerEvent("TutorialDodge");
            }

            controls.EnableButtonPanel("NoTacticsOptions");
        }
        else if (ball?.BallMode == Ball.Mode.Kicked)
        {
            // While the ball is kicked the buttons go, whichever side kicked it, but the joypad
            // enabled above stays so that he can still run.
            controls.DisableAllButtonPanels();
        }
        else
        {
            controls.EnableButtonPanel("OpenPlayDefense");
            controls.EnableButtonPanel("NoTacticsOptions");
        }
    }

    private static void RestartKick(GameControls controls, Player player)
    {
        // Until the KickReady event is active, or if he has no PlayerAI, the kicker gets neither
        // stick nor buttons.
        if (player.PlayerAI?.IsEventActive("KickReady") == true)
        {
            controls.EnableJoypad(UserControlAimLine.kDirectionalJoypad);
            controls.EnableButtonPanel("RestartKickPossession");
            controls.EnableButtonPanel("NoTacticsOptions");
            controls.RecieveTutorialTriggerEvent("TutorialKick");
        }
        else
        {
            controls.DisableAllJoypads();
            controls.DisableAllButtonPanels();
        }
    }

    private static void Breakdown(GameControls controls, Match match, Player player)
    {
        controls.EnableJoypad(UserControlAimLine.kDirectionalJoypad);
        if (!player.IsActionAvailable(Players.Player.InputActions.Pass | Players.Player.InputActions.Offload))
        {
            controls.EnableButtonPanel("RuckMaulNoPassing");
            controls.EnableButtonPanel("NoTacticsOptions");
        }
        else
        {
            controls.EnableButtonPanel(player.IsActionAvailable(Players.Player.InputActions.BoxKick) ? "RuckMaulWithBoxKick" : "RuckMaulWithPassing");
            // Tactics are offered only to the side winning the breakdown. With no current
            // breakdown the winner is null, so a player who has a team gets NoTacticsOptions.
            controls.EnableButtonPanel(match.CurrentBreakdown?.WinningTeam == player.Team ? "TacticsOptions" : "NoTacticsOptions");
        }

        // The pattern also matches a player without a PlayerAI, so only a downed player is left
        // out.
        if (player.PlayerAI is not { IsDowned: true })
        {
            controls.RecieveTutorialTriggerEvent("TutorialPickGo");
        }
    }

    private static void Lineout(GameControls controls, Player player)
    {
        if (player.IsActionAvailable(Players.Player.InputActions.Pass))
        {
            controls.EnableButtonPanel("LineoutWithPassing");
        }

        // The joypad is not touched at a lineout and stays as the previous state left it.
        controls.EnableButtonPanel("NoTacticsOptions");
    }

    private static void Scrum(GameControls controls, Match match, Player player)
    {
        // Returning here skips the ScrumWin write at the end, so that property keeps its last
        // value until there is a scrum to read.
        if (match.CurrentBreakdown is not BallPitch.Scrum scrum)
        {
            controls.EnableButtonPanel("NoTacticsOptions");
            controls.DisableAllJoypads();
            return;
        }

        bool won = scrum.WinningTeam == player.Team;
        switch (scrum.CurrentPhase)
        {
            // The guarded case must stand before the plain Set case, which takes the same phase
            // when no pass is on offer and leaves him without a stick.
            case BallPitch.Scrum.Phase.Set when player.IsActionAvailable(Players.Player.InputActions.Pass):
                controls.EnableButtonPanel(player.IsActionAvailable(Players.Player.InputActions.BoxKick) ? "ScrumWithBoxKick" : "ScrumWithPassing");
                controls.EnableButtonPanel(won ? "TacticsOptions" : "NoTacticsOptions");
                controls.EnableJoypad(UserControlAimLine.kDirectionalJoypad);
                break;
            case BallPitch.Scrum.Phase.Set:
                controls.EnableButtonPanel("Scrum");
                controls.EnableButtonPanel("NoTacticsOptions");
                controls.DisableAllJoypads();
                break;
            case BallPitch.Scrum.Phase.Arrive:
                controls.DisableAllJoypads();
                break;
            default:
                controls.DisableButtonPanel("GenericTapScreenToSkip");
                controls.DisableAllJoypads();
                break;
        }

        controls.SetPropertyValue(kScrumWinProperty, won);
    }

    private static void KickAtGoal(GameControls controls, Player player)
    {
        controls.DisableAllJoypads();
        controls.EnableButtonPanel("NoTacticsOptions");
        if (player.PlayerAI is not { } brain)
        {
            return;
        }

        if (brain.IsEventActive("KickReady"))
        {
            controls.EnableButtonPanel("ConversionKickSwipe");
        }

        // Tested last because it has to take down the panels enabled above in this same tick;
        // placed earlier, they would come back during the kick.
        if (brain.IsEventActive("ConversionKick"))
        {
            controls.DisableAllButtonPanels();
        }
    }

    /// <summary>
    /// Once these are null a tick does nothing, and the next OnStart reads them afresh.
    /// </summary>
    private void Forget()
    {
        _player = null;
        _match = null;
        _controls = null;
    }
}
