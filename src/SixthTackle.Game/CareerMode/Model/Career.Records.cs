using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The career's saved records.</summary>
public sealed partial class Career
{
    /// <summary>A club and the league it plays in.</summary>
    public class ClubContract
    {
        /// <summary>999 or any negative id is no club.</summary>
        public int TeamId = -1;
        public LeagueConstants.Region Country;
        public int Tier;

        public ClubContract()
        {
        }

        public ClubContract(int teamId, LeagueConstants.Region country, int tier) => (TeamId, Country, Tier) = (teamId, country, tier);
    }

    /// <summary>Everything the career keeps between runs; the fields are saved in this order.</summary>
    public class CareerProgressData
    {
        public CareerStatus Status;

        /// <summary>Kept at 0; nothing reads it.</summary>
        public int Difficulty;
        public ChampConstants.MatchSpeed MatchSpeed;
        public ClubContract CurrentContract = new();

        /// <summary>The player whose roster place the custom player took at his club; -1 for none.</summary>
        public int ReplacedPlayerId = -1;

        /// <summary>The side of the current or last call-up.</summary>
        public int InternationalTeamId;

        /// <summary>The status to return to once a call-up's tournament is over.</summary>
        public CareerStatus ResumeState;

        /// <summary>Seasons played at the first elite call-up; 0 while never called up.</summary>
        public int FirstEliteCallUpSeason;
        public int SeasonsPlayed;
        public CareerPlayer Player = new();

        /// <summary>Null when no offers are on the table.</summary>
        public List<ClubContract>? AvailableOffers;

        /// <summary>The same object the season in play works on.</summary>
        public CareerLeague.ProgressData? CurrentLeagueData;
        public CareerInternational InternationalData = new();
        public DynamicDatabase Database;

        /// <summary>A blank record for a save to be read into.</summary>
        public CareerProgressData()
            : this(null)
        {
        }

        public CareerProgressData(CareerLeagueStructureData? structure) => Database = new DynamicDatabase(structure);
    }
}
