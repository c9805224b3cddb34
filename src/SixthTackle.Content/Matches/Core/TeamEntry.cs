using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Content.Matches.Core;

/// <summary>A team as a data file writes it; its squad is generated from the name pools.</summary>
public sealed class TeamEntry
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required string Short { get; init; }

    /// <summary>A term for the name, for teams whose name is translated (nations).</summary>
    public string NameKey { get; set; } = "";

    public required GameConstants.TeamType Type { get; init; }

    public required string Country { get; init; }

    public required int Rank { get; init; }

    public required string Stadium { get; init; }

    public WeatherEntry Weather { get; set; } = new();

    public required BadgeEntry Badge { get; init; }

    public required KitEntry[] Kits { get; init; }

    /// <summary>A fifteen-a-side side, with a squad of 23 in the union places.</summary>
    public bool Union { get; set; }

    /// <summary>The name pool of the squad, when it is not the country's.</summary>
    public string? Names { get; set; }
}

/// <summary>Relative odds of dry, wet and snowy weather at a ground.</summary>
public sealed class WeatherEntry
{
    public float Dry { get; set; } = 60f;

    public float Rain { get; set; } = 30f;

    public float Snow { get; set; } = 10f;
}

/// <summary>A badge as a data file writes it.</summary>
public sealed class BadgeEntry
{
    public required BadgeShape Shape { get; init; }

    public required BadgeDesign.BadgeEmblem Emblem { get; init; }

    public required Colour[] Colours { get; init; }

    public required string Initials { get; init; }
}

/// <summary>A kit as a data file writes it: a pattern, two colours and its clash family.</summary>
public sealed class KitEntry
{
    public required string Pattern { get; init; }

    public required Colour[] Colours { get; init; }

    public required KitClash.ColorGroup Clash { get; init; }
}
