using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches;

/// <summary>The team tree: what a side does in each state of the match, the same for both sides.</summary>
public static class TeamTrees
{
    public static readonly TreeAsset Standard = new("Team", Build);

    // Seconds the kicker is given to reach the ball before he kicks from where he stands.
    private const float kKickerWalkSeconds = 8f;

    // Seconds the side waits with its kicker at the ball, so the chasers are set.
    private const float kKickerSettleSeconds = 0.5f;

    // Seconds the tackled player lies on the ball before it is played.
    private const float kPlayTheBallSeconds = 1.5f;

    // Seconds the dummy half is given to reach the ball.
    private const float kDummyHalfSeconds = 5f;

    private static Node Build(VariableSet variables)
    {
        var side = new Side(variables);
        return Repeat(Selector(
            KickTheRestart(side, Match.MatchState.KickOff, atGoal: false),
            KickTheRestart(side, Match.MatchState.Dropout, atGoal: false),
            KickTheRestart(side, Match.MatchState.RestartKick, atGoal: false),
            KickTheRestart(side, Match.MatchState.Conversion, atGoal: true),
            PlayTheBall(side),
            OpenPlay(side)));
    }

    // The side with the ball at a restart walks its kicker up and kicks, long down-field or at the posts.
    private static Node KickTheRestart(Side side, Match.MatchState state, bool atGoal) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = state },
            new HasPossession { Team = side.Team },
            Invert(new CompareBallMode { Ball = side.Ball, Mode = Ball.Mode.Kicked }),
            Succeed(Timeout(kKickerWalkSeconds, new BringKickerToBall { Team = side.Team })),
            Wait(kKickerSettleSeconds),
            new CompareMatchState { Match = side.Match, State = state },
            new KickFromTheSpot { Team = side.Team, AtGoal = atGoal })
            .Named($"Kick the {state}");

    // The side with the ball plays it back to its dummy half; the possession is read again after the pause,
    // since the sixth tackle hands it over.
    private static Node PlayTheBall(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.PlayTheBall },
            new HoldTheTackled { Team = side.Team },
            new HasPossession { Team = side.Team },
            Wait(kPlayTheBallSeconds),
            new HasPossession { Team = side.Team },
            Succeed(Timeout(kDummyHalfSeconds, new PlayTheBallToDummyHalf { Team = side.Team })))
            .Named("Play the ball");

    // A loose ball is chased by both sides; the carrier runs at the line and the defenders run at him.
    private static Node OpenPlay(Side side) =>
        Sequence(
            new CompareMatchState { Match = side.Match, State = Match.MatchState.OpenPlay },
            Selector(
                new ChaseTheBall { Team = side.Team }.Named("Chase the loose ball"),
                new RunItUp { Team = side.Team }.Named("Run it up"),
                new ChaseTheCarrier { Team = side.Team }.Named("Close down the carrier")))
            .Named("Open play");

    /// <summary>The cells the side's branches share, bound by the names the team's code sets.</summary>
    private sealed class Side(VariableSet variables)
    {
        public SharedTeam Team { get; } = variables.Declare<SharedTeam>("Team");

        public SharedMatch Match { get; } = variables.Declare<SharedMatch>("Match");

        public SharedBall Ball { get; } = variables.Declare<SharedBall>("Ball");
    }
}
