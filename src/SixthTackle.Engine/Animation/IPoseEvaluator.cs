using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>
/// Turns the animator's state into bone transforms. The character art implements it; nothing in the game's
/// logic needs more than the bones it asks for by name (the hands that carry the ball).
/// </summary>
public interface IPoseEvaluator
{
    int BoneCount { get; }

    /// <summary>The bone's index, or -1 when the skeleton has none of that name.</summary>
    int FindBone(string name);

    /// <summary>Writes each bone's transform relative to the character's root, one for each of <see cref="BoneCount"/>.</summary>
    void Evaluate(in PoseInput input, Span<Matrix4x4> bonesFromRoot);
}
