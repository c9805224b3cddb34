using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The authored ability limits: six assets, the user's side and the computer's at each of the three difficulties.
/// Every player of a side plays to its one asset, so a forward is slower than a back, and a prop than a loose
/// forward, only by his Speed: a middling side's quickest back (Speed about 70) tops out near 10.8 m/s and its
/// forwards (about 25 to 30) near 9; the best side's flyers (Speed 99) reach 12. The gap from a slow player to a quick
/// one is two or three metres a second, not a jog to a sprint, and enough that a better side's backs outrun a poorer
/// side's. A match's running costs an average player about a quarter of his condition.
/// What each level makes of a side is <see cref="DifficultyLimits"/>; the tackles are tuned for how often one holds
/// for the computer's middling side, and the levels grip more loosely or harder, and reach further, from there.
/// </summary>
public static class PlayerLimitsAssets
{
    // Metres a second from a Speed of 0 to 100, before the level's pace; and the acceleration from a standstill.
    // Declared before the assets, which are built from them.
    private static readonly MinMaxRangeFloat s_fullPaceForwardSpeed = new(8f, 12f);
    private const float kAcceleration = 6f;

    private static readonly PlayerLimits[] s_user = [.. Enumerable.Range(0, DifficultyLimits.kLevelCount).Select(difficulty => Asset("User", difficulty, DifficultyLimits.For(userSide: true, difficulty)))];
    private static readonly PlayerLimits[] s_computer = [.. Enumerable.Range(0, DifficultyLimits.kLevelCount).Select(difficulty => Asset("Computer", difficulty, DifficultyLimits.For(userSide: false, difficulty)))];

    /// <summary>The user's side's limits at each difficulty, easiest first.</summary>
    public static IReadOnlyList<PlayerLimits> User => s_user;

    /// <summary>The computer's side's limits at each difficulty, easiest first.</summary>
    public static IReadOnlyList<PlayerLimits> Computer => s_computer;

    /// <summary>The middling computer side's, for a player generated before his side is known.</summary>
    public static PlayerLimits Default => For(userSide: false, difficulty: 1);

    /// <summary>The limits of the user's side or the computer's at a difficulty from 0 (easy) to 2 (hard).</summary>
    public static PlayerLimits For(bool userSide, int difficulty) =>
        (userSide ? s_user : s_computer)[Math.Clamp(difficulty, 0, DifficultyLimits.kLevelCount - 1)];

    private static PlayerLimits Asset(string side, int difficulty, DifficultyLimits.Level level) =>
        Gripped(Build($"{side}Limits{difficulty}", level), level);

    // The tackles' own tuning, scaled by the level's grip and reach.
    private static PlayerLimits Gripped(PlayerLimits limits, DifficultyLimits.Level level)
    {
        limits.StandingTackling.MaximumPerfectGrabRange *= level.Reach;
        limits.StandingTackling.MaximumGrabRange *= level.Reach;
        limits.DiveTackling.MaximumPerfectRange *= level.Reach;
        limits.DiveTackling.MaximumRange *= level.Reach;
        limits.StandingTackling.AbilityFactor = Scaled(limits.StandingTackling.AbilityFactor, level.Tackling);
        limits.DiveTackling.AbilityFactor = Scaled(limits.DiveTackling.AbilityFactor, level.Tackling);
        return limits;
    }

    // A middling club's tackler and catcher, part-way through a match, have these skills: tackles fall mostly to
    // forwards, who tackle better than backs.
    private const float kMiddlingTackleSkill = 57f;
    private const float kMiddlingTechnique = 54f;

    // A range read by an attribute that gives a middling player the value he has always had, and moves it by so much
    // for each ten points better or worse.
    private static MinMaxRangeFloat AroundMiddling(float atMiddling, float perTenPoints, float middling) =>
        new(atMiddling - (perTenPoints * middling / 10f), atMiddling + (perTenPoints * (100f - middling) / 10f));

    private static MinMaxRangeFloat Scaled(MinMaxRangeFloat range, float share) => new(range.MinimumValue * share, range.MaximumValue * share);

    private static PlayerLimits Build(string name, DifficultyLimits.Level level)
    {
        float sharpness = level.Sharpness;
        float dull = 1f - sharpness;
        var limits = new PlayerLimits
        {
            SpeedProfile = new SpeedProfile
            {
                MaximumForwardSpeed = Scaled(s_fullPaceForwardSpeed, level.Pace),
                MaximumBackwardSpeed = new MinMaxRangeFloat(3.5f, 4f),
                MaximumLeftSpeed = new MinMaxRangeFloat(3.5f, 5f),
                MaximumRightSpeed = new MinMaxRangeFloat(3.5f, 5f),

                // m/s² by signed speed: quick off the mark, gaining little near top speed.
                ForwardAcceleration = new KeyedCurve(new CurveKey(-10f, 8f), new CurveKey(0f, kAcceleration), new CurveKey(10f, 1.2f)),
                ForwardDeceleration = KeyedCurve.Linear(-10f, 9f, 10f, 9f),
                LateralAcceleration = KeyedCurve.Linear(-10f, 8f, 10f, 8f),
                LateralDeceleration = KeyedCurve.Linear(-10f, 10f, 10f, 10f),

                // Degrees per second: a standing player turns on the spot, a sprinter leans into a curve.
                TurnSpeed = new KeyedCurve(new CurveKey(0f, 540f), new CurveKey(4f, 300f), new CurveKey(10f, 150f)),

                // The ball costs him much of his pace, which keeps the metres a set near a real one's with passers
                // running on in stride; a carrier who breaks sprints at a little more, which five seconds of
                // sprinting wear down and five more at an easier pace bring back.
                BallCarrierSpeedFactor = 0.68f * level.BallPace,
                BurstBounds = new MinMaxRangeFloat(0.8f, 1.08f),
            },
            Other = new GeneralLimits
            {
                MinimumCondition = 40,

                // Per metre and kilogram. The metres are the match clock's, so a full match counts about 14 km for
                // a busy player however long it lasts: about 25 of 100 lost by a 100 kg player of middling stamina.
                ConditionStaminaFactorRange = new MinMaxRangeFloat(1e-5f, 2.6e-5f),
                ConditionWeightMultiplier = 1f,
            },

            // Seconds: a sharp side reads play and passes sooner.
            AI = new AILimits
            {
                ActionThinkDurationRange = new MinMaxRangeFloat(0.25f + (0.3f * dull), 0.35f + (0.35f * dull)),
                MovementThinkDurationRange = new MinMaxRangeFloat(0.08f, 0.12f + (0.08f * dull)),
                PassDelayRange = new MinMaxRangeFloat(0.5f + (0.4f * dull), 0.8f + (0.4f * dull)),
            },
            Catching = new CatchLimits
            {
                // Metres: a pass that arrives within two metres is reached, the hands stretched out for it. The
                // catch point is where the receiver's run was going at the release, and a man who checks or drifts
                // in the last moments still gets to a ball thrown true.
                MaximumRange = 2f,
                AbilityFactor = AroundMiddling(0.83f + (0.123f * sharpness), perTenPoints: 0.05f, kMiddlingTechnique),
                // A catch that goes wrong is mostly a ball off the hands rather than one let go by.
                FumbleChance = new MinMaxRangeFloat(0.5f, 0.7f + (0.2f * dull)),
            },
        };

        // A carrier held by one tackler, neither much the stronger, sometimes fights his way free, and the
        // struggle is settled quickly, before a second tackler or the referee settles it for him.
        limits.StandingTackling.StruggleBreakawaySuccess = 0.15f * level.Breaking;
        limits.StandingTackling.GuaranteedBreakawayWeightPowerDifference = 20f;
        limits.StandingTackling.GuaranteedDownWeightPowerDifference = -5f;
        limits.StandingTackling.StruggleRange = new MinMaxRangeFloat(0.3f, 0.9f);

        // A dive that reaches the carrier mostly brings him down: the laws call a tackle only once he is down, so
        // the dive, not a grab, ends most runs. A good tackler's grip is surer than a poor one's, both in the dive
        // and in the grab, by enough that a better side's defence holds visibly more often.
        limits.DiveTackling.AbilityFactor = AroundMiddling(0.871f, perTenPoints: 0.08f, kMiddlingTackleSkill);
        limits.StandingTackling.AbilityFactor = AroundMiddling(0.957f, perTenPoints: 0.06f, kMiddlingTackleSkill);

        // A sidestep from a carrier of good technique throws a tackler off more than a clumsy one.
        limits.DiveTackling.DodgeDirectionFactor = new MinMaxRangeFloat(0f, 0.3f * level.Breaking);
        limits.StandingTackling.DodgeDirectionFactor = new MinMaxRangeFloat(0f, 0.3f * level.Breaking);

        // An offload to a team-mate in reach mostly comes off; a sharp side's more often.
        limits.Offloading.SuccessChance = 0.75f + (0.15f * sharpness);

        // A long pass must reach the catch before the receiver runs past it. A pass to a named man is a true one,
        // so what is spilled is spilled by the catcher's hands: any catch short of the surest is now and then
        // dropped, a clumsy man's more often, and a dull side's more often still. Every pass asked for is thrown,
        // and some are knocked down on the way, so the hands are surer than they would be if only clean ones were.
        limits.Passing.MaximumSpeed = new MinMaxRangeFloat(14f, 19.5f);
        limits.Passing.LowQuality = 0.99f;
        limits.Passing.LowQualitySuccess = 0.02f + (0.04f * dull);

        // Degrees: a team-mate nearer the ball within this of a receiver's line shadows him, so the ball is not
        // thrown through the body of a man running the same line.
        limits.Passing.MaximumBlockedAngle = 20f;
        // Metres a second off the boot: a good goal-kicker clears the bar from forty metres, a punt travels fifty.
        limits.Kicking.MaximumKickSpeedRangeFromTee = new MinMaxRangeFloat(23f, 29f);
        limits.Kicking.MaximumKickSpeedRangeFromHand = new MinMaxRangeFloat(21f, 27f);
        limits.Kicking.MaximumDefensiveKickSpeedRangeFromHand = new MinMaxRangeFloat(22f, 28f);

        // Degrees either side of the aim at the least skill: enough that a goal kick from wide or from forty metres
        // is missed now and then, even by a good kicker.
        limits.Kicking.InaccurateKickAngleVariance = 8f + (4f * dull);
        limits.Name = name;
        return limits;
    }
}
