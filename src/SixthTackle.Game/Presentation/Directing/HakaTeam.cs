namespace SixthTackle.Game.Presentation.Directing;

/// <summary>Which side a haka test asks about.</summary>
public enum HakaTeam
{
    HomeTeam = 0,
    AwayTeam = 1,
    EitherTeam = 2,
}
