/*
 * Serves scores, achievements, friends, posting and challenges from local state in S.Social. A
 * caller names a service type, gets a handle for one feature and passes it to that feature's
 * exports; friends lead on to mappings, and score tables to rows. Image and score table requests
 * carry a callback ID, while plain getters answer directly. Posts, screenshots and invitations end
 * in SocialCalls.Unsent.
 */
using Norvalink.Calls;
using Norvalink.Social;

namespace Norvalink;

/// <summary>The platform's social services, served by the local one.</summary>
public static unsafe partial class Exports
{
    /// <summary>
    /// Only writes a log line. The names and IDs of leaderboards and achievements come in through
    /// the two setup exports.
    /// </summary>
    public static void jwSocialServices_initialise() { lock (Gate) S.Log.Write(LogLevelCode.Info, "The local platform service serves scores and achievements."); }

    /// <summary>
    /// Leaderboards and achievements share Register, and the map passed first decides which is
    /// filled. One count is passed for both pointers, so names and IDs must come in equal number.
    /// </summary>
    public static void jwSocialServices_setupLeaderboards(int leaderboardCount, nint leaderboardNames, nint leaderboardIDs) { lock (Gate) SocialCalls.Register(S.Social.LeaderboardIDs, leaderboardCount, leaderboardNames, leaderboardIDs); }

    public static void jwSocialServices_setupAchievements(int achievementCount, nint achievementNames, nint achievementIDs) { lock (Gate) SocialCalls.Register(S.Social.AchievementIDs, achievementCount, achievementNames, achievementIDs); }

    public static int jwSocialServices_getPrimaryChallengeService() { lock (Gate) return S.Social.PrimaryFor(SocialFeature.Challenge); }

    /// <summary>
    /// Demographics has no SocialFeature of its own here, so null is passed. Voice chat does the
    /// same, and the two therefore get the same answer from the same state.
    /// </summary>
    public static int jwSocialServices_getPrimaryDemographicsService() { lock (Gate) return S.Social.PrimaryFor(null); }

    public static int jwSocialServices_getPrimaryFriendsService() { lock (Gate) return S.Social.PrimaryFor(SocialFeature.Friends); }

    public static int jwSocialServices_getPrimaryPostingService() { lock (Gate) return S.Social.PrimaryFor(SocialFeature.Posting); }

    public static int jwSocialServices_getPrimaryScoresService() { lock (Gate) return S.Social.PrimaryFor(SocialFeature.Scores); }

    public static int jwSocialServices_getPrimaryVoiceChatService() { lock (Gate) return S.Social.PrimaryFor(null); }

    /// <summary>
    /// Signing in sets a flag at once, and userInitiated has no effect on it.
    /// unauthenticateForService clears the same flag, and getAuthenticationState reads the state
    /// back.
    /// </summary>
    public static void jwSocialServices_authenticateForService(int serviceType, int userInitiated) { lock (Gate) S.Social.SetAuthenticated(serviceType, true); }

    public static void jwSocialServices_unauthenticateForService(int serviceType) { lock (Gate) S.Social.SetAuthenticated(serviceType, false); }

    public static int jwSocialServices_getAuthenticationState(int serviceType) { lock (Gate) return S.Social.Authentication(serviceType); }

    /// <summary>
    /// The hashed ID and the display name are texts turned into a native result by OwnedText,
    /// whereas the friend and mapping getters return the object's own nint member.
    /// </summary>
    public static nint jwSocialServices_getHashedUserIDR(int serviceType) { lock (Gate) return SocialCalls.OwnedText(S.Social.HashedUserID(serviceType)); }

    public static nint jwSocialServices_getDisplayNameR(int serviceType) { lock (Gate) return SocialCalls.OwnedText(S.Social.DisplayName(serviceType)); }

    /// <summary>
    /// The getters for friends, scores, posting and challenges share Service and differ in the
    /// feature they ask for, so a service type alone doesn't say what a handle is for.
    /// </summary>
    public static nint krSocialFriends_getSocialFriends(int serviceType) { lock (Gate) return SocialCalls.Service(serviceType, SocialFeature.Friends); }

    /// <summary>
    /// Counts the shared friend list directly, without a service handle; getFriendCount is the one
    /// that goes through a handle.
    /// </summary>
    public static int krSocialFriends_getBaseFriendCount() { lock (Gate) return S.Social.Friends.Count; }

    public static nint krSocialFriends_getBaseFriend(int friendIndex) { lock (Gate) return SocialCalls.BaseFriend(friendIndex); }

    public static int krSocialFriends_getFriendCount(nint obj) { lock (Gate) return SocialCalls.FriendCount(obj); }

    public static nint krSocialFriends_getFriend(nint obj, int friendIndex) { lock (Gate) return SocialCalls.Friend(obj, friendIndex); }

    /// <summary>
    /// Only the callback ID is passed on, so the reply can't depend on the size asked for. A
    /// friend's image request makes the same call, so it can't depend on the friend either.
    /// </summary>
    public static void krSocialFriends_requestMyProfileImage(nint obj, int requestedWidth, int requestedHeight, int callbackID) { lock (Gate) SocialCalls.RequestImage(callbackID); }

    public static nint krSocialFriends_getMyProfileImageR(nint obj, int requestedWidth, int requestedHeight) => 0;

    /// <summary>
    /// A handle that isn't a friend gives 0 instead of failing. The other friend and mapping
    /// getters use the same fallback.
    /// </summary>
    public static nint krSocialFriend_getUserID(nint obj) { lock (Gate) return SocialCalls.FriendOf(obj)?.UserID ?? 0; }

    public static nint krSocialFriend_getUserName(nint obj) { lock (Gate) return SocialCalls.FriendOf(obj)?.UserName ?? 0; }

    public static nint krSocialFriend_getSummaryStatus(nint obj) => 0;

    /// <summary>
    /// The ?. makes this a nullable bool; comparing with true turns a missing friend into 0 along
    /// with a friend who doesn't play.
    /// </summary>
    public static int krSocialFriend_isGameFriend(nint obj) { lock (Gate) return SocialCalls.FriendOf(obj)?.IsGameFriend == true ? 1 : 0; }

    public static int krSocialFriend_getMappingCount(nint obj) { lock (Gate) return SocialCalls.FriendOf(obj)?.Mappings.Count ?? 0; }

    /// <summary>
    /// Finds a mapping by its position, limited by getMappingCount; getFriendMappingByService finds
    /// one by service type instead.
    /// </summary>
    public static nint krSocialFriend_getFriendMappingByIndex(nint obj, int mappingIndex) { lock (Gate) return SocialCalls.MappingAt(obj, mappingIndex); }

    public static nint krSocialFriend_getFriendMappingByService(nint obj, int serviceType) { lock (Gate) return SocialCalls.MappingFor(obj, serviceType); }

    public static int krSocialFriendMapping_getServiceType(nint obj) { lock (Gate) return SocialCalls.MappingOf(obj)?.ServiceType ?? 0; }

    public static nint krSocialFriendMapping_getSocialID(nint obj) { lock (Gate) return SocialCalls.MappingOf(obj)?.SocialID ?? 0; }

    public static nint krSocialFriendMapping_getName(nint obj) { lock (Gate) return SocialCalls.MappingOf(obj)?.Name ?? 0; }

    public static nint krSocialFriendMapping_getSocialHash(nint obj) { lock (Gate) return SocialCalls.MappingOf(obj)?.SocialHash ?? 0; }

    public static void krSocialFriend_requestProfileImage(nint obj, int requestedWidth, int requestedHeight, int callbackID) { lock (Gate) SocialCalls.RequestImage(callbackID); }

    public static nint krSocialFriend_getProfileImageR(nint obj, int requestedWidth, int requestedHeight) { lock (Gate) return SocialCalls.Image(obj); }

    public static nint krSocialScores_getSocialScores(int serviceType) { lock (Gate) return SocialCalls.Service(serviceType, SocialFeature.Scores); }

    public static void krSocialScores_displayLeaderboards(nint obj) { lock (Gate) SocialCalls.Display(obj, "Leaderboards"); }

    public static void krSocialScores_displayAchievements(nint obj) { lock (Gate) SocialCalls.Display(obj, "Achievements"); }

    /// <summary>
    /// The name is decoded before Display runs, whatever obj is. A name decoded as null would leave
    /// just the word and a space, since interpolation turns null into empty text.
    /// </summary>
    public static void krSocialScores_displayLeaderboard(nint obj, nint leaderboardName) { lock (Gate) SocialCalls.Display(obj, $"Leaderboard {UnmanagedBuffers.FromUtf8(leaderboardName)}"); }

    public static void krSocialScores_setScore(nint obj, nint leaderboardName, int score, long context) { lock (Gate) SocialCalls.SetScore(obj, leaderboardName, score, context); }

    /// <summary>
    /// No score and a score of 0 both give 0. getRank tells them apart: it answers 0 for a player
    /// who hasn't scored and 1 for one who scored 0.
    /// </summary>
    public static int krSocialScores_getScore(nint obj, nint leaderboardName) { lock (Gate) return SocialCalls.Score(obj, leaderboardName)?.Score ?? 0; }

    // The local table holds the player alone, so a player who has scored is first.
    public static int krSocialScores_getRank(nint obj, nint leaderboardName) { lock (Gate) return SocialCalls.Score(obj, leaderboardName) is null ? 0 : 1; }

    /// <summary>
    /// Falls back to 0 as well, so a context of 0 doesn't show that a score exists.
    /// </summary>
    public static long krSocialScores_getContext(nint obj, nint leaderboardName) { lock (Gate) return SocialCalls.Score(obj, leaderboardName)?.Context ?? 0; }

    /// <summary>
    /// Takes a service type, not a handle as the score getters above do, and passes the callback ID
    /// along for the answer. The rows are read through the krScoreTable exports.
    /// </summary>
    public static void krSocialScores_requestScoreTable(int serviceType, nint leaderboardName, int firstRow, int numberOfRows, int callbackID) { lock (Gate) SocialCalls.RequestTable(serviceType, leaderboardName, firstRow, numberOfRows, callbackID); }

    public static int krSocialScores_getAchievement(nint obj, nint achievementName) { lock (Gate) return SocialCalls.Achievement(obj, achievementName); }

    public static void krSocialScores_setAchievement(nint obj, nint achievementName, int percentComplete) { lock (Gate) SocialCalls.SetAchievement(obj, achievementName, percentComplete); }

    public static int krScoreTable_getRowCount(nint obj) { lock (Gate) return SocialCalls.RowCount(obj); }

    /// <summary>
    /// Hands out a whole row through four pointers in one locked call, so its values belong
    /// together. Score and context are unsigned 64-bit here, while setScore takes a signed int and
    /// long: the bits of -1 read as 18446744073709551615 through such a pointer.
    /// </summary>
    public static int krScoreTable_getRow(nint obj, int rowIndex, int* rank, ulong* score, ulong* context, nint* playerName) { lock (Gate) return SocialCalls.Row(obj, rowIndex, rank, score, context, playerName); }

    public static nint krSocialPosting_getSocialPosting(int serviceType) { lock (Gate) return SocialCalls.Service(serviceType, SocialFeature.Posting); }

    /// <summary>
    /// Only a label is passed on, so the texts and links of the post are never read here.
    /// </summary>
    public static void krSocialPosting_publish(nint obj, nint name, nint link, nint caption, nint pictureURL, nint description) { lock (Gate) SocialCalls.Unsent(obj, "A post"); }

    public static void krSocialPosting_captureScreenshot(nint obj) { lock (Gate) SocialCalls.Unsent(obj, "A screenshot"); }

    public static void krSocialPosting_publishScreenshot(nint obj, nint comment) { lock (Gate) SocialCalls.Unsent(obj, "A screenshot post"); }

    /// <summary>
    /// Answers no for any handle, in keeping with captureScreenshot, which ends in Unsent.
    /// Constants like this one need no lock.
    /// </summary>
    public static int krSocialPosting_canTakeScreenshots(nint obj) => 0;

    public static nint krSocialChallenge_getSocialChallenge(int serviceType) { lock (Gate) return SocialCalls.Service(serviceType, SocialFeature.Challenge); }

    public static void krSocialChallenge_sendInviteToFriends(nint obj, nint message, nint title) { lock (Gate) SocialCalls.Unsent(obj, "An invitation"); }
}
