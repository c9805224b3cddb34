using System.Numerics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Players;

public sealed class TeamTests
{
    [Fact]
    public void InOpenPlayEverySideStandsInItsFormationAndTheCarrierIsControlled()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var carrier = home.GetActivePlayer(PlayerPosition.Position.StandOff, PlayerPosition.Side.Middle)!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        carrier.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(10);

        Assert.Same(carrier.PlayerAI, home.TeamAI.PlayerControl.ControlledPlayer);
        Assert.Same(home.TeamAI.AttackingFormation, home.TeamAI.CurrentFormation);
        Assert.Same(match.AwayTeam!.TeamAI.DefensiveFormation, match.AwayTeam.TeamAI.CurrentFormation);

        // Each side has copies of its own, and every player in formation has a spot of his own.
        Assert.NotSame(home.TeamAI.CurrentFormation, match.AwayTeam.TeamAI.AttackingFormation);
        foreach (var team in new[] { home, match.AwayTeam })
        {
            var spots = team.ActivePlayerList.Select(p => p.PlayerAI!.FormationPosition).ToList();
            Assert.Equal(13, spots.Distinct().Count());
        }

        // The attacking line drops back over the carrier's first seconds with the ball.
        fixture.Host.RunSeconds(1f);
        Assert.InRange(home.TeamAI.OffsetFromFormationRoot.Y, -2f, -1f);
    }

    // Stopped with the whole defence standing on the mark, each one's spot is where he stands; once the ball is
    // to be played, every spot is back behind the ten metres.
    [Fact]
    public void AtAPlayTheBallEveryDefendersSpotIsBehindTheTenMetres()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var defence = match.AwayTeam!;
        var mark = new Vector2(0f, 5f);
        match.TransitionToState(Match.MatchState.Stopped);
        foreach (var player in defence.ActivePlayerList)
        {
            player.Transform.LocalPosition = new Vector3(mark.X + defence.ActivePlayerList.IndexOf(player) - 6f, 0f, mark.Y);
        }

        fixture.Host.RunFrames(2);
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, mark, match.HomeTeam);
        fixture.Host.RunFrames(3);

        float line = match.CurrentBreakdown!.GetOffsideLine(defence) * defence.TeamHeading.Y;
        Assert.All(defence.ActivePlayerList, player => Assert.True(player.PlayerAI!.FormationPosition.Y <= line - 0.99f, $"{player.Object.Name} at {player.PlayerAI.FormationPosition}"));
    }

    // At a play-the-ball the defence stands in one line ten metres back, the forwards nearest the mark and the
    // backs outside them, the full-back behind; near a touch line the short side keeps fewer men than the open.
    [Theory]
    [InlineData(0f)]
    [InlineData(24f)]
    public void AtAPlayTheBallTheDefenceStandsInOneLineAcrossThePitch(float markX)
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var defence = match.AwayTeam!;
        match.TransitionToState(Match.MatchState.Stopped);
        fixture.Host.RunFrames(2);
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, new Vector2(markX, 5f), match.HomeTeam);
        fixture.Host.RunFrames(3);

        // Team-relative, as the spots are.
        var mark = match.CurrentBreakdown!.CurrentPosition * defence.TeamHeading.Y;
        float tenMetres = match.CurrentBreakdown.GetOffsideLine(defence) * defence.TeamHeading.Y;
        var fullBack = defence.GetActivePlayer(PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle)!;
        var line = defence.ActivePlayerList.Where(p => p != fullBack).ToList();
        var spots = line.Select(p => p.PlayerAI!.FormationPosition).ToList();
        string Where() => string.Join(", ", line.Select(p => $"{p.PlayerPosition} {p.PlayerAI!.FormationPosition}"));

        Assert.InRange(spots.Max(s => s.Y) - spots.Min(s => s.Y), 0f, 0.5f);
        Assert.All(spots, s => Assert.InRange(s.Y, tenMetres - 2f, tenMetres - 0.5f));
        Assert.True(fullBack.PlayerAI!.FormationPosition.Y < tenMetres - 10f, $"full-back at {fullBack.PlayerAI.FormationPosition}");
        Assert.All(spots, s => Assert.InRange(MathF.Abs(s.X), 0f, match.Director!.Pitch!.TouchLineOffset - 2f));
        Assert.True(spots.SelectMany(a => spots.Where(b => a != b), (a, b) => MathF.Abs(a.X - b.X)).Min() > 1f, Where());
        foreach (float side in new[] { -1f, 1f })
        {
            var onSide = line.Where(p => (p.PlayerAI!.FormationPosition.X - mark.X) * side > 0f).ToList();
            var forwards = onSide.Where(p => p.PlayerPosition.IsForwardPosition()).Select(p => MathF.Abs(p.PlayerAI!.FormationPosition.X - mark.X)).DefaultIfEmpty(0f).Max();
            var backs = onSide.Where(p => !p.PlayerPosition.IsForwardPosition()).Select(p => MathF.Abs(p.PlayerAI!.FormationPosition.X - mark.X)).DefaultIfEmpty(float.PositiveInfinity).Min();
            Assert.True(forwards < backs, Where());
        }

        if (markX != 0f)
        {
            float toTouch = MathF.Sign(mark.X);
            int shortSide = spots.Count(s => (s.X - mark.X) * toTouch > 0f);
            Assert.True(shortSide < spots.Count - shortSide, Where());
        }
    }

    [Fact]
    public void AtAPenaltyTheSideWithTheBallStandsFiveMetresBackAndTheOtherTen()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        match.SetupRestartOfPlayState(Match.MatchState.Penalty, new Vector2(0f, 10f), match.AwayTeam);
        fixture.Host.RunFrames(2);

        Assert.Equal(new Vector2(0f, -5f), match.AwayTeam!.TeamAI.OffsetFromFormationRoot);
        Assert.Equal(new Vector2(0f, -10f), match.HomeTeam!.TeamAI.OffsetFromFormationRoot);
        Assert.Same(match.AwayTeam.TeamAI.AttackingFormation, match.AwayTeam.TeamAI.CurrentFormation);
    }

    [Fact]
    public void RankingsPutTheNearestToTheBallAndTheMostAdvancedFirst()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var away = match.AwayTeam!;
        var nearest = away.ActivePlayerList[4];
        var deepest = away.ActivePlayerList[7];
        for (int i = 0; i < away.ActivePlayerList.Count; i++)
        {
            away.ActivePlayerList[i].Transform.LocalPosition = new Vector3(i, 0f, 10f);
        }

        nearest.Transform.LocalPosition = new Vector3(0.5f, 0f, 0.5f);
        deepest.Transform.LocalPosition = new Vector3(3f, 0f, -20f);
        match.Ball!.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);

        // The players resample their own blackboards; the side may rank them before they have, so a frame passes.
        fixture.Host.RunFrame();
        fixture.Host.RunFrame();
        var board = away.ActiveBlackboard;

        Assert.Equal(13, board.BallDistancePlayerCount);
        Assert.Same(nearest, board.GetPlayerByBallDistanceOrder(0));

        // The away side attacks toward −y: the smallest pitch y is the most advanced.
        Assert.Same(deepest, board.GetPlayerByPitchProgressOrder(0));
        Assert.Same(deepest, board.GetPlayerByReverseBallDistanceOrder(0));
    }

    [Fact]
    public void ASubstituteComesOnInThePlaceAtTheSubstitutionPointAndTheReplacedPlayerWalksOff()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var off = home.GetActivePlayer(PlayerPosition.Position.Prop, PlayerPosition.Side.Left)!;
        var on = home.SubPlayers[0];
        int remaining = home.RemainingSubstitutionCount;
        home.PreparedSubstitutions.Add((off, on));
        Assert.Equal(remaining - 1, home.RemainingSubstitutionCount);

        home.DoPreparedSubstitutions(inactivePlayersBecomeSubs: false);
        var point = match.Director!.Pitch!.SubstitutionPoint;
        Assert.Same(on, home.GetActivePlayer(PlayerPosition.Position.Prop, PlayerPosition.Side.Left));
        Assert.Same(on, home.ActivePlayerList[^1]);
        Assert.True(on.Object.ActiveSelf);
        Assert.Equal(point, on.PitchPosition);
        Assert.True(off.PlayerAI!.IsNextEventPrepared("SubOff"));
        Assert.Contains(off, home.DisabledPlayers);
        Assert.Equal(1, home.SubstitutionCount);
        Assert.Equal(remaining - 1, home.RemainingSubstitutionCount);

        // Two on the pitch exchange places without a substitution.
        var wing = home.GetActivePlayer(PlayerPosition.Position.Wing, PlayerPosition.Side.Left)!;
        home.SwapPlayerPositions(on, wing, inactivePlayerBecomesSub: true);
        Assert.Same(wing, home.GetActivePlayer(PlayerPosition.Position.Prop, PlayerPosition.Side.Left));
        Assert.Same(on, home.GetActivePlayer(PlayerPosition.Position.Wing, PlayerPosition.Side.Left));
        Assert.Equal(1, home.SubstitutionCount);
    }

    [Fact]
    public void SkipPositionsPutPlayersInPlaceAndRemovingTheLastOneKeepsTheStoreMarked()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var player = home.ActivePlayerList[0];
        home.SetPlayerSkipPosition(player, new Vector2(5f, -5f), new Vector2(1f, 0f));
        home.SetPlayerSkipPosition(player, new Vector2(6f, -6f), new Vector2(1f, 0f));
        Assert.True(home.CanSkipPositions);

        home.SetTeamToSkipPositions(andClearPositions: false, andClearEvents: true);
        Assert.Equal(new Vector2(6f, -6f), player.PitchPosition);
        Assert.Equal(new Vector2(1f, 0f), player.PlayerMotion!.CurrentFacing, new VectorTolerance());

        home.UnsetPlayerSkipPosition(player);
        Assert.True(home.CanSkipPositions);
        home.ClearSkipPositions();
        Assert.False(home.CanSkipPositions);
    }

    [Fact]
    public void AFixedSetUpPutsTheKickerBehindTheBallAndEveryoneElseOnTheirSpots()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        match.PeriodKickoffTeam = home;
        Assert.Equal("KickoffOption_01", home.GetKickOffPredefinedPosition());
        Assert.Equal("ReceiveKickoff_01", match.AwayTeam!.GetKickOffPredefinedPosition());

        match.Ball!.Transform.LocalPosition = new Vector3(0f, 0.1f, -3f);
        home.TeamAI.SetFixedFormation("KickoffOption_01", moveKickerToBall: true);
        var kicker = home.GetPreferredKicker(fallback: true)!;
        Assert.Equal(new Vector2(0f, -3.75f), kicker.PlayerAI!.FormationPosition);
        var spots = home.PlayerPositionsFromPredefinedPositionData("KickoffOption_01")!;
        var wing = home.GetActivePlayer(PlayerPosition.Position.Wing, PlayerPosition.Side.Left)!;
        Assert.Equal(spots[home.ActivePlayerList.IndexOf(wing)], wing.PlayerAI!.FormationPosition);
        Assert.Null(home.PlayerPositionsFromPredefinedPositionData("NoSuchSetUp"));

        // The players walk to their spots and the side reports itself in place.
        Assert.False(home.TeamAI.FormationController!.IsAtFormationPositions());
        foreach (var player in home.ActivePlayerList)
        {
            player.FullReset(player.PlayerAI!.FormationPosition * home.TeamHeading.Y, home.TeamHeading);
        }

        Assert.True(home.TeamAI.FormationController.IsAtFormationPositions());

        // A fresh start, as after a break, leaves no set-up behind: a half that ended while the side stood in one
        // must resume as it does after the ceremony of a watched match, which walks the side off its spots.
        home.TeamAI.StartAfresh();
        Assert.False(home.TeamAI.FormationController.UsesFixedFormation);
    }

    // The formation moves only the men it has slots for: one out of formation keeps the spot he was given, even
    // ahead of the line at a play-the-ball.
    [Fact]
    public void AtAPlayTheBallAManOutOfFormationKeepsHisSpot()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var defence = match.AwayTeam!;
        var loner = defence.GetActivePlayer(PlayerPosition.Position.Prop, PlayerPosition.Side.Left)!;
        match.TransitionToState(Match.MatchState.Stopped);
        fixture.Host.RunFrames(2);
        loner.PlayerAI!.InFormation = false;
        var spot = new Vector2(3f, -6f);
        loner.PlayerAI.FormationPosition = spot;
        match.SetupRestartOfPlayState(Match.MatchState.PlayTheBall, new Vector2(0f, 5f), match.HomeTeam);
        fixture.Host.RunFrames(3);

        Assert.Equal(spot, loner.PlayerAI.FormationPosition);
        Assert.DoesNotContain(defence.ActivePlayerList, p => p != loner && p.PlayerAI!.FormationPosition == spot);
    }

    // With no kicker's place filled on the middle, a set-up that moves its kicker to the ball moves nobody there.
    [Fact]
    public void AFixedSetUpWithNoKickerInTheOrderLeavesEveryoneOnTheirSpots()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        match.PeriodKickoffTeam = home;
        home.TeamConstruction = new TeamConstruction
        {
            Positions = home.TeamConstruction!.Positions,
            PreferredKickerPositionOrder = [PlayerPosition.Position.Wing],
        };
        match.Ball!.Transform.LocalPosition = new Vector3(0f, 0.1f, -3f);
        home.TeamAI.SetFixedFormation("KickoffOption_01", moveKickerToBall: true);

        var spots = home.PlayerPositionsFromPredefinedPositionData("KickoffOption_01")!;
        Assert.All(home.ActivePlayerList, p => Assert.Equal(spots[home.ActivePlayerList.IndexOf(p)], p.PlayerAI!.FormationPosition));
    }

    // A side whose kick is still in the air stands in its attacking formation, offset by the ball's speed alone.
    [Fact]
    public void WhileItsKickIsInTheAirTheKickingSideStandsInItsAttackingFormation()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        var kicker = home.GetActivePlayer(PlayerPosition.Position.StandOff, PlayerPosition.Side.Middle)!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        kicker.PlayerPossession.PossessBall(match.Ball!);
        fixture.Host.RunFrames(2);
        kicker.PlayerPossession.DepossessBall();
        var ball = match.Ball!;
        ball.Position = new Vector3(kicker.PitchPosition.X, 1f, kicker.PitchPosition.Y);
        ball.KickBallWithVelocity(Game.Matches.Behaviour.KickEvent.KickType.RunningHeld, new Vector3(0f, 15f, home.TeamHeading.Y * 10f));
        fixture.Host.RunFrames(10);

        Assert.True(home.HasPossession);
        Assert.Same(home.TeamAI.AttackingFormation, home.TeamAI.CurrentFormation);
        var velocity = new Vector2(ball.EffectiveVelocity.X, ball.EffectiveVelocity.Z) * home.TeamHeading.Y;
        // The offset was taken before the frame's flight changed the ball's speed a little.
        Assert.True(Vector2.Distance(velocity * TeamAI.kOpenPlayPossessionVelocityScale, home.TeamAI.OffsetFromFormationRoot) < 0.05f, $"{home.TeamAI.OffsetFromFormationRoot}");
    }

    // Seen from the defence: its line holds while the ball is carried at it and follows the ball back out, and once
    // the ball is past the line the root jumps to it and follows it either way; sideways it takes three quarters
    // of the ball's movement.
    [Fact]
    public void ADefendingLineHoldsAsTheBallComesAtItFollowsItOutAndJumpsToItOnceBroken()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var defence = match.AwayTeam!;
        var formation = defence.TeamAI.FormationController!;
        var ball = match.Ball!;
        float heading = defence.TeamHeading.Y;
        void PlaceBall(Vector2 relative) => ball.Position = new Vector3(relative.X * heading, 0.1f, relative.Y * heading);
        Vector2 Step(float x, float y)
        {
            PlaceBall(new Vector2(x, y));
            defence.TeamAI.OnUpdate();
            formation.OnUpdate();
            return formation.AdjustedFormationRoot;
        }

        // A breakdown makes the line hold; the ball comes loose at the mark as play goes on.
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.PossessionTeam = match.HomeTeam;
        match.TransitionToState(Match.MatchState.PlayTheBall);
        Step(0f, 0f);
        ball.PossessionPlayer?.PlayerPossession.DepossessBall();
        PlaceBall(Vector2.Zero);
        match.TransitionToState(Match.MatchState.OpenPlay);

        Vector2[] roots = [Step(0f, 0f), Step(0f, -3f), Step(2f, -1f), Step(2f, -4f), Step(2f, -2f)];
        Assert.Equal([new(0f, -5f), new(0f, -5f), new(1.5f, -3f), new(1.5f, -9f), new(1.5f, -7f)], roots, new VectorTolerance());
    }

    // The side with the ball follows half of its sideways movement, and its formation takes the other half of the
    // pitch only once its root is a tenth of the half-width past the middle: nearer, it stays on the side it was on.
    [Fact]
    public void AFormationCrossesToTheOtherHalfOnlyATenthOfTheWidthPastTheMiddle()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var attack = match.HomeTeam!;
        var formation = attack.TeamAI.FormationController!;
        var ball = match.Ball!;
        float width = match.Director!.Pitch!.TouchLineOffset;
        void PlaceBall(float x) => ball.Position = new Vector3(x * attack.TeamHeading.Y, 0.1f, 0f);
        (float Root, float Query) Step(float x)
        {
            PlaceBall(x);
            attack.TeamAI.OnUpdate();
            formation.OnUpdate();
            var line = attack.TeamAI.CurrentFormation!.SupportLines.First(l => l.AllocatedSlotCount > 0);
            return (MathF.Round(formation.AdjustedFormationRoot.X, 3), line.QueryNormalisedPosition.X);
        }

        match.TransitionToState(Match.MatchState.OpenPlay);
        ball.PossessionPlayer?.PlayerPossession.DepossessBall();
        match.PossessionTeam = attack;
        PlaceBall(2f);
        match.TransitionToState(Match.MatchState.Stopped);
        match.TransitionToState(Match.MatchState.OpenPlay);

        Assert.Equal((1f, 1f / width), Step(0f));
        Assert.Equal((-1f, float.Epsilon), Step(-4f));
        Assert.Equal((-5f, -5f / width), Step(-12f));
        Assert.Equal((-4f, -4f / width), Step(-10f));
    }

    // Saved places first, then each man in his own place (leaving a saved place that was not his), then the best
    // fits of the same kind, then anyone; what nobody can fill is reported and left empty.
    [Fact]
    public void TheLineUpTakesSavedPlacesThenOwnPlacesThenBestFitsAndReportsWhatStaysEmpty()
    {
        using var fixture = new PlayerFixture();
        PlayerPosition Place(PlayerPosition.Position position, PlayerPosition.Side side) => new(position, side);
        (PlayerPosition.Position, PlayerPosition.Side)[] preferred =
        [
            (PlayerPosition.Position.Prop, PlayerPosition.Side.Left),
            (PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
            (PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle),
            (PlayerPosition.Position.SecondRow, PlayerPosition.Side.Left),
            (PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
            (PlayerPosition.Position.Wing, PlayerPosition.Side.Left),
        ];
        var roster = preferred.Select(p =>
        {
            var data = PlayerFixture.Data();
            (data.PreferredPosition, data.PreferredSide) = p;
            return fixture.Add(data);
        }).ToArray();
        var team = new EngineObject("Team", fixture.Pitch).AddComponent(new Team
        {
            Players = roster,
            TeamConstruction = new TeamConstruction
            {
                Positions =
                [
                    Place(PlayerPosition.Position.Prop, PlayerPosition.Side.Left),
                    Place(PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
                    Place(PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
                    Place(PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle),
                    Place(PlayerPosition.Position.Centre, PlayerPosition.Side.Left),
                    Place(PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle),
                    Place(PlayerPosition.Position.Wing, PlayerPosition.Side.Right),
                ],
            },
            TeamData = new TeamData { InitialLineup = new() { [Place(PlayerPosition.Position.Centre, PlayerPosition.Side.Left)] = 2 } },
        });

        team.DoInitialLineup();

        Player? At(PlayerPosition.Position position, PlayerPosition.Side side) => team.GetActivePlayer(position, side);
        Assert.Equal(
            [roster[0], roster[4], roster[1], roster[2], roster[5], roster[3], null],
            [
                At(PlayerPosition.Position.Prop, PlayerPosition.Side.Left), At(PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
                At(PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle), At(PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle),
                At(PlayerPosition.Position.Centre, PlayerPosition.Side.Left), At(PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle),
                At(PlayerPosition.Position.Wing, PlayerPosition.Side.Right),
            ]);
        Assert.Equal([roster[0], roster[1], roster[2], roster[4], roster[5], roster[3]], team.ActivePlayerList);
        Assert.Empty(team.SubPlayers);
        Assert.Equal(7, team.ActivePlayers.Count);
        Assert.Equal((PlayerPosition.Position.Centre, PlayerPosition.Side.Left), (roster[5].PlayerPosition, roster[5].PlayerSide));

        var reported = fixture.Log.Where(l => l.Level != LogLevel.Info).Select(l => (l.Level, l.Line)).ToList();
        Assert.Equal(
            [
                (LogLevel.Warning, "Team construction does not define a player for position SecondRow on side Left."),
                (LogLevel.Warning, "Team construction does not define a player for position Wing on side Left."),
                (LogLevel.Warning, "Team is not fully constructed (currently no player specified from position Centre on side Left); will try to best-fit any other 'sub' players."),
                (LogLevel.Warning, "Team is not fully constructed (currently no player specified from position FullBack on side Middle); will try to best-fit any other 'sub' players."),
                (LogLevel.Warning, "Team is not fully constructed (currently no player specified from position Wing on side Right); will try to best-fit any other 'sub' players."),
                (LogLevel.Error, "There are no available players left to fill position Wing on side Right. Team will not be complete."),
            ],
            reported);
    }

    // The tackle count: each new breakdown of the side in possession counts once however many frames it lasts,
    // a breakdown without a winner yet counts too, and one won by the other side starts the count again.
    [Fact]
    public void BreakdownsInARowCountOnceEachAndATurnoverStartsTheCountAgain()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var home = match.HomeTeam!;
        match.TransitionToState(Match.MatchState.OpenPlay);
        match.PossessionTeam = home;
        home.TeamAI.ResetConsecutiveBreakdowns();

        int Breakdown(Team? winner)
        {
            match.TransitionToState(Match.MatchState.OpenPlay);
            match.TransitionToState(Match.MatchState.PlayTheBall);
            match.CurrentBreakdown!.WinningTeam = winner;
            home.TeamAI.OnUpdate();
            home.TeamAI.OnUpdate();
            return home.TeamAI.ConsecutiveBreakdownCount;
        }

        Assert.Equal([1, 2, 3, 0, 1], [Breakdown(home), Breakdown(null), Breakdown(home), Breakdown(match.AwayTeam), Breakdown(home)]);
    }

    private sealed class VectorTolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-4f;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
