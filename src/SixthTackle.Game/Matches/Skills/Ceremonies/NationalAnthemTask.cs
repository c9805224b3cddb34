using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Ceremonies;

/// <summary>Stands for the anthem in a stance drawn for each player; ending the task lets the loop go.</summary>
public sealed class NationalAnthemTask : PlayerTask<NationalAnthemAction>
{
    public const string kActionName = "NationalAnthem";

    /// <summary>The stance; the value is the action's variant.</summary>
    public enum NationalAnthemAnimations
    {
        ArmsBySide = 0,
        ArmsBehindBack = 1,
    }

    public NationalAnthemAnimations[] RandomAnimationList { get; set; } = [NationalAnthemAnimations.ArmsBySide, NationalAnthemAnimations.ArmsBehindBack];

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.SetActionValues((int)CeremonyVariants.Pick(RandomAnimationList, World.CosmeticRandom));
        Action?.BeginAction();
    }

    protected override void OnEnd() => Action?.EndNationalAnthem();
}
