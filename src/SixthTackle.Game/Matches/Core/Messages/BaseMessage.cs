using SixthTackle.Game.Matches.BallPitch;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Messages;

/// <summary>
/// A named match event with the team, player and ball it concerns, stamped with the match time. Messages are
/// shared: every listener holds the very instance the sender built.
/// </summary>
public class BaseMessage
{
    /// <summary>Compared by exact, case-sensitive equality.</summary>
    public string MessageName = "";

    public Team? ReferenceTeam;

    public Player? ReferencePlayer;

    public Ball? ReferenceBall;

    /// <summary>The clock's clamped official time in seconds; filled by the messenger when the sender left it empty.</summary>
    public float? MatchTime;

    public BaseMessage()
    {
    }

    public BaseMessage(string messageName) => MessageName = messageName;

    public virtual BaseMessage Clone()
    {
        var copy = new BaseMessage();
        CloneMembers(copy);
        return copy;
    }

    protected void CloneMembers(BaseMessage target)
    {
        target.MessageName = MessageName;
        target.ReferenceTeam = ReferenceTeam;
        target.ReferencePlayer = ReferencePlayer;
        target.ReferenceBall = ReferenceBall;
        target.MatchTime = MatchTime;
    }

    public override string ToString() => MessageName;
}
