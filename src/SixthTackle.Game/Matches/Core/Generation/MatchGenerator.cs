/*
 * Runs as stepped routines: GenerateMatch makes an inactive match copy, hangs the ball, teams and
 * referee under it, and yields it last. GenerateSide draws each team out of the team generator's
 * steps, SetUpSide ties it to the match, and GeneratePlayersOfBoth then fills both teams, once for
 * forwards and once for backs. GenerateResponders is a separate routine that takes an already
 * built match. The templates and generators must be set before a routine starts; a missing ball or
 * referee generator only leaves that part out.
 */
using System.Collections;
using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>
/// Builds a match over many frames: the match and ball, both teams, the forwards and then the backs one player a
/// frame, the line-ups and the referee. It yields the match when it is done.
/// </summary>
public sealed class MatchGenerator : Generator<Match>
{
    public Template? MatchPrefab { get; set; }

    public TeamConstruction? TeamConstruction { get; set; }

    public TeamGenerator? TeamGenerator { get; set; }

    public BallGenerator? BallGenerator { get; set; }

    public RefereeGenerator? RefereeGenerator { get; set; }

    /// <summary>
    /// Null means no responders; a template without a MatchResponder on it is skipped.
    /// </summary>
    public Template[]? ResponderPrefabs { get; set; }

    /// <summary>
    /// A side's ability limits by whether it is the user's, given to every player of a side whose team brings none
    /// as the sides are set up; without it players keep the limits they were generated with.
    /// </summary>
    public Func<bool, PlayerLimits>? LimitsForSide { get; set; }

    /// <summary>
    /// A failed build ends without yielding a Match, so the consumer must look for one among the
    /// yielded values and treat its absence as failure. A side that comes back null does not stop
    /// the build: the match is still yielded, without that team.
    /// </summary>
    public IEnumerator GenerateMatch(MatchData matchData, bool isNight)
    {
        var match = MatchPrefab is null ? null : GenerateInstance(MatchPrefab);
        var teams = TeamGenerator;
        if (match is null || matchData.HomeTeam is null || matchData.AwayTeam is null || teams is null)
        {
            Log.Error("The match cannot be built: it needs its template, a team generator and both teams.");
            if (match is not null)
            {
                // The copy may exist although a team or the team generator is missing; nothing
                // else refers to it yet, so it is destroyed here.
                EngineObject.DestroyImmediate(match.Object);
            }

            yield break;
        }

        match.MatchData = matchData;
        var ball = BallGenerator?.GenerateBall();
        if (ball is not null)
        {
            ball.Match = match;
            match.Ball = ball;
            ball.Object.SetParent(match.Object, keepWorldPose: false);
            ball.Object.SetActive(true);
        }

        yield return null;

        // Sides whose kit materials were prepared before the match wear them; otherwise the pair that does not clash.
        var homeKit = matchData.HomeTeam.HomeKit;
        var awayKit = matchData.AwayTeam.AwayKit;
        // One missing material sends both sides through the clash test: with only the home
        // material ready, both kits are picked afresh. The result is ignored because a failed test
        // still gives the pair of highest priority, or nulls when a side has no kits.
        if (matchData.HomeTeam.ActiveKitMaterial is null || matchData.AwayTeam.ActiveKitMaterial is null)
        {
            KitClash.ResolveKits(matchData.HomeTeam, matchData.AwayTeam, out homeKit, out awayKit);
        }

        Team? home = null;
        // An iterator cannot have out parameters, so the team comes back through the callback; it
        // stays null if none was yielded.
        yield return GenerateSide(teams, matchData.HomeTeam, homeKit, team => home = team);
        // The two sides get opposite headings, +1 for home and -1 for away on the second axis.
        SetUpSide(match, home, new Vector2(0f, 1f), matchData.UserTeam == UserTeamSelection.Home);
        match.HomeTeam = home;
        yield return null;

        Team? away = null;
        yield return GenerateSide(teams, matchData.AwayTeam, awayKit, team => away = team);
        SetUpSide(match, away, new Vector2(0f, -1f), matchData.UserTeam == UserTeamSelection.Away);
        match.AwayTeam = away;
        yield return null;

        var players = teams.PlayerGenerator;
        var shadows = new CharacterShadow();
        // The forward model is put away before the back model is prepared, so the two preparations
        // do not overlap.
        players?.PrepareForwardSourceModel();
        yield return null;
        yield return GeneratePlayersOfBoth(teams, match, shadows, isNight, forwards: true);
        players?.PutAwayForwardSourceModel();
        GarbageCollection.Request();
        yield return null;

        players?.PrepareBackSourceModel();
        yield return null;
        yield return GeneratePlayersOfBoth(teams, match, shadows, isNight, forwards: false);
        players?.PutAwayBackSourceModel();
        GarbageCollection.Request();
        yield return null;

        // Limits are written onto existing players, so this has to follow both player passes.
        GiveSideLimits(match.HomeTeam, matchData.UserTeam == UserTeamSelection.Home);
        GiveSideLimits(match.AwayTeam, matchData.UserTeam == UserTeamSelection.Away);

        match.HomeTeam?.DoInitialLineup();
        match.AwayTeam?.DoInitialLineup();
        AddReferee(match);
        if (match.Clock is not null)
        {
            match.Clock.TimekeepingData = matchData.Timekeeping;
        }

        yield return match;
    }

    public IEnumerator GenerateResponders(Match match)
    {
        if (ResponderPrefabs is null)
        {
            yield break;
        }

        foreach (var template in ResponderPrefabs)
        {
            var responder = InstantiateResponder<MatchResponder, Match>(template, match);
            if (responder is not null)
            {
                // InstantiateResponder has already set the target; the responder is then placed
                // and activated before Initialize runs.
                responder.Object.SetParent(match.Object, keepWorldPose: false);
                responder.Object.SetActive(true);
                responder.Initialize();
            }

            GarbageCollection.Request();
            yield return null;
        }
    }

    private void SetUpSide(Match match, Team? team, Vector2 heading, bool userControlled)
    {
        if (team is null)
        {
            return;
        }

        team.TeamHeading = heading;
        team.Match = match;
        team.Object.SetParent(match.Object, keepWorldPose: false);
        team.TeamAI.PlayerControl.ControlMode = userControlled ? PlayerAI.ControlMode.UserControl : PlayerAI.ControlMode.AIControl;

        // Active in itself, it stays inactive under the inactive match until the director activates everything.
        team.Object.SetActive(true);
    }

    private void GiveSideLimits(Team? team, bool userControlled)
    {
        // A team that brings limits of its own was given them as its players were built.
        if (LimitsForSide is not { } limitsFor || team is null || team.TeamData?.PlayerLimits is not null)
        {
            return;
        }

        // Asked once per side, so starters and substitutes receive the same result.
        var limits = limitsFor(userControlled);
        foreach (var player in team.Players)
        {
            player?.PlayerLimits = limits;
        }

        foreach (var player in team.SubPlayers)
        {
            player.PlayerLimits = limits;
        }
    }

    /// <summary>
    /// Steps the team generator by hand to catch the Team it yields. The team is passed to the
    /// callback and replaced by a null step; other steps go through unchanged. If several teams
    /// came, the last would win.
    /// </summary>
    private IEnumerator GenerateSide(TeamGenerator teams, TeamData teamData, KitData? kit, Action<Team> found)
    {
        var steps = teams.GenerateTeam(teamData, kit, TeamConstruction);
        while (steps.MoveNext())
        {
            if (steps.Current is Team team)
            {
                found(team);
            }

            yield return steps.Current is Team ? null : steps.Current;
        }
    }

    /// <summary>
    /// Yields one nested routine per team, home first, passing over a side that is null or has no
    /// team data.
    /// </summary>
    private static IEnumerator GeneratePlayersOfBoth(TeamGenerator teams, Match match, CharacterShadow shadows, bool isNight, bool forwards)
    {
        foreach (var team in (Team?[])[match.HomeTeam, match.AwayTeam])
        {
            if (team?.TeamData is not { } data)
            {
                continue;
            }

            yield return forwards
                ? teams.GenerateForwardPlayers(team, data, shadows, isNight)
                : teams.GenerateBackPlayers(team, data, shadows, isNight);
        }
    }

    private void AddReferee(Match match)
    {
        var referee = RefereeGenerator?.GenerateReferee();
        if (referee is null)
        {
            return;
        }

        referee.Match = match;
        match.Referee = referee;
        referee.Object.SetParent(match.Object, keepWorldPose: false);
        referee.Object.SetActive(true);
    }
}
