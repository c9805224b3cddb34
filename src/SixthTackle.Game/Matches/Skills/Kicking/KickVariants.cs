using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Skills.Breakdowns;

namespace SixthTackle.Game.Matches.Skills.Kicking;

/// <summary>A kick from the back of a maul.</summary>
public sealed class KickFromMaulTask : KickTask
{
    public override string ActionName => "Maul Kick";
}

/// <summary>A kick from the back of a ruck.</summary>
public sealed class KickFromRuckTask : KickTask
{
    public override string ActionName => "Ruck Kick";
}

/// <summary>A kick from the back of a scrum.</summary>
public sealed class KickFromScrumTask : KickTask
{
    public override string ActionName => "Scrum Kick";
}

/// <summary>The dummy-half's kick: it starts once the ball has been rolled back to him.</summary>
public sealed class KickFromPlayTheBallTask : KickTask
{
    private readonly PlayTheBallRollWait _wait;

    public KickFromPlayTheBallTask() => _wait = new PlayTheBallRollWait(StartKick);

    public override string ActionName => "Ruck Kick";

    protected override void BeginKick()
    {
        if (Player.Value is { } player)
        {
            _wait.Begin(player);
        }
    }

    protected override NodeStatus OnTick()
    {
        _wait.Tick();
        return _wait.Ended ? base.OnTick() : NodeStatus.Running;
    }

    protected override void OnEnd()
    {
        _wait.Stop();
        base.OnEnd();
    }
}
