using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Content.Matches.Players;

/// <summary>The player's logic tree with the variables that his parts bind by name: his event slots, flags and links.</summary>
public static class PlayerLogicTree
{
    public static BehaviourTree AddTo(EngineObject player)
    {
        var tree = player.AddComponent(new BehaviourTree(TreeKind.PlayerLogic));
        var variables = tree.Variables;
        variables.Declare<SharedPlayer>("Player");
        variables.Declare<SharedPlayerAnimatorManager>("AnimatorManager");
        variables.Declare<SharedPlayerMovementController>("MovementController");
        variables.Declare<SharedMatch>("Match");
        variables.Declare<SharedTeam>("Team");
        variables.Declare<SharedBool>("Possession");
        variables.Declare<SharedBool>("UserControlled");
        variables.Declare<SharedBool>("AIControlled");
        variables.Declare<SharedBool>("AIScoreTry");
        variables.Declare<SharedBool>("AnimationTrigger");
        variables.Declare<SharedBool>("ProcessingEvent");
        variables.Declare<SharedBaseEvent>("PlayerEvent");
        variables.Declare<SharedBaseEvent>("PlayerSubEvent");
        variables.Declare<SharedBaseEvent>("NextPlayerEvent");
        return tree;
    }
}
