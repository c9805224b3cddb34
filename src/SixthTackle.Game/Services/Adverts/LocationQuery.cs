using System.Text.Json;
using SixthTackle.Game.Services.Cloud;

namespace SixthTackle.Game.Services.Adverts;

/// <summary>
/// Asks whether the user is in the EU. With a host set it is a web request that never blocks the game: it is
/// polled, it times out, and a reply that cannot be read is a failed attempt. With none the region the user set their
/// machine to answers, and a machine set to no region is a failed attempt too, so it is asked again later.
/// </summary>
public sealed class LocationQuery
{
    /// <summary>Seconds a request may take before it counts as failed.</summary>
    public const int kTimeoutSeconds = 10;

    private static readonly JsonSerializerOptions s_options = new() { PropertyNameCaseInsensitive = true };

    private static readonly HttpClient s_client = new() { Timeout = TimeSpan.FromSeconds(kTimeoutSeconds) };

    // The member states, by their two-letter region codes.
    private static readonly HashSet<string> s_euRegions =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU",
        "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
    ];

    private readonly Task<bool?> _reply;

    private LocationQuery(Task<bool?> reply) => _reply = reply;

    public bool IsDone => _reply.IsCompleted;

    /// <summary>True in the EU, false outside, null for a failed attempt; read once done.</summary>
    public bool? InEU => _reply.IsCompletedSuccessfully ? _reply.Result : null;

    /// <summary>Starts the query: to the host when one is set, else answered at once from the machine's region.</summary>
    public static LocationQuery Start(string host, string accessKey) =>
        new(string.IsNullOrEmpty(host) ? Task.FromResult(IsEURegion(ServiceHosts.SystemRegion())) : Ask(host, accessKey));

    /// <summary>True for a member state, false for another country, null for no region at all.</summary>
    public static bool? IsEURegion(string region) => string.IsNullOrEmpty(region) ? null : s_euRegions.Contains(region);

    /// <summary>A host without a scheme is reached over HTTPS.</summary>
    public static Uri Address(string host, string accessKey)
    {
        string root = host.Contains("://", StringComparison.Ordinal) ? host : $"https://{host}";
        return new Uri($"{root.TrimEnd('/')}/userlocation?access_key={Uri.EscapeDataString(accessKey)}&data=is_eu");
    }

    private static async Task<bool?> Ask(string host, string accessKey)
    {
        try
        {
            using var response = await s_client.GetAsync(Address(host, accessKey)).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return null;
            }

            var reply = JsonSerializer.Deserialize<LocationData>(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false), s_options);
            return reply is { Success: true } ? reply.is_eu : null;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException or UriFormatException)
        {
            return null;
        }
    }

    /// <summary>The service's reply.</summary>
    public sealed class LocationData
    {
        public bool Success { get; set; }

        public bool is_eu { get; set; }
    }
}
