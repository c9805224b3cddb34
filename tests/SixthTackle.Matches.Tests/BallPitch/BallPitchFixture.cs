using System.Numerics;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.BallPitch;

/// <summary>A started match with its stadium, every player moved well clear of the middle, and a log of the messages sent.</summary>
public sealed class BallPitchFixture : IDisposable
{
    public BallPitchFixture(bool union = false)
    {
        Match = new MatchFixture(union);
        Game = Match.StartMatch(MatchFixture.MakeSetup()).Match!;
        Game.Messenger!.OnMatchMessage.Add(m => Messages.Add(m.MessageName));
        for (int i = 0; i < Home.ActivePlayerList.Count; i++)
        {
            Place(Home.ActivePlayerList[i], -30f, -40f + i);
            Place(Away.ActivePlayerList[i], 30f, 40f - i);
        }

        // The players stand exactly where the tests put them: their legs and their sides' formations are off.
        foreach (var team in new[] { Home, Away })
        {
            team.TeamAI.Enabled = false;
            team.TeamAI.FormationController!.Enabled = false;
            foreach (var player in team.Players)
            {
                if (player is not null)
                {
                    player.PlayerMotion!.Enabled = false;
                    player.GetComponent<PlayerMovementController>()!.Enabled = false;
                }
            }
        }
    }

    public MatchFixture Match { get; }

    public Match Game { get; }

    public Ball Ball => Game.Ball!;

    public Team Home => Game.HomeTeam!;

    public Team Away => Game.AwayTeam!;

    public Pitch Pitch => Game.Director!.Pitch!;

    /// <summary>Each match message once, in order; player messages reach the match listeners twice.</summary>
    public List<string> Messages { get; } = [];

    public static void Place(Player player, float x, float y) => player.Transform.LocalPosition = new Vector3(x, 0f, y);

    public void Run(int frames) => Match.Host.RunFrames(frames);

    /// <summary>Possession for the side, as play gives it, without anyone holding the ball.</summary>
    public void GivePossession(Team team) => Game.PossessionTeam = team;

    /// <summary>A match with the ball frozen at the spot and one side in possession.</summary>
    public static BallPitchFixture AtBall(Vector2 spot, bool homeHasBall = true, bool union = false)
    {
        var f = new BallPitchFixture(union);
        f.GivePossession(homeHasBall ? f.Home : f.Away);
        f.Ball.FreezeBall(spot.GetLocalPosition(0.1f), Quaternion.Identity, resetForces: true);
        return f;
    }

    /// <summary>Stands the player exactly on the spot the breakdown shows him at.</summary>
    public static void StandAtSpot(Breakdown breakdown, Player player) =>
        player.Transform.SetAbsolutePitchPosition(breakdown.GetPlayerPosition(player), 0f);

    public void Dispose() => Match.Dispose();
}
