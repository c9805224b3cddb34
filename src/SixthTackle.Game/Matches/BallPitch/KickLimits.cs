using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Statistics;
using SixthTackle.Game.Matches.Behaviour;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>How hard a player can kick, from the worst kicker to the best.</summary>
public sealed class KickLimits
{
    /// <summary>Metres per second from the hand.</summary>
    public MinMaxRangeFloat MaximumKickSpeedRangeFromHand = new(16f, 22f);

    /// <summary>Metres per second from the hand when kicking from the own half.</summary>
    public MinMaxRangeFloat MaximumDefensiveKickSpeedRangeFromHand = new(16f, 22f);

    /// <summary>Metres per second for kicks at goal and the kicks of restarts taken off the ground or a tap.</summary>
    public MinMaxRangeFloat MaximumKickSpeedRangeFromTee = new(16f, 22f);

    /// <summary>Kicking from the own half.</summary>
    public static bool GetIsDefensiveKick(float relativePitchPositionY) => relativePitchPositionY < 0f;

    public float GetMaximumKickSpeed(PlayerStats playerStats, float relativePitchPositionY) =>
        GetMaximumKickSpeed(playerStats, GetIsDefensiveKick(relativePitchPositionY));

    public float GetMaximumKickSpeed(PlayerStats playerStats, bool defensive) =>
        playerStats.CurrentKicking.Lerp(ChooseRange(playerStats, defensive));

    private MinMaxRangeFloat ChooseRange(PlayerStats playerStats, bool defensive)
    {
        var match = playerStats.Match;
        if (match is null
            || (match.State == Core.Flow.Match.MatchState.Penalty && match.SelectedPenaltyOption == Core.Flow.Match.PenaltyOption.KickToGoal))
        {
            return MaximumKickSpeedRangeFromTee;
        }

        var kickType = match.Rules?.GetDefaultKickType(match.State) ?? KickEvent.KickType.RunningHeld;
        return kickType switch
        {
            KickEvent.KickType.RunningHeld or KickEvent.KickType.StandingHeld =>
                defensive ? MaximumDefensiveKickSpeedRangeFromHand : MaximumKickSpeedRangeFromHand,
            _ => MaximumKickSpeedRangeFromTee,
        };
    }
}
