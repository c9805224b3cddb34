namespace SixthTackle.Game.Matches.Core;

/// <summary>A competition's bounds, per line-up slot, that turn a player's key rating into stars.</summary>
public interface IAbilityRangeSource
{
    /// <summary>The range of a slot, or 0..100 for a slot without one.</summary>
    MinMaxRangeFloat AbilityRangeByPosition(int lineupIndex);
}
