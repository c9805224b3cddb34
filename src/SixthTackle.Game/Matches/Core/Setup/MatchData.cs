using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>What a match is: its teams, the user's side, its timekeeping and progression, and where play begins.</summary>
public class MatchData : SettingsAsset
{
    public string TournamentName = "";

    public string MatchName = "";

    public TeamData? HomeTeam;

    public TeamData? AwayTeam;

    public UserTeamSelection UserTeam;

    public MatchTimekeepingData? Timekeeping;

    public MatchProgressionData? Progression;


    /// <summary>Null means a kick-off at the start minute.</summary>
    public MatchInitialState? InitialState;

    /// <summary>The teams' common <see cref="GameConstants.TeamType"/>, or <see cref="GameConstants.MatchType.Mixed"/>.</summary>
    public int MatchType =>
        HomeTeam is not null && AwayTeam is not null && HomeTeam.TeamType == AwayTeam.TeamType
            ? HomeTeam.TeamType
            : (int)GameConstants.MatchType.Mixed;
}
