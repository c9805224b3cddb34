using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

// Whether the user asked for groundings or tries to be done for him.

/// <summary>A condition on the match's autoplay options for the user's player.</summary>
public abstract class AutoplayCondition : Condition
{
    private GameplayOptions? _options;

    public SharedPlayer Player { get; set; } = new();

    protected abstract GameplayOptions.AutoMode Mode { get; }

    protected override void OnStart() => _options = Player.Value?.Team?.Match?.Director?.DirectorData?.GameplayOptions;

    protected override NodeStatus OnTick() =>
        Player.Value is not null && _options is not null && (_options.UserAutoplayOptions & Mode) != 0 ? NodeStatus.Success : NodeStatus.Failure;
}

public sealed class IsAutoGroundEnabled : AutoplayCondition
{
    protected override GameplayOptions.AutoMode Mode => GameplayOptions.AutoMode.Ground;
}

public sealed class IsAutoTryEnabled : AutoplayCondition
{
    protected override GameplayOptions.AutoMode Mode => GameplayOptions.AutoMode.Try;
}
