using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Engine.Trees;

namespace SixthTackle.Game.Matches.Core.Variables;

/// <summary>A tree variable holding how far a lineout throw goes.</summary>
public sealed class SharedLineoutLength : SharedVariable<Lineout.Length>
{
    public static implicit operator SharedLineoutLength(Lineout.Length value) => new() { Value = value };
}
