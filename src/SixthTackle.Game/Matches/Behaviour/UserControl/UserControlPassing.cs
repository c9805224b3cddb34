/*
 * Each tick this leaf reads the pass buttons and turns at most one of them into an event on the
 * player's PlayerAI. OnTick chooses the table of buttons by the action on offer, Triggered finds
 * the first pressed button whose side has a receiver, and the event carries that direction and
 * length. AimlineMode is shared with the kicking leaf, UserControlStateBased, which sets it when
 * aiming starts and so silences passing here.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Tasks;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

/// <summary>
/// Turns the user's pass buttons into a pass, or an offload while only that is offered, to a side with a
/// receiver. Nothing is passed while a kick is under way or being aimed.
/// </summary>
public sealed class UserControlPassing : Leaf
{
    private static readonly PassOption[] kPassOptions =
    [
        new("PassLeftShort", PassAction.Direction.Left, PassAction.PassLength.Short),
        new("PassRightShort", PassAction.Direction.Right, PassAction.PassLength.Short),
        new("PassLeftLong", PassAction.Direction.Left, PassAction.PassLength.Long),
        new("PassRightLong", PassAction.Direction.Right, PassAction.PassLength.Long),
    ];

    // The offload shares the two short-pass buttons.
    private static readonly PassOption[] kOffloadOptions =
    [
        new("PassLeftShort", PassAction.Direction.Left, PassAction.PassLength.Offload),
        new("PassRightShort", PassAction.Direction.Right, PassAction.PassLength.Offload),
    ];

    private Player? _player;
    private Match? _match;
    private GameControls? _controls;

    public SharedPlayer Player { get; set; } = new();

    public SharedMatch Match { get; set; } = new();

    public SharedAimlineMode AimlineMode { get; set; } = new();

    /// <summary>Whether a pass that way would find someone, a long one falling back to short and the reverse.</summary>
    public static bool PassTargetPlayerAvailable(Player carrier, PassAction.Direction direction, PassAction.PassLength length)
    {
        // This limit lets the carrier throw with nobody to catch it, so the receivers are not
        // looked at.
        if (carrier.PlayerLimits.Passing.ThrowBallEvenIfNoPassTarget)
        {
            return true;
        }

        var options = carrier.PlayerPossession.PassCalculation;
        // An offload has no fallback: with a receiver only for the short pass on that side, a
        // short or long pass is allowed and an offload is not.
        return options[direction, length].Player is not null
            || (length == PassAction.PassLength.Long && options[direction, PassAction.PassLength.Short].Player is not null)
            || (length == PassAction.PassLength.Short && options[direction, PassAction.PassLength.Long].Player is not null);
    }

    protected override void OnStart()
    {
        _player = Player.Value;
        _match = Match.Value;
        _controls = _match?.Director?.GameControls;
    }

    protected override NodeStatus OnTick()
    {
        if (_player is not { PlayerAI: { } brain } player || _controls is not { } controls
            || brain.IsEventActive("Kick") || AimlineMode.Value != Aimline.Mode.Inactive)
        {
            return NodeStatus.Running;
        }

        // A pass takes precedence: while it is on offer the offload table is not read, even if no
        // button was pressed.
        if (player.IsActionAvailable(Players.Player.InputActions.Pass))
        {
            if (Triggered(controls, player, kPassOptions) is { } pass)
            {
                // The length is the one asked for, even when only the other length had a receiver.
                brain.FireEvent(new PassToDirectionEvent { EventName = "PassDirection", Direction = pass.Direction, Length = pass.Length, ReferenceBall = _match?.Ball });
            }
        }
        else if (player.IsActionAvailable(Players.Player.InputActions.Offload) && Triggered(controls, player, kOffloadOptions) is { } offload)
        {
            brain.FireSubEvent(new PassToDirectionEvent { EventName = "Offload", Direction = offload.Direction, Length = PassAction.PassLength.Offload, ReferenceBall = _match?.Ball });
        }

        return NodeStatus.Running;
    }

    protected override void OnEnd() => Forget();

    protected override void OnReset() => Forget();

    private static PassOption? Triggered(GameControls controls, Player carrier, PassOption[] options)
    {
        // Table order decides between buttons pressed in the same tick. With PassLeftShort and
        // PassRightLong both triggered, the left pass goes if it has a receiver, otherwise the
        // right one.
        foreach (var option in options)
        {
            if (controls.IsActionTriggered(option.ActionName) && PassTargetPlayerAvailable(carrier, option.Direction, option.Length))
            {
                return option;
            }
        }

        // PassOption is a struct, so null here is an empty nullable and not a default option.
        return null;
    }

    private void Forget()
    {
        _player = null;
        _match = null;
        _controls = null;
    }

    /// <summary>A pass button and the pass it asks for.</summary>
    private readonly record struct PassOption(string ActionName, PassAction.Direction Direction, PassAction.PassLength Length);
}
