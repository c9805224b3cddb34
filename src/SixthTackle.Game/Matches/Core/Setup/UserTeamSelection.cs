namespace SixthTackle.Game.Matches.Core.Setup;

/// <summary>The side the user controls; <see cref="Neither"/> gives two computer sides.</summary>
public enum UserTeamSelection
{
    Home = 0,
    Away = 1,
    Neither = 2,
}
