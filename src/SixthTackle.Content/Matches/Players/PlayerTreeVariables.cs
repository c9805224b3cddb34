using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The cells of a player's logic tree that his branches bind: who he is, his parts, his flags and his three event
/// slots. The player, his brain and his animator find them by these names, so they are declared here once.
/// </summary>
public sealed class PlayerTreeVariables
{
    public PlayerTreeVariables(VariableSet variables)
    {
        Player = variables.Declare<SharedPlayer>("Player");
        AnimatorManager = variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");
        MovementController = variables.Declare<SharedPlayerMovementController>("MovementController");
        Match = variables.Declare<SharedMatch>("Match");
        Team = variables.Declare<SharedTeam>("Team");
        Possession = variables.Declare<SharedBool>("Possession");
        UserControlled = variables.Declare<SharedBool>("UserControlled");
        AIControlled = variables.Declare<SharedBool>("AIControlled");
        AIScoreTry = variables.Declare<SharedBool>("AIScoreTry");
        AnimationTrigger = variables.Declare<SharedBool>("AnimationTrigger");
        ProcessingEvent = variables.Declare<SharedBool>("ProcessingEvent");
        PlayerEvent = variables.Declare<SharedBaseEvent>("PlayerEvent");
        PlayerSubEvent = variables.Declare<SharedBaseEvent>("PlayerSubEvent");
        NextPlayerEvent = variables.Declare<SharedBaseEvent>("NextPlayerEvent");
    }

    public SharedPlayer Player { get; }

    public SharedPlayerAnimatorManager AnimatorManager { get; }

    public SharedPlayerMovementController MovementController { get; }

    public SharedMatch Match { get; }

    public SharedTeam Team { get; }

    /// <summary>He holds the ball.</summary>
    public SharedBool Possession { get; }

    public SharedBool UserControlled { get; }

    public SharedBool AIControlled { get; }

    public SharedBool AIScoreTry { get; }

    /// <summary>His action reached its trigger; shared by every skill task of the tree.</summary>
    public SharedBool AnimationTrigger { get; }

    /// <summary>A branch is serving an event, so he is not free for another role.</summary>
    public SharedBool ProcessingEvent { get; }

    public SharedBaseEvent PlayerEvent { get; }

    public SharedBaseEvent PlayerSubEvent { get; }

    public SharedBaseEvent NextPlayerEvent { get; }
}
