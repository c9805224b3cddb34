using SixthTackle.Content.Controls;
using SixthTackle.Content.Presentation.Audio;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Services;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Presentation.Directing;
using static SixthTackle.Engine.Trees.Nodes;
using HighLevelState = SixthTackle.Game.Matches.Core.Directing.DirectorState.HighLevelState;

namespace SixthTackle.Content.Matches;

/// <summary>The director's trees: what happens around play, from the loading screen to the final whistle.</summary>
public static class DirectorTrees
{
    // Seconds a side is given to reach a ceremony's spot before it is put there.
    private const float kWalkTimeout = 40f;

    // Seconds of the shots that only show the stadium and the teams.
    private const float kIntroSeconds = 8f;
    private const float kHakaSeconds = 16f;
    private const float kHalfTimeSeconds = 8f;
    private const float kFullTimeSeconds = 10f;

    /// <summary>
    /// Once loaded, the visitors kick off and the scores of a match joined part-way are credited; the ceremonies
    /// are shown when the options ask for them; then the periods are played one after another, with a break
    /// between them, swapping ends and the kick-off, until the match is over.
    /// </summary>
    public static readonly TreeAsset Standard = new("Director", variables =>
    {
        var v = new Cells(variables);
        return Sequence(
            Opening(v),
            // A match joined part-way, as a challenge is, goes straight to its play.
            CeremonyOrReset(v, Sequence(new StartsAtKickOff { Director = v.Director }, PreMatch(v))),
            Periods(v),
            IfCeremonies(v, FullTime(v)));
    });

    /// <summary>
    /// A challenge's: it is joined part-way, so play starts at once from the authored state with the sides on
    /// their spots; then the periods left are played as in any match, with their breaks, to the final whistle.
    /// </summary>
    public static readonly TreeAsset Challenge = new("ChallengeDirector", variables =>
    {
        var v = new Cells(variables);
        return Sequence(
            Opening(v),
            SkipToKickOffSpots(v),
            Periods(v),
            IfCeremonies(v, FullTime(v)));
    });

    // Once loaded, the visitors kick off and the scores of a match joined part-way are credited.
    private static Node Opening(Cells v) =>
        Sequence(
            WaitUntil(Compare(v.Loaded, true)).Named("Wait for the loading screen"),
            new SetKickoffTeam { Match = v.Match, TeamToKickOff = SetKickoffTeam.KickOffTeam.AwayTeam },
            new SetInitialState { Match = v.Match },

            // The scores credited above go through the players' messages too; read by the laws, they would award tries.
            new ClearQueuedMessages { Match = v.Match });

    // The periods one after another, with a break between them, swapping ends and the kick-off, until the match is over.
    private static Node Periods(Cells v) =>
        Sequence(
            InPlay(v),
            new PlayPeriod { Match = v.Match, PeriodToPlay = v.Period, InitialPeriod = true, SkipPlayerPositions = false },
            Succeed(RepeatUntilFailure(
                Sequence(
                    new IsMatchOver { Match = v.Match, IsOver = false },
                    IfCeremonies(v, HalfTime(v)),
                    new AdvancePeriod { Period = v.Period },
                    new ChangeEnds { Match = v.Match },
                    new FlipKickoffTeam { Match = v.Match },
                    CeremonyOrReset(v, SecondHalfRunOut(v)),
                    InPlay(v),
                    new PlayPeriod { Match = v.Match, PeriodToPlay = v.Period, InitialPeriod = false, SkipPlayerPositions = false })))
                .Named("Play on while the match may not end"));

    // The fly-in, the run-out, the anthems at a match between nations, and the haka of a side that performs one.
    private static Node PreMatch(Cells v) =>
        Sequence(

            // In the tunnel before the fly-in, so the empty stadium is not shown with both squads heaped on the spot.
            new SetPlayersPositions { Director = v.Director, Position = DirectorPlayerAbsolutePosition.LineupInTunnel },
            State(v, HighLevelState.PreMatchIntro),
            Skippable(v, Wait(kIntroSeconds)),
            State(v, HighLevelState.PreMatchPlayersRunOut),
            new StadiumCommand { Director = v.Director, Command = StadiumCommand.DirectorStadiumCommand.OpenTunnelGate },
            Teams(v, MatchCommand.CommandType.NotifyTeamsEnterPitch),
            Selector(
                Sequence(
                    new TestMatchType { Director = v.Director, TypeToCompare = (int)GameConstants.TeamType.International },
                    WalkTo(v, DirectorPlayerDestination.PreAnthemWarmup),
                    State(v, HighLevelState.NationalAnthem),
                    WalkTo(v, DirectorPlayerDestination.AnthemLineup),
                    Skippable(v, Wait(2f * MatchMusic.AnthemVerseSeconds))).Named("Anthems"),
                WalkTo(v, DirectorPlayerDestination.PreKickOffWarmup)),
            new StadiumCommand { Director = v.Director, Command = StadiumCommand.DirectorStadiumCommand.CloseTunnelGate },
            Succeed(Sequence(
                new WillTeamPerformHaka { Director = v.Director, TeamToCheck = HakaTeam.EitherTeam },
                State(v, HighLevelState.PreMatchPreHaka),
                WalkTo(v, DirectorPlayerDestination.Haka),
                State(v, HighLevelState.PreMatchPerformHaka),
                new PerformHaka { MatchDirector = v.Director },
                Skippable(v, Wait(kHakaSeconds)))).Named("Haka"),
            new ResetAllPlayers { MatchDirector = v.Director })
            .Named("Before the kick-off");

    private static Node HalfTime(Cells v) =>
        Sequence(
            State(v, HighLevelState.HalfTime),
            new StadiumCommand { Director = v.Director, Command = StadiumCommand.DirectorStadiumCommand.OpenTunnelGate },
            Teams(v, MatchCommand.CommandType.NotifyTeamsLeavePitch),
            WalkTo(v, DirectorPlayerDestination.ReturnToTunnel),
            Skippable(v, Wait(kHalfTimeSeconds)))
            .Named("Half time");

    private static Node SecondHalfRunOut(Cells v) =>
        Sequence(
            State(v, HighLevelState.HalfTimeRestart),
            new SetPlayersPositions { Director = v.Director, Position = DirectorPlayerAbsolutePosition.LineupInTunnel },
            Teams(v, MatchCommand.CommandType.NotifyTeamsEnterPitch),
            WalkTo(v, DirectorPlayerDestination.PreKickOffWarmup),
            new StadiumCommand { Director = v.Director, Command = StadiumCommand.DirectorStadiumCommand.CloseTunnelGate },
            new ResetAllPlayers { MatchDirector = v.Director })
            .Named("Back out for the second half");

    private static Node FullTime(Cells v) =>
        Sequence(
            State(v, HighLevelState.FullTime),
            Skippable(v, Wait(kFullTimeSeconds)))
            .Named("Full time");

    // Both sides walk to a destination until all are there, the time runs out or the user skips; then anyone
    // still on his way is put on his spot.
    private static Node WalkTo(Cells v, DirectorPlayerDestination destination) =>
        Succeed(Sequence(
            Set<DirectorPlayerDestination>(v.Destination, destination),
            new SetPlayersDestination { Director = v.Director, Destination = destination, SetSkipPositions = true },
            Skippable(v, new WaitPlayersAtDestination { Director = v.Director, Destination = v.Destination, Timeout = kWalkTimeout }),
            Succeed(new SkipPlayersToDestination { Director = v.Director, Destination = v.Destination })))
            .Named($"Walk to {destination}");

    // Ends with its step or at a press of the skip button, whichever comes first; never fails, since a failure
    // at the root would end the match.
    private static Node Skippable(Cells v, Node step) =>
        Sequence(new ClearSkipPressed(), Succeed(FirstToFinish(
            step,
            new WatchSkipPress { Director = v.Director, SkipStatus = v.SkipStatus, PanelName = ControlNames.kGenericTapScreenToSkip, ActionName = ControlNames.kSkip },
            WaitUntil(new TestAndClearSkipPressed { SkipStatus = v.SkipStatus }))));

    // The crowd greets the sides as they come out and as they go in.
    private static Node Teams(Cells v, MatchCommand.CommandType command) => new MatchCommand { Match = v.Match, Command = command };

    private static Node IfCeremonies(Cells v, Node ceremony) =>
        Succeed(Sequence(new ShowsBroadcast { Director = v.Director }, ceremony));

    // A ceremony that ends with the sides on their warm-up spots for the kick-off; with no broadcast they are put
    // there at once, as the ceremony leaves them, so a match plays the same whether it is watched or not.
    private static Node CeremonyOrReset(Cells v, Node ceremony) =>
        Selector(Sequence(new ShowsBroadcast { Director = v.Director }, ceremony), SkipToKickOffSpots(v));

    private static Node SkipToKickOffSpots(Cells v) =>
        Sequence(
            new StorePlayersSkipPositions { Director = v.Director, Destination = DirectorPlayerDestination.PreKickOffWarmup },
            new SetPlayersPositions { Director = v.Director, Position = DirectorPlayerAbsolutePosition.SkipToStoredDestination },
            new ResetAllPlayers { MatchDirector = v.Director });

    private static Node InPlay(Cells v) => State(v, HighLevelState.MatchInPlay);

    private static Node State(Cells v, HighLevelState state) =>
        new SetMatchDirectorState { MatchDirector = v.Director, HighLevelStateToSet = state };

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));

    /// <summary>The director tree's cells, bound by the names the director sets.</summary>
    private sealed class Cells(VariableSet variables)
    {
        public SharedMatch Match { get; } = variables.Declare<SharedMatch>("Match");

        public SharedMatchPeriod Period { get; } = variables.Declare<SharedMatchPeriod>("Period");

        public SharedBool Loaded { get; } = variables.Declare<SharedBool>("Loaded");

        public SharedDirector Director { get; } = variables.Declare<SharedDirector>("Director");

        public SharedDirectorPlayerDestination Destination { get; } = variables.Declare<SharedDirectorPlayerDestination>("Destination");

        public SharedBool SkipStatus { get; } = variables.Declare<SharedBool>("SkipStatus");
    }
}
