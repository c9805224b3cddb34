using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

// Scorers of a defender's tackles on the player his event names. They score 0, never minus infinity, when he
// cannot tackle, so that a baseline decides.

/// <summary>A standing grab on the target: as good as the grab would be now.</summary>
public sealed class StandingTackleUtility : PlayerUtility
{
    private StandingTackleGrabAction? _grab;

    public override float GetUtility()
    {
        if (Player.Value is not { } player)
        {
            return 0f;
        }

        _grab = TackleTarget.Keep(_grab, player) ?? GetPlayerAction<StandingTackleGrabAction>("Standing Tackle Grab");
        return _grab is null || TackleTarget.Of(player) is not { } target ? 0f : _grab.GetGrabQuality(target, calculateImmediate: true, displayLogs: false) + RandomAddend;
    }
}

/// <summary>A dive at the target, unless someone already holds him standing: as good as the dive would be by the last estimate.</summary>
public sealed class DiveTackleUtility : PlayerUtility
{
    private DiveTackleAction? _dive;

    public override float GetUtility()
    {
        if (Player.Value is not { } player)
        {
            return 0f;
        }

        _dive = TackleTarget.Keep(_dive, player) ?? GetPlayerAction<DiveTackleAction>("Dive Tackle");
        if (_dive is null || TackleTarget.Of(player) is not { } target || target.PlayerAI?.IsEventActive("StandingTackled") == true)
        {
            return 0f;
        }

        return _dive.GetTackleQuality(target, calculateImmediate: false, displayLogs: false) + RandomAddend;
    }
}

/// <summary>The target of a tackle and the tackler's action for it.</summary>
internal static class TackleTarget
{
    /// <summary>The upright player his event names, outside breakdowns; else null.</summary>
    public static Player? Of(Player player)
    {
        if (player.Team?.Match is { } match && MatchExtensions.IsBreakdownState(match.State))
        {
            return null;
        }

        return player.PlayerAI?.GetCurrentEventData()?.ReferencePlayer is { } target && target.PlayerAI is not { IsDowned: true } ? target : null;
    }

    /// <summary>The cached action while it is still this player's; null when it must be found again.</summary>
    public static T? Keep<T>(T? cached, Player player)
        where T : PlayerAction => cached is not null && cached.Player == player ? cached : null;
}
