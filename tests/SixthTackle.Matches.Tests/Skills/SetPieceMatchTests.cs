using System.Numerics;
using SixthTackle.Content.Matches.Players;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>The set pieces as a match of computer sides plays them, every tree real.</summary>
public sealed class SetPieceMatchTests
{
    [Fact]
    public void ATackleIsPlayedBackToTheDummyHalfWithTwoMarkersAtTheMark()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        int rolls = 0;
        match.Messenger!.OnPlayerMessage.Add((_, message) => rolls += message.MessageName == "PlayTheBall" ? 1 : 0);

        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall, 60 * 60), "no tackle was made");
        var ptb = Assert.IsType<PlayTheBall>(match.CurrentBreakdown);
        var carrier = match.Ball!.PossessionPlayer!;
        var defenders = carrier.Team!.OpposingTeam!;
        var markers = new HashSet<Player>();
        Player? dummyHalf = null;
        int frames = 0;
        for (; frames < 60 * 8 && match.State == Match.MatchState.PlayTheBall; frames++)
        {
            fixture.Host.RunFrames(1);
            dummyHalf ??= ptb.GetAllocatedHalfBack(carrier.Team);
            foreach (var player in defenders.ActivePlayerList)
            {
                if (player.PlayerAI!.GetCurrentEvent() == SetPieceBranches.kMarker)
                {
                    markers.Add(player);
                }
            }
        }

        string why = Why();
        Assert.True(match.State != Match.MatchState.PlayTheBall, why);
        Assert.Empty(rescues);
        Assert.Equal(2, markers.Count);
        Assert.All(markers, m => Assert.True(ptb.IsPlayerInvolvedInBreakdown(m)));
        Assert.NotNull(dummyHalf);

        // The ball came back off the tackled player's foot and the dummy half had it within a few seconds.
        Assert.True(rolls >= 2, $"{rolls} play-the-ball messages\n{why}");
        Assert.InRange(frames / 60f, 1f, 6f);
        Assert.NotSame(carrier, match.Ball.PossessionPlayer);

        // Everyone the play-the-ball held is let go as play moves on.
        fixture.Host.RunFrames(30);
        Assert.All(markers, m => Assert.NotEqual(SetPieceBranches.kMarker, m.PlayerAI!.GetCurrentEvent()));

        string Why() => $"{match.State} after {frames} frames\n{TreePrinter.Print(carrier.LogicBehaviorTree!)}\n{(dummyHalf is null ? "no dummy half" : TreePrinter.Print(dummyHalf.LogicBehaviorTree!))}";
    }

    // The packs bind and set, the half-back feeds the scrum and takes the ball from its back, and play goes on.
    [Fact]
    public void TheHalfBackFeedsTheSetScrumAndPlaysOnFromItsBack()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        var rescues = new List<string>();
        match.OnRescued.Add(rescues.Add);
        var messages = new List<(Player? Player, string Name)>();
        match.Messenger!.OnPlayerMessage.Add((player, message) => messages.Add((player, message.MessageName)));
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 60));

        var feeders = PackAScrumForTheOtherSide(fixture, match);
        var scrum = Assert.IsAssignableFrom<Scrum>(match.CurrentBreakdown);

        var phases = new List<Scrum.Phase>();
        bool packed = false;
        int frames = 0;
        for (; frames < 60 * 15 && match.State == Match.MatchState.Scrum; frames++)
        {
            fixture.Host.RunFrames(1);
            packed |= scrum.IsFullyNear(feeders);
            if (phases.Count == 0 || phases[^1] != scrum.CurrentPhase)
            {
                phases.Add(scrum.CurrentPhase);
            }
        }

        var halfBack = scrum.GetAllocatedHalfBack(feeders);
        string why = $"{match.State} after {frames} frames, phases {string.Join(" ", phases)}, messages {string.Join(" ", messages.Select(m => m.Name))}\n{(halfBack is null ? "no half-back" : TreePrinter.Print(halfBack.LogicBehaviorTree!))}";
        Assert.True(match.State == Match.MatchState.OpenPlay, why);
        Assert.Empty(rescues);
        Assert.True(phases.Take(3).SequenceEqual([Scrum.Phase.Arrive, Scrum.Phase.Bind, Scrum.Phase.Set]), why);
        Assert.True(packed, why);
        Assert.NotNull(halfBack);

        // He fed it once it was set, then had it from the back himself, by a pass or in hand.
        int putIn = messages.FindIndex(m => m.Name == "ScrumPutIn");
        Assert.True(putIn >= 0, why);
        Assert.Same(halfBack, messages[putIn].Player);
        Assert.Same(feeders, match.Ball!.PossessionTeam ?? match.PossessionTeam);
        Assert.InRange(frames / 60f, 1.5f, 10f);

        // Its forwards are let go of the scrum as play moves on.
        fixture.Host.RunFrames(30);
        Assert.All(feeders.ActivePlayerList, p => Assert.NotEqual(SetPieceBranches.kEnterScrum, p.PlayerAI!.GetCurrentEvent()));
        // and both packs are out of the bind, not walking off in it.
        Assert.All(
            feeders.ActivePlayerList.Concat(feeders.OpposingTeam!.ActivePlayerList),
            p => Assert.False(p.PlayerStateManager!.IsActingSpecific(SetPieceBranches.kScrumBindAction), p.FullName));
    }

    // A scrum cut short, its forwards' role ended as the side ends any role (an empty event in its place), still
    // lets them out of the bind.
    [Fact]
    public void ForwardsWhoseScrumIsCutShortComeOutOfTheBind()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(), playByTrees: true, teamsPlay: true).Match!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 60));
        var feeders = PackAScrumForTheOtherSide(fixture, match);
        var everyone = feeders.ActivePlayerList.Concat(feeders.OpposingTeam!.ActivePlayerList).ToList();
        bool Bound(Player p) => p.PlayerStateManager!.IsActingSpecific(SetPieceBranches.kScrumBindAction);
        Assert.True(fixture.Host.RunUntil(() => everyone.Count(Bound) >= 12, 60 * 10), $"{everyone.Count(Bound)} bound");

        var bound = everyone.Where(Bound).ToList();
        foreach (var forward in bound)
        {
            forward.PlayerAI!.FireEvent(new BaseEvent());
        }

        fixture.Host.RunFrames(5);
        Assert.All(bound, p => Assert.False(Bound(p), p.FullName));
    }

    // Nobody presses anything for the user's side: his dummy half still takes the ball up, and play goes on.
    [Fact]
    public void TheUsersDummyHalfLeftAlonePicksTheBallUpHimself()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup(Game.Matches.Core.Setup.UserTeamSelection.Home), playByTrees: true, teamsPlay: true).Match!;
        var home = match.HomeTeam!;
        Assert.True(fixture.Host.RunUntil(() => match.State == Match.MatchState.PlayTheBall && match.PossessionTeam == home, 60 * 120), "the user's side was never tackled");
        var ptb = match.CurrentBreakdown!;
        Assert.True(
            fixture.Host.RunUntil(() => match.State != Match.MatchState.PlayTheBall, 60 * 10),
            ptb.GetAllocatedHalfBack(home) is { } half ? TreePrinter.Print(half.LogicBehaviorTree!) : "no dummy half");
        Assert.Same(ptb.GetAllocatedHalfBack(home), match.Ball!.PossessionPlayer);
    }

    // Packed as the laws pack one after a knock-on: play stopped, the ball put down at the mark 10 m across, the
    // feed to the side without the ball.
    private static Team PackAScrumForTheOtherSide(MatchFixture fixture, Match match)
    {
        var feeders = match.PossessionTeam!.OpposingTeam!;
        var spot = new Vector2(10f, 0f);
        match.TransitionToState(Match.MatchState.Stopped);
        fixture.Host.RunFrames(90);
        match.SetupRestartOfPlayState(Match.MatchState.Scrum, spot, feeders);
        match.Ball!.PossessionPlayer?.PlayerPossession.DepossessBall();
        match.Ball.Position = new Vector3(spot.X, 0f, spot.Y);
        match.Ball.FreezeBall(true);
        return feeders;
    }
}
