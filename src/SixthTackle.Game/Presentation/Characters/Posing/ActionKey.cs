using System.Numerics;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// One key of an action at a time (0..1 through its clip): the pelvis and trunk turns (pitch forward, yaw
/// right, roll, degrees), ankle targets with the foot's pitch, and wrist targets, all in metres from the root.
/// The ball is held as the key says from its time until the next key.
/// </summary>
public readonly record struct ActionKey(
    float Time,
    Vector3 Pelvis,
    Vector3 Hips,
    Vector3 Chest,
    Vector3 Head,
    Vector4 RightAnkle,
    Vector4 LeftAnkle,
    Vector3 RightWrist,
    Vector3 LeftWrist,
    BallHold Ball = BallHold.None)
{
    public static ActionKey Lerp(in ActionKey a, in ActionKey b, float t) => new(
        float.Lerp(a.Time, b.Time, t),
        Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Vector3.Lerp(a.Hips, b.Hips, t),
        Vector3.Lerp(a.Chest, b.Chest, t),
        Vector3.Lerp(a.Head, b.Head, t),
        Vector4.Lerp(a.RightAnkle, b.RightAnkle, t),
        Vector4.Lerp(a.LeftAnkle, b.LeftAnkle, t),
        Vector3.Lerp(a.RightWrist, b.RightWrist, t),
        Vector3.Lerp(a.LeftWrist, b.LeftWrist, t),
        a.Ball);
}
