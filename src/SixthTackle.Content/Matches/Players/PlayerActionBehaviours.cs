/*
 * Turns one row of the player's action table into the behaviour object for that action. For has
 * Make pick the class by the row's name alone, then copies the name, index and flags onto the
 * result. Each call builds a new object, so two rows served by the same class still carry their
 * own values.
 */
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>The game's action behind each action of the player's animator, carrying the table's name, index and flags.</summary>
public static class PlayerActionBehaviours
{
    public static StateBehaviour For(PlayerActionDefinition definition)
    {
        var action = Make(definition.Name);
        action.ActionName = definition.Name;
        action.ActionIndex = definition.Index;
        action.IsDowned = definition.IsDowned;
        action.IsStartOfTackle = definition.IsStartOfTackle;
        action.UseFakeRootMotion = definition.RootMotion == PlayerActionRootMotion.Fake;
        action.UseRealRootMotion = definition.RootMotion == PlayerActionRootMotion.Real;
        // Inherit and Unchanged both leave the two flags above false, and only this one tells them
        // apart: "Kick", which names no mode and so has Inherit, gets true, while "Haka", marked
        // Unchanged, gets false.
        action.ChangesRootMotionType = definition.RootMotion != PlayerActionRootMotion.Unchanged;
        return action;
    }

    /// <summary>
    /// Names must match the table's exactly, case included; an unlisted one, such as "Tackle Hold",
    /// raises no error and gets the plain PlayerAction.
    /// </summary>
    private static PlayerAction Make(string name) => name switch
    {
        "Pass" or "Ruck Pass" or "Scrum Pass" or "Maul Pass" => new PassAction(),
        "Catch Pass" => new CatchPassAction(),
        "Catch Kick" => new CatchKickAction(),
        "Pickup Ball" => new PickupBallAction(),
        "Kick" or "Ruck Kick" or "Scrum Kick" or "Maul Kick" => new KickAction(),
        "Kick Setup" => new KickSetupAction(),
        "Ruck Pickup Ball" => new RuckPickupBallAction(),
        "Scrum Bind" => new ScrumAction(),
        "Ruck Engage" => new RuckAction(),
        "Lineout" or "Lineout Jump" => new LineoutGroupAction(),
        "Lineout Throw" or "Lineout Release" => new LineoutThrowAction(),
        "Dodge" => new DodgeAction(),
        "Maul Engage" => new MaulAction(),
        "Haka" => new HakaAction(),
        "NationalAnthem" => new NationalAnthemAction(),
        "Warmup" => new WarmupAction(),
        TouchdownAction.kActionName => new TouchdownAction(),
        "Standing Tackle Grab" => new StandingTackleGrabAction(),
        "Standing Tackled Grabbed" => new StandingTackledGrabbedAction(),
        "Dive Tackle" => new DiveTackleAction(),
        "Dive Tackled" => new DiveTackledAction(),
        "Tackle Get Up" or "Tackle Get Up Fast" => new TackleGetUpAction(),
        _ => new PlayerAction(),
    };
}
