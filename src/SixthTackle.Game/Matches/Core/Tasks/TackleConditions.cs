using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Tasks;

/// <summary>Someone other than <see cref="Player"/> holds the ball: a play-the-ball has been played.</summary>
public sealed class IsBallHeldByAnother : MatchCondition
{
    public Variables.SharedPlayer Player { get; set; } = new();

    protected override bool Test(Match match) => match.Ball?.PossessionPlayer is { } holder && holder != Player.Value;
}
