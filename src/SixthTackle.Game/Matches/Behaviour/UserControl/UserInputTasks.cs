using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Core.Setup;
using SixthTackle.Game.Matches.Core.Variables;

namespace SixthTackle.Game.Matches.Behaviour.UserControl;

// Small leaves of the user's control tree that read his input or set it up.

/// <summary>Sprint for the carrier when the user asked for sprinting to be done for him; fails when he did not.</summary>
public sealed class AutoSprint : Leaf
{
    private GameplayOptions? _options;

    public SharedPlayer Player { get; set; } = new();

    public float Multiplier { get; init; } = 1f;

    public SharedVariable<float> SprintInput { get; set; } = new SharedFloat();

    protected override void OnStart() => _options = Player.Value?.Team?.Match?.Director?.DirectorData?.GameplayOptions;

    protected override NodeStatus OnTick()
    {
        if (_options is null || (_options.UserAutoplayOptions & GameplayOptions.AutoMode.Sprint) == 0)
        {
            return NodeStatus.Failure;
        }

        SprintInput.Value = (Player.Value?.PlayerPossession.HasPossession == true ? 1f : 0f) * Multiplier;
        return NodeStatus.Success;
    }
}

/// <summary>
/// The keyboard's or pad's "Horizontal" and "Vertical" axes as a direction and an intensity; a released stick
/// keeps the last direction at intensity 0.
/// </summary>
public sealed class GetHorizontalVerticalAxes : Leaf
{
    private Vector2 _previousResult = new(0f, 1f);

    public SharedVariable<Vector2> Result { get; set; } = new SharedVector2();

    public SharedVariable<float> Intensity { get; set; } = new SharedFloat();

    protected override NodeStatus OnTick()
    {
        var input = InputSystem.Current;
        var axes = new Vector2(input.GetAxis("Horizontal"), input.GetAxis("Vertical"));
        float intensity = Math.Clamp(axes.Length(), 0f, 1f);
        if (intensity > 0f)
        {
            _previousResult = Vector2.Normalize(axes);
        }

        Intensity.Value = intensity;
        Result.Value = _previousResult;
        return NodeStatus.Success;
    }
}

/// <summary>Points the input straight at the try line his side attacks.</summary>
public sealed class ResetInputAxesToForward : Leaf
{
    public SharedPlayer Player { get; set; } = new();

    public SharedVariable<Vector2> InputAxes { get; set; } = new SharedVector2();

    protected override NodeStatus OnTick()
    {
        if (Player.Value?.Team is { } team)
        {
            InputAxes.Value = team.TeamHeading;
        }

        return NodeStatus.Success;
    }
}
