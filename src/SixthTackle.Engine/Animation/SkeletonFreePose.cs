using System.Numerics;

namespace SixthTackle.Engine.Animation;

/// <summary>The pose of a character with no skeleton: one bone, at the root, answering to every name.</summary>
public sealed class SkeletonFreePose : IPoseEvaluator
{
    public static SkeletonFreePose Instance { get; } = new();

    public int BoneCount => 1;

    public int FindBone(string name) => 0;

    public void Evaluate(in PoseInput input, Span<Matrix4x4> bonesFromRoot) => bonesFromRoot[0] = Matrix4x4.Identity;
}
