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

    public void Dispose() => Match.Dispose();
}
