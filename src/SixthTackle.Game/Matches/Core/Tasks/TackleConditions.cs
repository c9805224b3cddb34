using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The carrier is held: an opponent has reached him after he has had the ball long enough to be tackled, so a
/// dummy half who has just picked up is not caught in the same breath.
/// </summary>
public sealed class IsCarrierHeld : MatchCondition
{
    // Metres between the two players' centres that make a tackle.
    public float Reach { get; set; } = 1f;

    // Seconds with the ball before a tackle can hold him.
    public float HeldAfter { get; set; } = 1f;

    protected override bool Test(Match match)
    {
        if (match.Ball?.PossessionPlayer is not { } carrier || carrier.PlayerPossession.PossessionDuration < HeldAfter || carrier.Team?.OpposingTeam is not { } tacklers)
        {
            return false;
        }

        foreach (var tackler in tacklers.ActivePlayerList)
        {
            if (Vector2.Distance(tackler.PitchPosition, carrier.PitchPosition) <= Reach)
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>Someone other than <see cref="Player"/> holds the ball: a play-the-ball has been played.</summary>
public sealed class IsBallHeldByAnother : MatchCondition
{
    public Variables.SharedPlayer Player { get; set; } = new();

    protected override bool Test(Match match) => match.Ball?.PossessionPlayer is { } holder && holder != Player.Value;
}

/// <summary>The tackle just made is the last of the set, counted once the team has counted it.</summary>
public sealed class IsLastTackle : MatchCondition
{
    protected override bool Test(Match match) => match.Rules is { } rules && rules.TacklePhase >= rules.FinalTacklePhaseCount;
}
