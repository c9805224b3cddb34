using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.Breakdowns;

/// <summary>A step into or out of a breakdown: its action played through once, with a log line as it begins and, if given, as it ends.</summary>
public abstract class BreakdownStepTask : PlayerTask<PlayerAction>
{
    /// <summary>The line logged as the step begins, for the player's name.</summary>
    protected abstract string StartLine(string playerName);

    /// <summary>The line logged as it ends, or none.</summary>
    protected virtual string? EndLine(string playerName) => null;

    protected override void OnStart()
    {
        base.OnStart();
        if (Player.Value is not { } player)
        {
            return;
        }

        Action?.BeginAction();
        Log.Info(StartLine(player.FullName), player.Object);
    }

    protected override void OnEnd()
    {
        if (Player.Value is { } player && player.IsAlive() && EndLine(player.FullName) is { } line)
        {
            Log.Info(line, player.Object);
        }
    }
}
