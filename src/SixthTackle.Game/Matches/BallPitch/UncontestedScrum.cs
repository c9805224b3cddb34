using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A scrum whose put-in always goes to the feeding side: the thirteen-a-side scrum.</summary>
public class UncontestedScrum : Scrum
{
    public UncontestedScrum(Match match, Vector2 position)
        : base(match, position)
    {
    }
}
