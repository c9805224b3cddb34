/*
 * Turns a fixture into the strings and highlight flags of a row without touching a widget, testing
 * for a pre-empted leg first, then a played one, then one still to come.
 */
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Screens;

/// <summary>What a fixture row says: names, scores once played, "V" before, and "n/a" for the names of a leg not needed.</summary>
public readonly record struct FixtureRowText(string Home, string HomeScore, string Separator, string AwayScore, string Away, bool HomeHighlighted, bool AwayHighlighted)
{
    public const string kNotNeeded = "n/a";

    public static FixtureRowText Of(Fixture fixture, int yourTeamId)
    {
        if (fixture.IsPreEmpted)
        {
            return new(kNotNeeded, "", "V", "", kNotNeeded, false, false);
        }

        string home = ChampionshipManager.GetTeamName(fixture.HomeTeamId);
        string away = ChampionshipManager.GetTeamName(fixture.AwayTeamId);
        if (fixture.IsPlayed)
        {
            // A 24 to 18 home win reads "24", "-", "18". The highlight follows the side stored in
            // the fixture; yourTeamId decides it only before the match is played.
            return new(home, $"{fixture.HomeTeam.Score}", "-", $"{fixture.AwayTeam.Score}", away,
                fixture.YourTeam == ChampConstants.YourTeamInMatch.First, fixture.YourTeam == ChampConstants.YourTeamInMatch.Second);
        }

        return new(home, "", "V", "", away, fixture.HomeTeamId == yourTeamId, fixture.AwayTeamId == yourTeamId);
    }
}
