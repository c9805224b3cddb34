using SixthTackle.Engine.Timing;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Ceremonies;

/// <summary>
/// Warms up in a routine drawn for each player, for a time drawn between the bounds, then lets the loop go and
/// succeeds once the animation has left it. Each start times afresh, so a warm-up run again lasts as long.
/// </summary>
public sealed class WarmupTask : PlayerTask<WarmupAction>
{
    public const string kActionName = "Warmup";

    private float _randomisedDuration;
    private float _timeElapsed;

    /// <summary>The routine; the value is the action's variant.</summary>
    public enum WarmupAnimations
    {
        KneesUp = 0,
        SwingArmsBentOver = 1,
        SwingArmsUpright = 2,
        AnkleToArse = 3,
        TouchToes = 4,
        RollShoulders = 5,
        SideSkip = 6,
        PowerJog = 7,
    }

    /// <summary>Seconds.</summary>
    public float RandomDurationSecsMin { get; set; } = 1f;

    /// <summary>Seconds.</summary>
    public float RandomDurationSecsMax { get; set; } = 2f;

    public WarmupAnimations[] RandomAnimationList { get; set; } = [WarmupAnimations.KneesUp];

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        var random = World.CosmeticRandom;
        _timeElapsed = 0f;
        _randomisedDuration = random.Range(RandomDurationSecsMin, RandomDurationSecsMax);
        Action?.SetActionValues((int)CeremonyVariants.Pick(RandomAnimationList, random));
        Action?.BeginAction();
    }

    protected override NodeStatus OnTick()
    {
        _timeElapsed += Time.DeltaTime;
        if (_timeElapsed > _randomisedDuration)
        {
            Action?.EndWarmup();
        }

        return base.OnTick();
    }
}
