/*
 * Names the indices 1 to 18 for code that selects an action by number; PlayerActions.All writes
 * the same numbers as literals, so a change to either must be made in both.
 */
namespace SixthTackle.Content.Matches.Players;

/// <summary>The "ActionIndex" of each action of the player's animator; 0 is locomotion.</summary>
public static class PlayerActionIndex
{
    public const int Pass = 1;
    public const int CatchPass = 2;
    public const int CatchKick = 3;
    public const int PickupBall = 4;
    public const int Dodge = 5;
    public const int MaulEngage = 6;
    public const int Haka = 7;
    public const int NationalAnthem = 8;
    public const int Warmup = 9;
    public const int MaulPass = 10;
    public const int RuckPass = 11;
    public const int ScrumPass = 12;
    public const int Touchdown = 13;
    public const int StandingTackleGrab = 14;
    public const int StandingTackledGrabbed = 15;
    public const int DiveTackle = 16;
    public const int DiveTackled = 17;
    /// <summary>
    /// The normal get-up only; "Tackle Get Up Fast" is 33 in the table.
    /// </summary>
    public const int TackleGetUp = 18;
}
