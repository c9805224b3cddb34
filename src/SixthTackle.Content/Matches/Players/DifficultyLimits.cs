namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// What each difficulty, from 0 (easy) to 2 (hard), makes of the two sides. Sharpness, 0 to 1, is how quickly a
/// side reads play and how sure its hands and boots are; pace scales how fast its players can run. On the
/// easiest level the computer's side is a good step slower and thinks later, so a person who runs straight and
/// passes before the tackle beats it more often than not; on the others it runs at full pace, and on the hardest it
/// plays at full sharpness too, against a user whose hands are less sure.
/// </summary>
public static class DifficultyLimits
{
    public const int kLevelCount = 3;

    private static readonly Level[] s_user = [new(Sharpness: 1f, Pace: 1f), new(Sharpness: 0.85f, Pace: 1f), new(Sharpness: 0.7f, Pace: 1f)];
    private static readonly Level[] s_computer = [new(Sharpness: 0.6f, Pace: 0.72f), new(Sharpness: 0.8f, Pace: 1f), new(Sharpness: 1f, Pace: 1f)];

    /// <summary>The user's side's or the computer's at a difficulty, clamped into the levels there are.</summary>
    public static Level For(bool userSide, int difficulty) => (userSide ? s_user : s_computer)[Math.Clamp(difficulty, 0, kLevelCount - 1)];

    /// <summary>How sharp a side plays, and the share of full running speed its players have.</summary>
    public readonly record struct Level(float Sharpness, float Pace);
}
