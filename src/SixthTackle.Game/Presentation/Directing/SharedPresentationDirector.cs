/*
 * Wraps a rig assigned where a tree variable is expected, with a new variable made at each
 * implicit conversion.
 */
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Presentation.Cameras;

namespace SixthTackle.Game.Presentation.Directing;

/// <summary>A tree variable holding the camera rig.</summary>
public sealed class SharedPresentationDirector : SharedVariable<PresentationDirector>
{
    public static implicit operator SharedPresentationDirector(PresentationDirector value) => new() { Value = value };
}
