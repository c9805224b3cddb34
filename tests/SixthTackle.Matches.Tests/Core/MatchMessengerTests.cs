/*
 * Follows messages from a player or team through the match messenger to its listeners, the
 * statistics and the rules queue. Tests start a real match, attach listeners or clear the queue
 * first, then send by name or with a prepared BaseMessage. The messenger completes the message
 * object it is given, so tests keep a reference and read the filled fields afterwards. Listener
 * order matters here, and the expected lists record it exactly.
 */
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Core;

public sealed class MatchMessengerTests
{
    /// <summary>
    /// One player message makes two passes: first player listeners, match listeners and the
    /// player's own, then team listeners, match listeners and the team's own. A match listener that
    /// counts messages therefore sees this one twice.
    /// </summary>
    [Fact]
    public void APlayerMessageReachesEveryGroupInOrderAndMatchListenersTwice()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var player = match.HomeTeam!.ActivePlayerList[0];
        var heard = new List<string>();
        match.Messenger!.OnPlayerMessage.Add((_, _) => heard.Add("player listeners"));
        match.Messenger.OnMatchMessage.Add(_ => heard.Add("match listeners"));
        match.Messenger.OnTeamMessage.Add((team, _) => heard.Add(team == match.HomeTeam ? "team listeners" : "wrong team"));
        player.OnPlayerMessage.Add(_ => heard.Add("own player"));
        match.HomeTeam.OnTeamMessage.Add(_ => heard.Add("own team"));

        player.InvokeMessage("ScoreTry");

        Assert.Equal(["player listeners", "match listeners", "own player", "team listeners", "match listeners", "own team"], heard);
    }

    [Fact]
    public void TheMessengerFillsTeamAndTimeInPlaceAndKeepsWhatTheSenderSet()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var clock = match.Clock!;
        clock.BeginPeriod(Game.Matches.Core.Flow.Match.MatchPeriod.FirstHalf, 0);
        clock.ResumeTime();
        // Advancing by 3000 yields a stamped time of 2400, the seconds in a 40-minute half, so the
        // message does not carry the raw amount added.
        clock.AdvanceTime(3000f, skip: false);
        var sender = match.HomeTeam!.ActivePlayerList[0];
        var receiver = match.AwayTeam!.ActivePlayerList[0];

        // Sent by a home player about an away player. The team is taken from the reference player,
        // so it comes out as the away team.
        var pinned = new BaseMessage("Pass") { ReferencePlayer = receiver };
        var stamped = new BaseMessage("Pass") { MatchTime = 12f };
        var untargeted = new BaseMessage("Pass");
        sender.InvokeMessage(pinned);
        sender.InvokeMessage(stamped);
        // The cast picks the player overload for a null. With neither a sender nor a reference
        // player there is no team to derive, and ReferenceTeam stays null.
        match.Messenger!.InvokeMessage((Player?)null, untargeted);

        Assert.Same(match.AwayTeam, pinned.ReferenceTeam);
        Assert.Equal(2400f, pinned.MatchTime);
        Assert.Equal(12f, stamped.MatchTime);
        Assert.Null(untargeted.ReferenceTeam);
    }

    [Fact]
    public void StatisticsCountByNameAndTheRulesQueueHoldsOnlyPlayerMessages()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var rules = match.Rules!;
        // Empties the queue so that the count of 4 below covers just the messages this test sends.
        rules.ClearMessages();
        var first = match.HomeTeam!.Players[0]!;
        var second = match.HomeTeam.Players[1]!;

        first.InvokeMessage("ScoreTry");
        first.InvokeMessage("ScoreTry");
        var third = new BaseMessage("ScoreTry") { ReferencePlayer = second };
        second.InvokeMessage(third);
        first.InvokeMessage("LineoutThrow");
        // A message sent by the team itself adds nothing to the try count and is not queued. Three
        // player tries give 3 events and 3 x 4 = 12 points; with the lineout throw, 4 messages are
        // queued.
        match.HomeTeam.InvokeMessage("ScoreTry");

        Assert.Equal(2, first.PlayerStats!.GetEventCount(PlayerStatsEventType.ScoreTry));
        Assert.Equal(3, match.HomeTeam.TeamStats!.GetEventCount(PlayerStatsEventType.ScoreTry));
        // Event messages are indexed from zero in order of sending, so index 2 is the third try
        // and index 3 is past the end, giving null.
        Assert.Same(third, match.HomeTeam.TeamStats.GetEventMessage(PlayerStatsEventType.ScoreTry, 2));
        Assert.Null(match.HomeTeam.TeamStats.GetEventMessage(PlayerStatsEventType.ScoreTry, 3));
        Assert.Equal(1, match.HomeTeam.TeamStats.GetEventCount(TeamStatsEventType.LineoutThrow));
        Assert.Equal(12, rules.GetScore(homeTeam: true));

        Assert.Equal(4, rules.QueuedMessageCount);
        // The oldest message comes out first; the last one sent was the lineout throw.
        Assert.Equal("ScoreTry", rules.PopMessage().MessageName);
    }

    [Fact]
    public void ASubstitutionSendsOffBeforeOnAndTheSubstituteTakesThePlace()
    {
        using var fixture = new MatchFixture();
        var match = fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        var team = match.HomeTeam!;
        // Both players are captured before the change, because the substitution alters the lists
        // they are read from.
        var off = team.ActivePlayerList[3];
        var on = team.SubPlayers[0];
        var heard = new List<(string Name, Player? To, Player? About)>();
        match.Messenger!.OnPlayerMessage.Add((to, m) => heard.Add((m.MessageName, to, m.ReferencePlayer)));
        team.PreparedSubstitutions.Add((off, on));

        match.DoPreparedSubstitutions(inactivePlayersBecomeSubs: true);

        // Each message goes to the player concerned and names the other as reference, so the two
        // entries mirror each other.
        Assert.Equal([("SubstituteOff", off, on), ("SubstituteOn", on, off)], heard);
        // The substitute inherits position and side but not the list index: the player at index 3
        // leaves and the newcomer is appended at the end.
        Assert.Same(on, team.ActivePlayerList[^1]);
        Assert.Equal((off.PlayerPosition, off.PlayerSide), (on.PlayerPosition, on.PlayerSide));
        // The replaced player joins the substitutes because inactivePlayersBecomeSubs is true.
        Assert.Contains(off, team.SubPlayers);
        Assert.True(on.Object.ActiveSelf);
        Assert.Equal(1, team.SubstitutionCount);
        Assert.Empty(team.PreparedSubstitutions);
    }
}
