using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding which value the aim line sweeps.</summary>
public sealed class SharedAimlineMode : SharedVariable<Tasks.Aimline.Mode>
{
    public static implicit operator SharedAimlineMode(Tasks.Aimline.Mode value) => new() { Value = value };
}
