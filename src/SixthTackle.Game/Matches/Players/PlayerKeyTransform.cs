using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Players;

/// <summary>An anchor on a player's hand where the ball is held; on its first frame it moves under its bone.</summary>
public sealed class PlayerKeyTransform : Component
{
    public static readonly int kKeyTransformCount = Enum.GetValues<KeyTransformType>().Length;

    /// <summary>Which hand anchor this is.</summary>
    public enum KeyTransformType
    {
        LeftHandBall = 0,
        RightHandBall = 1,
    }

    public KeyTransformType TransformType { get; set; }

    /// <summary>The bone's path below the anchor's parent, names joined by "/".</summary>
    public string BindTransformPath { get; set; } = "";

    protected override void OnStart()
    {
        // The authored offset then applies relative to the bone.
        if (Transform.Parent is { } parent && BindTransformPath.Length > 0 && parent.Find(BindTransformPath) is { } bone)
        {
            Transform.SetParent(bone, keepWorldPose: false);
        }

        // The animator reads bones from its pose evaluator only when asked, so it has no hierarchy to rebind.
    }
}
