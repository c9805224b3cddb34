using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Core.Variables;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Utility;

/// <summary>
/// The head of an option's branch under a utility selector: it scores the option when the selector chooses,
/// and succeeds at once when its branch runs. Minus infinity means the option is not there.
/// </summary>
public abstract class PlayerUtility : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedPlayerAnimatorManager PlayerAnimatorManager { get; set; } = new();

    /// <summary>A fresh draw from it is added to every finite score, to break ties and vary play.</summary>
    public MinMaxRangeFloat UtilityVariableRange { get; set; } = new(0f, 0f);

    /// <summary>The action of that name and kind on the player's animator manager.</summary>
    public T? GetPlayerAction<T>(string actionName)
        where T : PlayerAction => PlayerAnimatorManager.Value?.GetAction<T>(actionName);

    protected float RandomAddend => UtilityVariableRange.PickRandom();

    protected override NodeStatus OnTick() => NodeStatus.Success;
}
