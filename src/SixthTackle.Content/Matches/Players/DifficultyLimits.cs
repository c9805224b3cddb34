namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// What each difficulty, from 0 (easy) to 2 (hard), makes of the two sides. Sharpness, 0 to 1, is how quickly a
/// side reads play and how sure its hands and boots are; pace scales how fast its players can run and tackling how
/// firmly their tackles grip; breaking scales how often its carriers fight free of a grab or throw a tackler with a
/// sidestep, ball pace how much of his pace a carrier keeps, and reach how far its tacklers take a man from.
/// The computer's middling side is the one the match's figures are tuned for. The user steers one man a reaction
/// time late and leaves the rest of his side to the computer, so his side needs more than the computer's to make an
/// even match of it: at the middling level it grips harder, breaks more tackles, keeps more of its pace with the ball
/// and tackles from further off, and a competent player wins about half his matches. Its men run no faster than the
/// computer's, so that the computer's chase meets a catcher at a kick-off. At the easiest level the same side meets a
/// computer that is slower, duller and looser in the tackle; at the hardest the user's side keeps only some of its
/// edge against a computer at full sharpness that tackles harder.
/// </summary>
public static class DifficultyLimits
{
    public const int kLevelCount = 3;

    // The user's side at the easiest level, and at the middling level but for its reach: sure of hand, hard to hold, quick
    // with the ball and wide in the tackle.
    private static readonly Level s_sharpUser = new(Sharpness: 1f, Pace: 1f, Tackling: 1.65f, Breaking: 2.2f, BallPace: 1.1f, Reach: 1.75f);

    // At the middling level the same side tackles from a little less far off: a player whose passes find their man wins
    // about half his matches.
    private static readonly Level s_middlingUser = s_sharpUser with { Reach = 1.65f };

    private static readonly Level[] s_user = [s_sharpUser, s_middlingUser, new(Sharpness: 0.9f, Pace: 1f, Tackling: 1.25f, Breaking: 1.5f, BallPace: 1.05f, Reach: 1.3f)];
    private static readonly Level[] s_computer = [new(Sharpness: 0.4f, Pace: 0.85f, Tackling: 0.85f), new(Sharpness: 0.8f, Pace: 1f, Tackling: 1f), new(Sharpness: 1f, Pace: 1f, Tackling: 1.25f)];

    /// <summary>The user's side's or the computer's at a difficulty, clamped into the levels there are.</summary>
    public static Level For(bool userSide, int difficulty) => (userSide ? s_user : s_computer)[Math.Clamp(difficulty, 0, kLevelCount - 1)];

    /// <summary>
    /// How sharp a side plays; the shares of full running speed, of a full tackler's grip, of the usual break-away
    /// and sidestep, of a carrier's pace with the ball and of the usual tackling reach that its players have.
    /// </summary>
    public readonly record struct Level(float Sharpness, float Pace, float Tackling, float Breaking = 1f, float BallPace = 1f, float Reach = 1f);
}
