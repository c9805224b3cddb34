namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// What makes one face differ from another: jaw, cheekbones, nose, brow, lips and chin, each a small change
/// in metres from the shared head (0 is the shared one).
/// </summary>
public readonly record struct FaceShape(float Jaw, float Cheek, float Nose, float Brow, float Lips, float Chin, float Ears)
{
    // Five heads for each face group, so ten faces for each build; the second group's are broader.
    private static readonly FaceShape[] s_faces =
    [
        new(0.0f, 0.000f, 0.000f, 0.000f, 0.000f, 0.000f, 0.000f),
        new(2.0f, 0.002f, -0.001f, 0.002f, 0.000f, 0.004f, 0.001f),
        new(-1.0f, -0.001f, 0.002f, -0.001f, -0.001f, -0.003f, 0.000f),
        new(4.0f, 0.003f, 0.001f, 0.003f, 0.001f, 0.002f, 0.002f),
        new(1.0f, -0.002f, -0.002f, 0.001f, 0.000f, -0.002f, -0.001f),
        new(5.0f, 0.003f, 0.004f, 0.002f, 0.002f, 0.001f, 0.002f),
        new(3.0f, 0.001f, 0.005f, 0.001f, 0.003f, -0.002f, 0.001f),
        new(6.0f, 0.004f, 0.003f, 0.004f, 0.002f, 0.004f, 0.003f),
        new(2.0f, 0.002f, 0.006f, 0.000f, 0.003f, 0.000f, 0.000f),
        new(4.5f, 0.000f, 0.004f, 0.003f, 0.001f, 0.003f, 0.002f),
    ];

    /// <summary>The face of a head (0 to 4) of a face group (0 or 1).</summary>
    public static FaceShape Of(int group, int head) => s_faces[(Math.Clamp(group, 0, 1) * 5) + Math.Clamp(head, 0, 4)];
}
