using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>
/// The carrier is held on his feet: a tackler has wrapped him up and the struggle has gone on for
/// <see cref="HeldFor"/> seconds without his breaking away or going down. Being near him is not holding him.
/// </summary>
public sealed class IsCarrierHeld : MatchCondition
{
    // Longer than any struggle lasts, so a hold normally ends in a breakaway or a fall first.
    public float HeldFor { get; set; } = 1.5f;

    protected override bool Test(Match match) =>
        match.Ball?.PossessionPlayer?.PlayerStateManager?.GetAction<StandingTackledGrabbedAction>(StandingTackledGrabbedAction.kActionName) is { IsHeld: true } hold
        && hold.HeldSeconds >= HeldFor;
}

/// <summary>Someone other than <see cref="Player"/> holds the ball: a play-the-ball has been played.</summary>
public sealed class IsBallHeldByAnother : MatchCondition
{
    public Variables.SharedPlayer Player { get; set; } = new();

    protected override bool Test(Match match) => match.Ball?.PossessionPlayer is { } holder && holder != Player.Value;
}
