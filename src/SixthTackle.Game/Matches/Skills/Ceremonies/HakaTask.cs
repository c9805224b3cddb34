using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Ceremonies;

/// <summary>Performs the haka, leading it or following; ending the task, however early, lets the loop go.</summary>
public sealed class HakaTask : PlayerTask<HakaAction>
{
    public const string kActionName = "Haka";

    /// <summary>The part a player takes; the value is the action's variant.</summary>
    public enum HakaAnimation
    {
        Lead = 0,
        Follow = 1,
    }

    public HakaAnimation Animation { get; set; }

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.SetActionValues((int)Animation);
        Action?.BeginAction();
    }

    protected override void OnEnd() => Action?.EndHaka();
}
