namespace SixthTackle.Tools.Simulate;

/// <summary>
/// What every match of one <c>simulate</c> run shares: the code, the length, the weather, what a level score
/// leads to, the sides and who plays them.
/// </summary>
public sealed record SimulateSettings
{
    public bool Union { get; init; }

    /// <summary>Seconds of play, both halves together.</summary>
    public int LengthSeconds { get; init; } = 360;

    public int Difficulty { get; init; } = 1;

    /// <summary>No weather at all, or dry, rain or snow at the match's difficulty.</summary>
    public SimulatedWeather Weather { get; init; }

    public TieRule Ties { get; init; }

    public int? HomeId { get; init; }

    public int? AwayId { get; init; }

    /// <summary>The home side is played through key presses by <see cref="UserBot"/>.</summary>
    public bool UserBot { get; init; }

    /// <summary>The device <see cref="UserBot"/> plays with.</summary>
    public UserBot.Hands BotHands { get; init; }

    public bool Trace { get; init; }

    /// <summary>An authored challenge, by its place map by map, played from its authored state instead of a whole match.</summary>
    public int? Challenge { get; init; }

    /// <summary>The same options again, for a job that plays a share of the matches in a process of its own.</summary>
    public IEnumerable<string> ToArguments()
    {
        yield return "--code";
        yield return Union ? "union" : "league";
        yield return "--length";
        yield return LengthSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        yield return "--difficulty";
        yield return Difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture);
        yield return "--weather";
        yield return SimulatedWeathers.Name(Weather);
        yield return "--ties";
        yield return TieRules.Name(Ties);
        if (HomeId is { } home)
        {
            yield return "--home";
            yield return home.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (AwayId is { } away)
        {
            yield return "--away";
            yield return away.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (Challenge is { } challenge)
        {
            yield return "--challenge";
            yield return challenge.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        yield return "--user";
        yield return !UserBot ? "none" : BotHands switch
        {
            Simulate.UserBot.Hands.Pad => "bot-pad",
            Simulate.UserBot.Hands.Touch => "bot-touch",
            _ => "bot",
        };
        if (Trace)
        {
            yield return "--trace";
        }
    }
}
