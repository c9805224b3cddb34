using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>A restart or penalty awarded, with its reason and the team it goes to.</summary>
public class InfringementMessage : BaseMessage
{
    public string InfringementType = "";

    public Team? AwardedTeam;

    public override BaseMessage Clone()
    {
        var copy = new InfringementMessage();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(InfringementMessage target)
    {
        base.CloneMembers(target);
        target.InfringementType = InfringementType;
        target.AwardedTeam = AwardedTeam;
    }
}
