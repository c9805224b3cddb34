namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// What each difficulty, from 0 (easy) to 2 (hard), makes of the two sides. Sharpness, 0 to 1, is how quickly a
/// side reads play and how sure its hands and boots are; pace scales how fast its players can run, and tackling how
/// firmly their tackles grip. On the easiest level the computer's side is well slower, thinks later and tackles
/// more loosely, so a person who runs hard at the gaps beats it most of the time; the middling level plays at full
/// pace on both sides; on the hardest the computer plays at full sharpness and tackles harder, against a user whose
/// hands are less sure and whose legs are a step slower.
/// </summary>
public static class DifficultyLimits
{
    public const int kLevelCount = 3;

    private static readonly Level[] s_user = [new(Sharpness: 1f, Pace: 1f, Tackling: 1f), new(Sharpness: 0.85f, Pace: 1f, Tackling: 1f), new(Sharpness: 0.7f, Pace: 0.8f, Tackling: 1f)];
    private static readonly Level[] s_computer = [new(Sharpness: 0.3f, Pace: 0.6f, Tackling: 0.8f), new(Sharpness: 0.8f, Pace: 1f, Tackling: 1f), new(Sharpness: 1f, Pace: 1f, Tackling: 1.25f)];

    /// <summary>The user's side's or the computer's at a difficulty, clamped into the levels there are.</summary>
    public static Level For(bool userSide, int difficulty) => (userSide ? s_user : s_computer)[Math.Clamp(difficulty, 0, kLevelCount - 1)];

    /// <summary>
    /// How sharp a side plays, the share of full running speed its players have, and the share of a full tackler's
    /// grip their tackles have.
    /// </summary>
    public readonly record struct Level(float Sharpness, float Pace, float Tackling);
}
