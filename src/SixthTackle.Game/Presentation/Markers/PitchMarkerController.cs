using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Markers;

/// <summary>
/// Decides every frame which markers show on the grass and whom they follow: the user's player and his pass or
/// offload options, the team-mate tracking the opposing carrier, and the tackle count at a breakdown.
/// </summary>
public sealed class PitchMarkerController : MatchResponder, IUpdatable
{
    public PlayerMarker? ActivePlayerMarker { get; set; }

    public PitchMarker? TrackerMarker { get; set; }

    public PassMarker[] PassMarkers { get; set; } = [];

    public PassMarker[] OffloadMarkers { get; set; } = [];

    public TackleMarker? TackleMarker { get; set; }

    public TeamAI? UserControlledTeam => Target?.UserTeam?.TeamAI;

    public void OnUpdate()
    {
        if (Target is not { } match || UserControlledTeam is not { } user)
        {
            return;
        }

        // The tracker is left unmarked when the user controls him, also at a kick at goal where nobody is marked.
        var controlling = user.Enabled ? user.PlayerControl?.ControlledPlayer?.Player : null;
        UpdateControlledMarkers(IsKickAtGoal(match) ? null : controlling);
        var tracker = user.CurrentTracker?.Player;
        TrackerMarker?.FollowTransform = tracker is not null && tracker != controlling ? tracker.Transform : null;
        UpdateTackleMarker(match, user);
    }

    // Nobody is marked at a kick at goal.
    private static bool IsKickAtGoal(Match match) =>
        match.State == Match.MatchState.Conversion
        || (match.State == Match.MatchState.Penalty && match.SelectedPenaltyOption == Match.PenaltyOption.KickToGoal);

    private void UpdateControlledMarkers(Player? player)
    {
        var heading = player?.Team is { } team ? (team.TeamHeading.Y > 0f ? PassMarker.TeamHeading.North : PassMarker.TeamHeading.South) : PassMarker.TeamHeading.None;
        var actions = player?.AvailableActions ?? Player.InputActions.None;
        bool canPass = (actions & Player.InputActions.Pass) != 0;
        bool offloadOnly = !canPass && (actions & Player.InputActions.Offload) != 0;
        ActivePlayerMarker?.MarkedPlayer = player;
        foreach (var marker in PassMarkers)
        {
            Hand(marker, canPass ? player : null);
        }

        foreach (var marker in OffloadMarkers)
        {
            Hand(marker, offloadOnly ? player : null);
            marker.Object.SetActive(offloadOnly && marker.HideWhenFacing != heading);
        }
    }

    private static void Hand(PassMarker marker, Player? carrier)
    {
        marker.HandTo(carrier);
        marker.OnUpdate();
        marker.ChangePossessionPlayer();
    }

    // Ruck, maul and play-the-ball: the count sits behind the winners' first man.
    private void UpdateTackleMarker(Match match, TeamAI user)
    {
        if (TackleMarker is not { } tackle)
        {
            return;
        }

        tackle.UserTeam = user;
        bool atBreakdown = MatchExtensions.IsBreakdownState(match.State) && !MatchExtensions.IsRestartOfPlayState(match.State, Match.MatchState.OpenPlay);
        var first = atBreakdown && match.CurrentBreakdown is { WinningTeam: { } winners } breakdown ? breakdown.GetEntryPoint(winners, 0)?.Player : null;
        tackle.PitchMarker?.FollowTransform = first?.Transform;
        if (first is not null && match.Rules is { } rules)
        {
            tackle.TackleIndex = rules.TacklePhase;
        }
    }
}
