using System.Runtime.InteropServices;
using Norvale.Core;
using Norvale.Core.Helpers;
using Norvale.Core.Types;
using Norvale.Modules.Social.Services;
using NativeSocial = Norvale.Native.Social.SocialServices;

namespace Norvale.Modules.Social;

/// <summary>
/// The one entry to the platform's social services: one object per kind and platform service, and which
/// service comes first for each kind. Its first use registers the game's leaderboard and achievement names.
/// </summary>
public static unsafe class SocialServices
{
    private static ObjectListCache<ChallengeService> ChallengeServiceCache = new();
    private static ObjectListCache<DemographicsService> DemographicsServiceCache = new();
    private static ObjectListCache<FriendsService> FriendsServiceCache = new();
    private static ObjectListCache<PostingService> PostingServiceCache = new();
    private static ObjectListCache<ScoresService> ScoresServiceCache = new();
    private static ObjectListCache<VoiceChatService> VoiceChatServiceCache = new();

    private static ChallengeService? _primaryChallengeService;
    private static DemographicsService? _primaryDemographicsService;
    private static FriendsService? _primaryFriendsService;
    private static PostingService? _primaryPostingService;
    private static ScoresService? _primaryScoresService;
    private static VoiceChatService? _primaryVoiceChatService;

    static SocialServices()
    {
        PluginInterface.EnsureSetup();
        SetupLeaderboards();
        SetupAchievements();
        NativeSocial.jwSocialServices_initialise();
    }

    public static ScoresService? PrimaryScoresService => _primaryScoresService ??= GetScoresService((SocialService.ServiceType)NativeSocial.jwSocialServices_getPrimaryScoresService());

    public static FriendsService? PrimaryFriendsService => _primaryFriendsService ??= GetFriendsService((SocialService.ServiceType)NativeSocial.jwSocialServices_getPrimaryFriendsService());

    public static PostingService? PrimaryPostingService => _primaryPostingService ??= GetPostingService((SocialService.ServiceType)NativeSocial.jwSocialServices_getPrimaryPostingService());

    public static ChallengeService? PrimaryChallengeService => _primaryChallengeService ??= GetChallengeService((SocialService.ServiceType)NativeSocial.jwSocialServices_getPrimaryChallengeService());

    /// <summary>No platform offers demographics, so this stays null and is asked again each time.</summary>
    public static DemographicsService? PrimaryDemographicsService => _primaryDemographicsService ??= GetDemographicsService((SocialService.ServiceType)NativeSocial.jwSocialServices_getPrimaryDemographicsService());

    /// <summary>No platform offers voice chat, so this stays null and is asked again each time.</summary>
    public static VoiceChatService? PrimaryVoiceChatService => _primaryVoiceChatService ??= GetVoiceChatService((SocialService.ServiceType)NativeSocial.jwSocialServices_getPrimaryVoiceChatService());

    public static ScoresService? GetScoresService(SocialService.ServiceType serviceType) => Lookup(ScoresServiceCache, serviceType, static t => new ScoresService(t));

    public static FriendsService? GetFriendsService(SocialService.ServiceType serviceType) => Lookup(FriendsServiceCache, serviceType, static t => new FriendsService(t));

    public static PostingService? GetPostingService(SocialService.ServiceType serviceType) => Lookup(PostingServiceCache, serviceType, static t => new PostingService(t));

    public static ChallengeService? GetChallengeService(SocialService.ServiceType serviceType) => Lookup(ChallengeServiceCache, serviceType, static t => new ChallengeService(t));

    /// <summary>These kinds wrap no handle, so their lookups never yield an object.</summary>
    public static DemographicsService? GetDemographicsService(SocialService.ServiceType serviceType) => Lookup(DemographicsServiceCache, serviceType, static t => new DemographicsService(t));

    public static VoiceChatService? GetVoiceChatService(SocialService.ServiceType serviceType) => Lookup(VoiceChatServiceCache, serviceType, static t => new VoiceChatService(t));

    /// <summary>A fresh library state has fresh handles.</summary>
    internal static void ResetForTests()
    {
        (ChallengeServiceCache, DemographicsServiceCache, FriendsServiceCache) = (new(), new(), new());
        (PostingServiceCache, ScoresServiceCache, VoiceChatServiceCache) = (new(), new(), new());
        (_primaryChallengeService, _primaryDemographicsService, _primaryFriendsService) = (null, null, null);
        (_primaryPostingService, _primaryScoresService, _primaryVoiceChatService) = (null, null, null);
    }

    /// <summary>A null handle leaves the slot empty, so the next request asks again.</summary>
    private static T? Lookup<T>(ObjectListCache<T> cache, SocialService.ServiceType serviceType, Func<SocialService.ServiceType, T> make)
        where T : SocialService
    {
        if (serviceType <= SocialService.ServiceType.Null)
        {
            return null;
        }

        return cache.GetOrSetCachedObject((int)serviceType, _ => make(serviceType).SafeNull());
    }

    private static void SetupLeaderboards()
    {
        if (SocialServicesData.Instance is { } data)
        {
            Register(data.Leaderboards.Select(l => (l.Name, l.Platforms.Select(p => (p.ServiceType, p.ID)))), NativeSocial.jwSocialServices_setupLeaderboards);
        }
    }

    private static void SetupAchievements()
    {
        if (SocialServicesData.Instance is { } data)
        {
            Register(data.Achievements.Select(a => (a.Name, a.Platforms.Select(p => (p.ServiceType, p.ID)))), NativeSocial.jwSocialServices_setupAchievements);
        }
    }

    /// <summary>Identifiers are laid out by service type first: slot i + count × type; a later mapping of one type wins.</summary>
    internal static void Register(IEnumerable<(string Name, IEnumerable<(SocialService.ServiceType Type, string ID)> Platforms)> entries, Action<int, nint, nint> setup)
    {
        var list = entries.ToList();
        int count = list.Count;
        int types = Enum.GetValues<SocialService.ServiceType>().Length;
        var names = list.Select(e => new NativeUTF8String(e.Name)).ToArray();
        var ids = new NativeUTF8String?[count * types];
        try
        {
            for (int i = 0; i < count; i++)
            {
                foreach (var (type, id) in list[i].Platforms)
                {
                    ids[i + (count * (int)type)]?.Dispose();
                    ids[i + (count * (int)type)] = new NativeUTF8String(id);
                }
            }

            var namePointers = names.Select(n => n.NativePtr).ToArray();
            var idPointers = ids.Select(n => n?.NativePtr ?? 0).ToArray();
            // Pinned by their first element, so an empty list still crosses as a real address with a count of 0.
            fixed (nint* namesPtr = &MemoryMarshal.GetArrayDataReference(namePointers), idsPtr = &MemoryMarshal.GetArrayDataReference(idPointers))
            {
                setup(count, (nint)namesPtr, (nint)idsPtr);
            }
        }
        finally
        {
            Array.ForEach(names, n => n.Dispose());
            Array.ForEach(ids, n => n?.Dispose());
        }
    }
}
