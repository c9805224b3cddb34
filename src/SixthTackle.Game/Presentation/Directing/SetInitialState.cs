/*
 * Does its work in OnStart, home side then away, turning each authored count into that many
 * messages on one of the side's players. One randomly drawn player gets all the tries, and one
 * kicker, preferred by position or else drawn at random, gets all the goals. A match without an
 * initial state, or a side without active players, sends nothing.
 */
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>
/// A match joined part-way through starts with its authored scores: they are sent as score messages, so they
/// reach each side's statistics just as scores made in play do.
/// </summary>
public sealed class SetInitialState : Leaf
{
    public SharedMatch Match { get; set; } = new();

    protected override void OnStart()
    {
        if (Match.Value is not { MatchData.InitialState: { } initial } match)
        {
            return;
        }

        SendScores(match.HomeTeam, initial.HomeTeamInitialState);
        SendScores(match.AwayTeam, initial.AwayTeamInitialState);
    }

    private static void SendScores(Team? team, TeamInitialState scores)
    {
        if (team is null || team.ActivePlayerList.Count == 0)
        {
            return;
        }

        var scorer = team.ActivePlayerList[GameRandom.Range(0, team.ActivePlayerList.Count)];
        Repeat(scorer, "ScoreTry", scores.TryCount);
        var kicker = PreferredKicker(team) ?? team.ActivePlayerList[GameRandom.Range(0, team.ActivePlayerList.Count)];
        Repeat(kicker, "ScorePenalty", scores.PenaltyGoalCount);
        Repeat(kicker, "ScoreConversion", scores.ConversionCount);
        Repeat(kicker, "ScoreDropGoal", scores.DropGoalCount);
    }

    /// <summary>
    /// Tries the positions in their listed order and takes the first active player who holds one on
    /// the middle side; null, from an empty or missing list or no match, makes the caller draw at
    /// random.
    /// </summary>
    private static Player? PreferredKicker(Team team)
    {
        foreach (var position in team.TeamConstruction?.PreferredKickerPositionOrder ?? [])
        {
            var found = team.ActivePlayerList.Find(p => p.PlayerPosition == position && p.PlayerSide == PlayerPosition.Side.Middle);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// A count of 2 invokes the message twice; zero or less invokes nothing.
    /// </summary>
    private static void Repeat(Player player, string messageName, int count)
    {
        for (int i = 0; i < count; i++)
        {
            player.InvokeMessage(messageName);
        }
    }
}
