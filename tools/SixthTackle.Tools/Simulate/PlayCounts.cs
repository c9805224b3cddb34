namespace SixthTackle.Tools.Simulate;

/// <summary>What happened in one match, both sides together, counted from play as it went.</summary>
public sealed class PlayCounts
{
    public int Tries { get; set; }

    public int ConversionAttempts { get; set; }

    public int Conversions { get; set; }

    public int PenaltyGoals { get; set; }

    public int DropGoals { get; set; }

    public int Sets { get; set; }

    /// <summary>Sets ended by a kick, a try or the last tackle.</summary>
    public int CompletedSets { get; set; }

    /// <summary>
    /// Sets the end of a half stopped at a tackle: neither completed nor lost. A match of ten sets or so ends two of
    /// them this way, so they are left out of the share completed.
    /// </summary>
    public int SetsCutShort { get; set; }

    /// <summary>Metres, by carrying and passing; kicks gain none.</summary>
    public float MetresGained { get; set; }

    public int PlayTheBalls { get; set; }

    public int Passes { get; set; }

    public int Offloads { get; set; }

    /// <summary>Kicks in open play.</summary>
    public int Kicks { get; set; }

    /// <summary>Open-play kicks by a player straight after taking the opponents' kick, before a tackle or a pass.</summary>
    public int QuickKicks { get; set; }

    /// <summary>Sidesteps by the ball carrier.</summary>
    public int Dodges { get; set; }

    /// <summary>Handling errors: knock-ons and forward passes.</summary>
    public int Errors { get; set; }

    /// <summary>Completed tackles.</summary>
    public int Tackles { get; set; }

    public int MissedTackles { get; set; }

    public int Scrums { get; set; }

    public int Dropouts { get; set; }

    public int Penalties { get; set; }

    public int Handovers { get; set; }

    public int FortyTwenties { get; set; }

    public int Rucks { get; set; }

    public int Mauls { get; set; }

    public int Lineouts { get; set; }

    /// <summary>Rucks won by the side that did not take them in.</summary>
    public int RuckTurnovers { get; set; }
}
