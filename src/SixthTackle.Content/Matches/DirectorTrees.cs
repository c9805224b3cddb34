using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Presentation.Directing;
using static SixthTackle.Engine.Trees.Nodes;

namespace SixthTackle.Content.Matches;

/// <summary>The director's trees: what happens around play, from the loading screen to the final whistle.</summary>
public static class DirectorTrees
{
    /// <summary>
    /// Once loaded, the visitors kick off, the scores of a match joined part-way are credited, and the periods
    /// are played one after another, swapping ends and the kick-off, until the match is over.
    /// </summary>
    public static readonly TreeAsset Standard = new("Director", variables =>
    {
        var match = variables.Declare<SharedMatch>("Match");
        var period = variables.Declare<SharedMatchPeriod>("Period");
        var loaded = variables.Declare<SharedBool>("Loaded");
        variables.Declare<SharedDirector>("Director");

        return Sequence(
            WaitUntil(Compare(loaded, true)).Named("Wait for the loading screen"),
            new SetKickoffTeam { Match = match, TeamToKickOff = SetKickoffTeam.KickOffTeam.AwayTeam },
            new SetInitialState { Match = match },

            // The scores credited above go through the players' messages too; read by the laws, they would award tries.
            new ClearQueuedMessages { Match = match },
            new PlayPeriod { Match = match, PeriodToPlay = period, InitialPeriod = true, SkipPlayerPositions = false },
            Succeed(RepeatUntilFailure(
                Sequence(
                    new IsMatchOver { Match = match, IsOver = false },
                    new AdvancePeriod { Period = period },
                    new ChangeEnds { Match = match },
                    new FlipKickoffTeam { Match = match },
                    new PlayPeriod { Match = match, PeriodToPlay = period, InitialPeriod = false, SkipPlayerPositions = false })))
                .Named("Play on while the match may not end"));
    });

    private static Node WaitUntil(Node condition) => Succeed(RepeatUntilFailure(Invert(condition)));
}
