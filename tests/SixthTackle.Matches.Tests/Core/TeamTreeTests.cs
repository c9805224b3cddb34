using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

public sealed class TeamTreeTests
{
    // Metres from halfway, toward the line a side attacks.
    private const float kOwnFortyMetreLine = -10f;
    private const float kOpponentsFortyFiveMetreLine = 5f;

    [Fact]
    public void TheKickOffIsTakenAndTheSixthTackleHandsTheBallOver()
    {
        using var fixture = new MatchFixture();
        var setup = MatchFixture.MakeSetup();
        setup.Match!.Timekeeping!.NormalRealtimeDurationSeconds = 360;
        var match = fixture.StartMatch(setup, playByTrees: true, teamsPlay: true).Match!;
        var states = new List<Match.MatchState>();
        match.OnMatchStateChanged.Add(states.Add);
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        var handovers = new List<(Team? To, Team? Holding)>();
        bool kicked = false;
        Func<bool> scored = () => false;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.KickOff, 10));
        foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
        {
            team.OnTeamMessage.Add(message => Record(message));
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall, 60 * 60), Why());
        Assert.Equal(Match.MatchState.OpenPlay, states[states.IndexOf(Match.MatchState.KickOff) + 1]);

        // Five tackles already made, so the next one is the last of the set. A penalty at the play-the-ball,
        // kicked for touch and tapped, may come first. The set is staged between the side's own forty and the
        // opponents' forty-five: from behind its forty its last kick may find touch in their twenty and win the ball
        // back, and near their line a bomb may be regathered, either of which keeps the ball from the other side.
        // Two defenders stand square in front of the carrier, so the last tackle comes at once. A break that scores
        // or a knock-on before it is made ends the set another way: the next one is staged.
        Team attackers = null!;
        match.Messenger!.OnPlayerMessage.Add((player, message) => kicked |= message.MessageName == "Kick" && player?.Team == attackers);
        for (int set = 0; set < 5 && (set == 0 || (handovers.Count == 0 && !kicked)); set++)
        {
            Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is { Team: { } holders } && IsMidfield(holders), 60 * 90), Why());
            attackers = match.PossessionTeam!;
            attackers.TeamAI.ConsecutiveBreakdownCount = match.Rules!.FinalTacklePhaseCount - 1;
            var carrier = match.Ball!.PossessionPlayer!;
            var tacklers = attackers.OpposingTeam!.ActivePlayerList.Where(p => p.Onside && p.InPlay).OrderBy(p => System.Numerics.Vector2.Distance(p.PitchPosition, carrier.PitchPosition)).Take(2).ToList();
            for (int i = 0; i < tacklers.Count; i++)
            {
                var at = carrier.PitchPosition + (attackers.TeamHeading * 1.5f) + (new System.Numerics.Vector2(i == 0 ? -0.8f : 0.8f, 0f));
                tacklers[i].Transform.LocalPosition = new System.Numerics.Vector3(at.X, 0f, at.Y);
            }

            // Only the staged set's end counts: a set that ran out before it, while play stayed deep, handed the
            // ball over too.
            handovers.Clear();
            kicked = false;
            int points = Points();
            scored = () => Points() > points;
            Assert.True(fixture.Host.RunUntil(() => handovers.Count > 0 || match.PossessionTeam != attackers || scored(), 60 * 30), Why());
        }

        // On the last tackle the side kicks the ball away, or is tackled and hands it over.
        Assert.Empty(rescues);
        Assert.True(handovers.Count == 1 || kicked, Why());
        var to = attackers.OpposingTeam;
        if (handovers.Count == 1)
        {
            Assert.Same(to, handovers[0].To);
            Assert.Same(to, handovers[0].Holding);
        }

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionTeam == to, 60 * 20), Why());
        Assert.True(match.Clock!.CurrentOfficialTimeRaw > 0f, "the clock runs from the kick-off");

        int Points() => match.Rules!.GetScore(homeTeam: true) + match.Rules.GetScore(homeTeam: false);

        bool IsMidfield(Team holders)
        {
            float upfield = match.Ball!.EffectivePitchPosition.Y * holders.TeamHeading.Y;
            return upfield is >= kOwnFortyMetreLine and <= kOpponentsFortyFiveMetreLine;
        }

        void Record(BaseMessage message)
        {
            if (message.MessageName == "PlayTheBallTurnover")
            {
                handovers.Add((message.ReferenceTeam, match.PossessionTeam));
            }
        }

        string Why() => $"{match.State}: {string.Join(", ", states)}\n{Engine.Trees.TreePrinter.Print(match.RulesBehavior!)}";
    }

    // Nobody swarms: in play each role is held by as many players as it has places, whatever happens to the ball.
    // Two go at the carrier, and a third may join them once the attack is near the defence's own line, or on the
    // catcher of the kick-off before he is tackled; one chases a loose ball, and the full-back goes for the
    // opponents' kick besides.
    [Fact]
    public void EachRoleInPlayIsHeldByNoMorePlayersThanItHasPlaces()
    {
        const string nearHisLine = "ChasePlayer in his own half";
        const string onTheCatcher = "ChasePlayer on the kick-off's catcher";
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var most = new Dictionary<string, int>();
        int carriedFrames = 0;

        // Long enough for the attack to reach the defence's half and for a kick-off to be caught.
        for (int frame = 0; frame < 60 * 80; frame += 5)
        {
            fixture.Host.RunFrames(5);
            if (match.State != Match.MatchState.OpenPlay)
            {
                continue;
            }

            carriedFrames += match.Ball!.PossessionPlayer is null ? 0 : 5;
            foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
            {
                bool inOwnHalf = match.Ball.EffectivePitchPosition.Y * team.TeamHeading.Y < 0f;
                bool kickOffReturn = match.Ball.LastKickMatchState == Match.MatchState.KickOff && match.Rules!.TacklePhase == 0;
                foreach (var role in new[] { "ChaseBall", "ChasePlayer", "SupportPlayer", "TrackPlayer" })
                {
                    int holders = team.ActivePlayerList.Count(p => p.PlayerAI!.IsEventActive(role) && !(role == "ChaseBall" && p.PlayerPosition == PlayerPosition.Position.FullBack));
                    string key = role != "ChasePlayer" ? role : inOwnHalf ? nearHisLine : kickOffReturn ? onTheCatcher : role;
                    most[key] = Math.Max(most.GetValueOrDefault(key), holders);
                }
            }
        }

        Assert.True(carriedFrames > 60 * 5, "the ball was carried in open play");
        Assert.Equal(1, most["ChaseBall"]);
        Assert.Equal(2, most["ChasePlayer"]);
        Assert.InRange(most.GetValueOrDefault(nearHisLine), 2, 3);
        Assert.InRange(most.GetValueOrDefault(onTheCatcher), 2, 3);
        Assert.Equal(2, most["SupportPlayer"]);
        Assert.Equal(1, most["TrackPlayer"]);
    }

    // Near a touch line the short side has no room for a supporter: both run off the carrier's open-field shoulder,
    // so each one handed out there stands infield of the ball.
    [Fact]
    public void NearATouchLineBothSupportersRunOnTheOpenSide()
    {
        const float shortSide = 12f;
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        float nearTouch = match.Director!.Pitch!.TouchLineOffset - shortSide + 1f;
        var supporting = new HashSet<Player>();
        int handedOutNearTouch = 0;
        var onTheShortSide = new List<string>();
        for (int frame = 0; frame < 60 * 240 && handedOutNearTouch < 6; frame++)
        {
            fixture.Host.RunFrame();
            foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
            {
                float ballX = match.Ball!.PitchPosition.X * team.TeamHeading.Y;
                foreach (var player in team.ActivePlayerList)
                {
                    if (!player.PlayerAI!.IsEventActive("SupportPlayer"))
                    {
                        supporting.Remove(player);
                    }
                    else if (supporting.Add(player) && MathF.Abs(ballX) > nearTouch)
                    {
                        handedOutNearTouch++;
                        float offsetX = player.PlayerAI.GetCurrentEventData()!.ReferenceDirection?.X ?? 0f;
                        if (offsetX * MathF.Sign(ballX) >= 0f)
                        {
                            onTheShortSide.Add($"{player.FullName} at {offsetX} with the ball at {ballX}");
                        }
                    }
                }
            }
        }

        Assert.True(handedOutNearTouch > 0, "no supporter was sent near a touch line");
        Assert.Empty(onTheShortSide);
    }

    // A pass in the air is the receiver's to catch: no role handed out while it flies takes him off the catch.
    [Fact]
    public void NoRoleTakesAReceiverOffHisCatch()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var roles = new[] { "ChaseBall", "ChasePlayer", "SupportPlayer", "TrackPlayer" };
        var waiting = new List<Player>();
        int catches = 0;
        var takenOff = new List<string>();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            fixture.Host.RunFrame();
            bool inFlight = match.Ball!.BallMode == Game.Matches.BallPitch.Ball.Mode.Thrown;
            foreach (var receiver in waiting)
            {
                if (inFlight && roles.FirstOrDefault(receiver.PlayerAI!.IsEventActive) is { } role)
                {
                    takenOff.Add($"{receiver.FullName} to {role}");
                }
            }

            waiting.Clear();
            if (inFlight)
            {
                foreach (var team in new[] { match.HomeTeam!, match.AwayTeam! })
                {
                    waiting.AddRange(team.ActivePlayerList.Where(p => p.PlayerAI!.IsEventActive("CatchPass")));
                }

                catches += waiting.Count;
            }
        }

        Assert.True(catches > 0, "no pass was thrown");
        Assert.Empty(takenOff);
    }
}
