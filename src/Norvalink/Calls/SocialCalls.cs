/*
 * Answers social calls from the local store, which holds friends, scores, achievements and score
 * tables. A service handle carries one feature: friend lists need a Friends service, scores and
 * achievements a Scores service, and the wrong kind gives 0 or null or changes nothing. A friend
 * leads to mappings, one of which can be picked by index or service type. Pictures are answered
 * with none, and posting and invitations end in a log line.
 */
using Norvalink.Social;

namespace Norvalink.Calls;

/// <summary>The platform's social services: sign-in, platform scores and achievements, friends, posting and invitations.</summary>
internal static unsafe class SocialCalls
{
    private static LibraryState S => Library.State;

    private static SocialStore Social => S.Social;

    /// <summary>Keeps each name with its local identifier; the identifiers of service type s sit at s × count + i.</summary>
    public static void Register(Dictionary<string, string?> target, int count, nint names, nint ids)
    {
        // Without names there is nothing to key on, and the target keeps its entries.
        if (names == 0 || count <= 0)
        {
            return;
        }

        var nameArray = new ReadOnlySpan<nint>((void*)names, count);
        // The block must hold count pointers for each of eight service types. With a count of 3,
        // name 1 of service type 2 sits at 2 × 3 + 1 = 7. A null block becomes an empty span.
        var idArray = ids == 0 ? default : new ReadOnlySpan<nint>((void*)ids, count * 8);
        for (int i = 0; i < count; i++)
        {
            // A null name is skipped but keeps its position, so the names after it still meet
            // their own identifiers.
            if (UnmanagedBuffers.FromUtf8(nameArray[i]) is { } name)
            {
                // A name without an identifier is stored with null, so it is still known; a
                // repeated name takes the later identifier.
                target[name] = idArray.IsEmpty ? null : UnmanagedBuffers.FromUtf8(idArray[(SocialStore.kLocal * count) + i]);
            }
        }
    }

    /// <summary>
    /// Null text stays 0 and does not become an empty string object, so the caller can tell the two
    /// apart.
    /// </summary>
    public static nint OwnedText(string? text) => text is null ? 0 : Values.NewString(text);

    public static nint Service(int serviceType, SocialFeature feature) => Social.Service(serviceType, feature);

    public static int FriendCount(nint service) => Social.ServiceOf(service) is { Feature: SocialFeature.Friends } ? Social.Friends.Count : 0;

    public static nint Friend(nint service, int index) => Social.ServiceOf(service) is { Feature: SocialFeature.Friends } ? BaseFriend(index) : 0;

    /// <summary>
    /// Needs no service, unlike Friend, which checks the feature and then comes here.
    /// </summary>
    public static nint BaseFriend(int index) => index >= 0 && index < Social.Friends.Count ? Social.Friends[index] : 0;

    /// <summary>No pictures can be fetched offline: the answer is none.</summary>
    public static void RequestImage(int callbackId) => S.Callbacks.AnswerP(callbackId, 0);

    public static SocialFriendObject? FriendOf(nint friend) => S.Handles.Get<SocialFriendObject>(friend);

    public static FriendMappingObject? MappingOf(nint mapping) => S.Handles.Get<FriendMappingObject>(mapping);

    /// <summary>A new reference to the account's picture, or 0.</summary>
    public static nint Image(nint mapping) => MappingOf(mapping) is { Image: not 0 } m ? S.Handles.Share(m.Image) : 0;

    public static nint MappingAt(nint friend, int index) => FriendOf(friend) is { } f && index >= 0 && index < f.Mappings.Count ? f.Mappings[index] : 0;

    /// <summary>
    /// The first mapping of that service type wins. An unknown friend and a friend without such a
    /// mapping both give 0.
    /// </summary>
    public static nint MappingFor(nint friend, int serviceType) => FriendOf(friend)?.Mappings.FirstOrDefault(m => MappingOf(m)?.ServiceType == serviceType) ?? 0;

    public static void Display(nint service, string what)
    {
        if (Social.ServiceOf(service) is { Feature: SocialFeature.Scores })
        {
            // The request is only recorded in a list; nothing is displayed here.
            Social.DisplayRequests.Add(what);
        }
    }

    public static void SetScore(nint service, nint name, int score, long context)
    {
        if (Scores(service) && UnmanagedBuffers.FromUtf8(name) is { } n)
        {
            Social.SetScore(n, score, context);
        }
    }

    /// <summary>
    /// Null means the service or name was unusable, which keeps it apart from a score of 0.
    /// </summary>
    public static (int Score, long Context)? Score(nint service, nint name) => Scores(service) && UnmanagedBuffers.FromUtf8(name) is { } n ? Social.Score(n) : null;

    /// <summary>The table arrives through the callback, in the same call: nothing has to be fetched.</summary>
    public static void RequestTable(int serviceType, nint name, int firstRow, int rowCount, int callbackId) =>
        S.Callbacks.AnswerP(callbackId, serviceType == SocialStore.kLocal && UnmanagedBuffers.FromUtf8(name) is { } n ? Social.Table(n, firstRow, rowCount) : 0);

    public static int Achievement(nint service, nint name) => Scores(service) && UnmanagedBuffers.FromUtf8(name) is { } n ? Social.Achievement(n) : 0;

    public static void SetAchievement(nint service, nint name, int percent)
    {
        if (Scores(service) && UnmanagedBuffers.FromUtf8(name) is { } n)
        {
            Social.SetAchievement(n, percent);
        }
    }

    public static int RowCount(nint table) => S.Handles.Get<ScoreTableObject>(table)?.Rows.Count ?? 0;

    public static int Row(nint table, int index, int* rank, ulong* score, ulong* context, nint* playerName)
    {
        // Checked before any slot is written, so a return of 0 leaves all four as they were.
        if (S.Handles.Get<ScoreTableObject>(table) is not { } t || index < 0 || index >= t.Rows.Count)
        {
            return 0;
        }

        var row = t.Rows[index];
        // Each slot may be null on its own, so a caller can ask for the rank alone.
        Write(rank, row.Rank);
        Write(score, row.Score);
        Write(context, row.Context);
        // This is the pointer the row itself holds, not a new string object, so it adds no
        // reference to release.
        Write(playerName, row.PlayerName);
        return 1;
    }

    /// <summary>Posting and invitations reach other people, which cannot happen offline; the request is logged.</summary>
    public static void Unsent(nint service, string what) =>
        S.Log.Write(LogLevelCode.Info, Social.ServiceOf(service) is null ? $"{what} was asked of an unknown service." : $"{what} cannot be sent offline.");

    /// <summary>
    /// The gate for scores and achievements: an unknown service is null, fails the pattern and so
    /// counts as the wrong kind.
    /// </summary>
    private static bool Scores(nint service) => Social.ServiceOf(service) is { Feature: SocialFeature.Scores };

    private static void Write<T>(T* target, T value)
        where T : unmanaged
    {
        if (target != null)
        {
            *target = value;
        }
    }
}
