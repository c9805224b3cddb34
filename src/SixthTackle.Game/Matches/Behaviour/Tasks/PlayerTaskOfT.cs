using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Behaviour.Tasks;

/// <summary>A player task whose action is of a known kind, found and kept like the base's.</summary>
public abstract class PlayerTask<T> : PlayerTask
    where T : PlayerAction
{
    public T? Action { get; private set; }

    // In place of the base's start: the typed look-up stands for both.
    protected override void OnStart()
    {
        if (Action is null || BaseAction is null)
        {
            Action = GetPlayerAction<T>(ActionName);
            BaseAction = Action;
        }

        AnimationTrigger.Value = false;
    }
}
