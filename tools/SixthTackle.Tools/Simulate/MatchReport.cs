namespace SixthTackle.Tools.Simulate;

/// <summary>One simulated match as <c>simulate --json</c> prints it, a line each.</summary>
public sealed class MatchReport
{
    public ulong Seed { get; set; }

    public int HomePoints { get; set; }

    public int AwayPoints { get; set; }

    /// <summary>For a challenge: the side the user plays ended ahead.</summary>
    public bool? UserWon { get; set; }

    /// <summary>Full time was reached.</summary>
    public bool Finished { get; set; }

    /// <summary>The period play was in when the match ended: the second half, unless a level score went on.</summary>
    public string EndPeriod { get; set; } = "";

    /// <summary>Exceptions and logged errors.</summary>
    public int Errors { get; set; }

    public int Stalls { get; set; }

    public int Rescues { get; set; }

    /// <summary>With a bot: the user's side's restarts and kicks at goal, and those the bot kicked itself.</summary>
    public int UserKicks { get; set; }

    public int UserKicksByBot { get; set; }

    /// <summary>With a bot: the passes it asked for, and those that left the carrier's hands.</summary>
    public int UserPassesAsked { get; set; }

    public int UserPasses { get; set; }

    /// <summary>Frames from the first kick-off to full time.</summary>
    public long Frames { get; set; }

    public double WallSeconds { get; set; }

    /// <summary>Seconds the match's thread spent on a core over those frames.</summary>
    public double CpuSeconds { get; set; }

    /// <summary>
    /// Seconds every thread of the process spent on a core over those frames: the match's and the runtime's own,
    /// which compiles hot code again in the background. On a single core this is what the match costs it.
    /// </summary>
    public double ProcessCpuSeconds { get; set; }

    public long AllocatedBytes { get; set; }

    /// <summary>Of the ball's and players' positions, the state and the score, over every frame, in hexadecimal.</summary>
    public string Hash { get; set; } = "";

    public PlayCounts Counts { get; set; } = new();

    /// <summary>How fast the players ran and how they tired.</summary>
    public RunningFigures Running { get; set; } = new();
}
