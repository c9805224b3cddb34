using SixthTackle.Game.Matches.Behaviour.Tasks;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Skills.SetPieces;

/// <summary>A forward binds at his slot in the scrum and stays bound, pushing at the scrum's pace, until his branch is ended.</summary>
public sealed class ScrumBindTask : PlayerTask<ScrumAction>
{
    public const string kActionName = "Scrum Bind";

    public override string ActionName => kActionName;

    protected override void OnStart()
    {
        base.OnStart();
        Action?.BeginAction();
    }

    protected override void OnEnd() => Action?.EndAction();
}
