namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// The clip names that have a pose of their own. The animator's states play clips of these names; any
/// other clip is shown as running or standing from the motion parameters.
/// </summary>
public static class PoseClips
{
    public const string Pass = "Pass";
    public const string CatchPass = "Catch Pass";
    public const string CatchKick = "Catch Kick";
    public const string StandingTackle = "Standing Tackle Front Grab";
    public const string StandingTackled = "Standing Tackled Front";
    public const string DiveTackle = "Dive Tackle Pre";
    public const string DiveTackled = "Dive Tackled";
    public const string GetUp = "Tackle Get Up";
    public const string PlayTheBall = "Play The Ball";
    public const string Punt = "Kick Punt";
    public const string PlaceKick = "Kick Place";
    public const string Try = "Score Try";
    public const string Celebrate = "Celebrate";
    public const string Pickup = "Pickup";
    public const string Scrum = "Scrum Engage";
    public const string Warmup = "Warmup";
    public const string Anthem = "NationalAnthem";
    public const string Challenge = "Haka";
    public const string Ruck = "Ruck Drive";
    public const string Maul = "Maul Engage";
    public const string Lineout = "Lineout Jump";

    /// <summary>The clip a downed player lies in once his fall is over: the fall's last moment, held.</summary>
    public static string Lying(string fall) => fall + " Lying";
}
