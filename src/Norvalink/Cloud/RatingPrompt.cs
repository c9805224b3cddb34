namespace Norvalink.Cloud;

/// <summary>The rating prompt's configuration and counts for the run.</summary>
internal sealed class RatingPrompt(string? supportEmail, int eventsBeforePrompt)
{
    public string? SupportEmail { get; } = supportEmail;

    public int EventsBeforePrompt { get; } = eventsBeforePrompt;

    public int SignificantEvents { get; set; }

    public bool Shown { get; set; }

    public bool Dismissed { get; set; }
}
