namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// Grid spacing in metres of each detail level: body, hands and boots, head. Almost everyone in play is drawn
/// at the coarsest level, which is why it still keeps round limbs.
/// </summary>
public static class DetailGrid
{
    private static readonly float[] s_body = [0.016f, 0.03f, 0.046f, 0.06f];
    private static readonly float[] s_small = [0.008f, 0.018f, 0.032f, 0.045f];
    private static readonly float[] s_head = [0.0055f, 0.014f, 0.026f, 0.042f];

    public const int LevelCount = 4;

    public static float Body(int level) => s_body[Clamp(level)];

    public static float Small(int level) => s_small[Clamp(level)];

    public static float Head(int level) => s_head[Clamp(level)];

    /// <summary>Only the finest level folds its hems inward.</summary>
    public static float Lip(int level) => level == 0 ? 0.012f : 0f;

    private static int Clamp(int level) => Math.Clamp(level, 0, LevelCount - 1);
}
