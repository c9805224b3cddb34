/*
 * Exercises the social services from their public side, with a FrameworkRun as the world that each
 * test opens first and disposes last. The service objects are then reached through the static
 * SocialServices, so they have to be fetched again after a new run is started. Tests that listen
 * for callbacks call Frame before they read what was heard. FrameworkRun.Library gives the
 * platform's side of the same world, where friends are put in and screen requests are read back.
 * Handlers on static events are removed in a finally block, because a static event would otherwise
 * hold them after the test ends.
 */
using Norvale.Modules.Social;
using Norvale.Modules.Social.Services;
using Norvalink.Calls;

namespace Norvale.Tests;

/// <summary>The local platform service: sign-in, platform scores and achievements, friends put in by the platform, posting.</summary>
public sealed class SocialTests
{
    [Fact]
    public void The_local_service_comes_first_for_scores_and_other_platforms_have_none()
    {
        // The primary service and a lookup by type must give the same object. A type without a
        // service answers null instead of throwing, and so does a kind that the local service
        // lacks, here demographics and voice chat.
        using var run = new FrameworkRun();
        var scores = SocialServices.PrimaryScoresService!;
        Assert.Equal(SocialService.ServiceType.Local, scores.Service);
        Assert.NotEqual(0, scores.Ptr);
        Assert.Same(scores, SocialServices.GetScoresService(SocialService.ServiceType.Local));
        Assert.Null(SocialServices.GetScoresService(SocialService.ServiceType.Null));
        Assert.Null(SocialServices.GetScoresService(SocialService.ServiceType.GameCenter));
        Assert.Null(SocialServices.GetDemographicsService(SocialService.ServiceType.Local));
        Assert.Null(SocialServices.PrimaryVoiceChatService);
    }

    [Fact]
    public void Signing_in_succeeds_and_reaches_every_kind_of_the_service()
    {
        // The delegate for the static event is kept in a local so that the very same one can be
        // removed in the finally block.
        using var run = new FrameworkRun();
        var scores = SocialServices.PrimaryScoresService!;
        var heard = new List<string>();
        scores.OnAuthenticationStatusChange += status => heard.Add($"own {status}");
        SocialService.Events.SocialServiceAuthenticationStatusEventDelegate all = (service, status) => heard.Add($"{service.GetType().Name} {status}");
        SocialService.Events.OnAuthenticationStatusChange += all;
        try
        {
            scores.Authenticate(userInitiated: false);
            // A second sign-in while already signed in adds no second round: after the frame the
            // list holds one entry per handler call, five in all. The scores service's own handler
            // runs just before the static event reports that same service.
            scores.Authenticate(userInitiated: true);
            Assert.True(scores.IsAuthenticated);
            run.Frame();
            Assert.Equal(["ChallengeService Authenticated", "FriendsService Authenticated", "PostingService Authenticated", "own Authenticated", "ScoresService Authenticated"], heard);

            scores.Unauthenticate();
            Assert.Equal(SocialService.AuthenticationStatus.NotAuthenticated, scores.AuthenticationState);
        }
        finally
        {
            SocialService.Events.OnAuthenticationStatusChange -= all;
        }

        // The service is signed out by now, so this also shows that the display name follows
        // GamerName without a sign-in.
        Core.Cloud.CloudServices.GamerName = "Hooker";
        Assert.Equal("Hooker", scores.DisplayName);
        Assert.Equal(64, scores.HashedUserID!.Length);
    }

    [Fact]
    public void Achievements_and_the_career_wins_are_kept_and_announced_only_on_change()
    {
        using var first = new FrameworkRun();
        var scores = SocialServices.PrimaryScoresService!;
        var achievement = scores.GetAchievement("winlivegame");
        Assert.Same(achievement, scores.GetAchievement("winlivegame"));
        var heard = new List<string>();
        achievement.OnComplete += () => heard.Add("complete");
        ScoresService.Achievement.Events.AchievementProgressChangeEventDelegate progress = (a, p) => heard.Add($"{a.AchievementName} {p}");
        ScoresService.Achievement.Events.OnProgressChange += progress;
        try
        {
            // 99 is the highest whole percentage that still counts as incomplete.
            // CompleteAchievement then moves progress to 100, and calling it again changes
            // nothing, so one progress entry and one completion are expected after the 99.
            achievement.PercentProgress = 99;
            Assert.False(achievement.IsComplete);
            achievement.CompleteAchievement();
            achievement.CompleteAchievement();
            first.Frame();
            Assert.Equal(["winlivegame 99", "winlivegame 100", "complete"], heard);
        }
        finally
        {
            ScoresService.Achievement.Events.OnProgressChange -= progress;
        }

        var wins = scores.GetLeaderboard("careerwins");
        // A leaderboard without a score yet reads as score 0 and rank 0; once a score is set the
        // rank becomes 1.
        Assert.Equal((0, 0), (wins.Score, wins.Rank));
        wins.SetScore(7, -1);

        // The second run opens the first one's folder while the first is still undisposed, so the
        // values must have been stored when they were set, not at shutdown. Services are fetched
        // anew because those of the first run belong to its world.
        using var second = new FrameworkRun(first.Folder);
        scores = SocialServices.PrimaryScoresService!;
        Assert.True(scores.GetAchievement("winlivegame").IsComplete);
        wins = scores.GetLeaderboard("careerwins");
        Assert.Equal((7, 1, -1L), (wins.Score, wins.Rank, wins.Context));

        var pages = new List<ScoresService.ScoreTable?>();
        // The page comes through the callback, so frames are run before it is read, and Single
        // also proves that the callback ran just once.
        wins.RequestScoreTable(0, 10, pages.Add);
        second.Frame();
        second.Frame();
        var row = Assert.Single(Assert.Single(pages)!);
        // The context of -1 appears in the row as an unsigned number, where the same 64 bits read
        // as ulong.MaxValue.
        Assert.Equal(new ScoresService.ScoreTable.ScoreRow(1, 7, ulong.MaxValue, "You"), row);
    }

    [Fact]
    public void The_two_platform_screens_are_asked_of_the_game()
    {
        using var run = new FrameworkRun();
        var scores = SocialServices.PrimaryScoresService!;
        scores.DisplayAchievements();
        scores.DisplayLeaderboards();
        Assert.Equal(["Achievements", "Leaderboards"], FrameworkRun.Library.Social.DisplayRequests);
    }

    [Fact]
    public void Friends_come_only_from_the_platform_and_a_picture_of_an_unserved_account_is_still_given()
    {
        using var run = new FrameworkRun();
        var friends = SocialServices.PrimaryFriendsService!;
        Assert.Equal(0, friends.FriendCount);
        Assert.Empty(FriendsService.BaseFriends);

        var library = FrameworkRun.Library;
        library.Social.AddFriend("local-1", "Loose Forward", isGameFriend: true);
        // Service type 1 is GameCenter, which is how this second friend, at index 1, is looked up
        // below.
        var elsewhere = library.Social.AddFriend("gc-1", "Centre", isGameFriend: false, serviceType: 1);
        var mapping = library.Handles.Get<Norvalink.Social.SocialFriendObject>(elsewhere)!.Mappings[0];
        // The picture is set on the mapping, the friend's account on one service, and not on the
        // friend. The unchecked cast is needed because 0xFF0000FF is above int.MaxValue and would
        // not compile as a plain constant cast.
        library.Handles.Get<Norvalink.Social.FriendMappingObject>(mapping)!.Image = Values.NewImage(1, 1, [unchecked((int)0xFF0000FF)]);

        var friend = friends.GetFriend(0);
        // Asking twice must give one object, so that callers can compare friends by reference.
        Assert.Same(friend, friends.GetFriend(0));
        Assert.Equal(("local-1", "Loose Forward", true), (friend.BaseFriend.UserID, friend.BaseFriend.UserName, friend.BaseFriend.IsGameFriend));
        Assert.Same(friend.BaseFriend[0], friend.BaseFriend[SocialService.ServiceType.Local]);
        Assert.Null(friend.GetProfileImage(64, 64));

        // Each service the friend has no account on keeps an account of its own, over no handle.
        var gameCenter = friend.BaseFriend[SocialService.ServiceType.GameCenter];
        var googlePlay = friend.BaseFriend[SocialService.ServiceType.GooglePlayServices];
        Assert.Equal((0, 0), (gameCenter.Ptr, googlePlay.Ptr));
        // Both accounts have handle 0, so a cache keyed by handle alone would return one object
        // for the two services.
        Assert.NotSame(gameCenter, googlePlay);
        Assert.Same(gameCenter, friend.BaseFriend[SocialService.ServiceType.GameCenter]);

        var centre = FriendsService.GetBaseFriend(1)[SocialService.ServiceType.GameCenter];
        // The name carries the picture's real size, 1x1, and not the 64x64 that was asked for.
        Assert.Equal("gc-1-1x1", centre.GetProfileImage(64, 64)?.Name);
    }

    [Fact]
    public unsafe void Identifiers_are_laid_out_by_service_type_and_a_later_mapping_wins()
    {
        using var run = new FrameworkRun();
        var seen = new List<string?>();
        int count = 0;
        // The identifiers form one flat table of 3 names by 8 service types, indexed as name + 3 *
        // type. For name 1, Local (7) lands at 22 and GameCenter (1) at 4. "wc" replaces "old" in
        // the same cell, which leaves 24 - 2 = 22 nulls.
        SocialServices.Register(
            [
                ("careerwins", []),
                ("winworldcup", [(SocialService.ServiceType.Local, "old"), (SocialService.ServiceType.Local, "wc"), (SocialService.ServiceType.GameCenter, "gc")]),
                ("winstate", []),
            ],
            (n, names, ids) =>
            {
                count = n;
                // The strings are decoded inside the callback, so nothing here relies on the
                // pointers outliving it. ToArray is needed because LINQ cannot run over a span.
                seen.AddRange(new ReadOnlySpan<nint>((void*)ids, n * 8).ToArray().Select(Native.PluginHelpers.MarshalFromUTF8Bytes));
            });

        Assert.Equal(3, count);
        Assert.Equal(24, seen.Count);
        Assert.Equal("wc", seen[1 + (3 * 7)]);
        Assert.Equal("gc", seen[1 + 3]);
        Assert.Equal(22, seen.Count(id => id is null));
    }

    [Fact]
    public void Posting_and_invitations_say_they_cannot_be_sent()
    {
        using var run = new FrameworkRun();
        // Neither call may throw when there is nowhere to send to; the only trace is a line in the
        // log.
        SocialServices.PrimaryPostingService!.Publish("Try", null, null, null, null);
        SocialServices.PrimaryChallengeService!.SendInviteToFriends("Beat this", "Live game");
        Assert.False(SocialServices.PrimaryPostingService.CanTakeScreenshots);
        Assert.Contains(run.LogLines, l => l.Text == "A post cannot be sent offline.");
        Assert.Contains(run.LogLines, l => l.Text == "An invitation cannot be sent offline.");
    }
}
