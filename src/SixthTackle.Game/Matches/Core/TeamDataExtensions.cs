using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Team ratings, names, badge, nationality, line-up building and shirt numbers.</summary>
/// <remarks>The ratings read the roster by position, slot k being entry k, whatever the line-up holds.</remarks>
public static class TeamDataExtensions
{
    private const int kFirstForwardSlot = 7;
    private const int kForwardCount = 6;

    public static float GetForwardsRating(this TeamData team)
    {
        float sum = 0f;
        for (int slot = kFirstForwardSlot; slot < kFirstForwardSlot + kForwardCount; slot++)
        {
            sum += Starter(team, slot).CentreRating();
        }

        return sum / kForwardCount;
    }

    public static float GetBacksRating(this TeamData team) =>
        (Starter(team, 0).KickerRating()
            + Starter(team, 1).WingerRating()
            + Starter(team, 2).CentreRating()
            + Starter(team, 3).CentreRating()
            + Starter(team, 4).WingerRating()
            + Starter(team, 5).KickerRating()
            + Starter(team, 6).KickerRating()) / 7f;

    public static float GetOverallRating(this TeamData team) => (team.GetForwardsRating() + team.GetBacksRating()) * 0.5f;

    /// <summary>Kilograms of the six forwards of the line-up.</summary>
    public static float GetPackWeight(this TeamData team)
    {
        float sum = 0f;
        for (int slot = kFirstForwardSlot; slot < kFirstForwardSlot + kForwardCount; slot++)
        {
            sum += Starter(team, slot).Weight;
        }

        return sum;
    }

    public static bool IsNationality(this TeamData team, LeagueConstants.Region region) =>
        string.Equals(LeagueConstants.GetCountryCode(region), team.CountryCode, StringComparison.Ordinal);

    /// <summary>The translated name when the team has a name term, else its full name.</summary>
    public static string GetFullTeamName(this TeamData team)
    {
        if (team.NameKey.Length == 0)
        {
            return team.FullTeamName ?? "";
        }

        // A term no language has yet still reads better than nothing.
        string text = Terms.Current.Get(team.NameKey);
        return text.Length > 0 ? text : team.NameKey;
    }

    /// <summary>The short name, translated when a term of that name exists.</summary>
    public static string GetShortTeamName(this TeamData team)
    {
        string shortName = team.ShortTeamName ?? "";
        return shortName.Length > 0 && Terms.Current.Has(shortName) ? Terms.Current.Get(shortName) : shortName;
    }

    /// <summary>
    /// Shows the team's badge on a badge widget: its own two colours, or the home kit's when the badge is
    /// tinted by the kit, with its emblem drawn the first time any badge shows it.
    /// </summary>
    public static void SetBadgeImage(this TeamData team, TeamBadge badge)
    {
        var design = team.Badge ?? new BadgeDesign { Initials = team.ShortTeamName ?? "" };
        var (primary, secondary) = team.BadgeisColourised && team.HomeKit is { } kit
            ? (kit.BaseColour, kit.SecondColour)
            : (design.PrimaryColour, design.SecondaryColour);
        badge.Show(design.Initials, primary, secondary, design.Shape, Resources.Load<VectorDrawing>(design.EmblemDrawingName));
    }

    /// <summary>Maps the competition's thirteen starters onto the places and numbers their shirts by line-up order.</summary>
    public static void ApplyChampionshipLineup(this TeamData team, ChampionshipTeam? championshipTeam)
    {
        if (championshipTeam is null)
        {
            return;
        }

        var lineup = championshipTeam.Lineup;
        team.InitialLineup = new Dictionary<PlayerPosition, int>(LineupPlaces.Count);
        for (int slot = 0; slot < LineupPlaces.Count; slot++)
        {
            team.InitialLineup[LineupPlaces.PlaceOfSlot(slot)] = lineup[slot];
        }

        var roster = team.Roster ?? [];
        for (int j = 0; j < lineup.Length && j < roster.Length; j++)
        {
            int index = lineup[j];
            if (index >= 0 && index < roster.Length && roster[index] is { } player)
            {
                player.ShirtNumber = j + 1;
            }
        }
    }

    public static void ResetShirtNumbers(this TeamData team)
    {
        var roster = team.Roster ?? [];
        for (int i = 0; i < roster.Length; i++)
        {
            if (roster[i] is { } player)
            {
                player.ShirtNumber = i + 1;
            }
        }
    }

    // A missing starter is an authoring fault that the content check reports; the ratings fail loudly on it.
    private static PlayerData Starter(TeamData team, int slot) =>
        team.Roster?[slot] ?? throw new InvalidOperationException($"{team} has no player in line-up slot {slot}.");
}
