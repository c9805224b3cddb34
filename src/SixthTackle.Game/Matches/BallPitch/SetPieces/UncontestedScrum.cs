using System.Numerics;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>A scrum already won by the side that puts the ball in: pushes still move it but decide nothing.</summary>
public class UncontestedScrum : Scrum
{
    public UncontestedScrum(Match match, Vector2 position)
        : base(match, position)
    {
        WinningTeam = PossessionTeam;
        ImmediateWin = true;
    }

    public override float HalfBackHindLegOffset => 0.5f;

    protected override EntryPoint[] MakeEntryPoints() =>
    [
        new() { PositionOffset = new Vector2(-0.48f, -0.4f) },
        new() { PositionOffset = new Vector2(0f, -0.4f) },
        new() { PositionOffset = new Vector2(0.48f, -0.4f) },
        new() { PositionOffset = new Vector2(-0.28f, -0.8f) },
        new() { PositionOffset = new Vector2(0.28f, -0.8f) },
        new() { PositionOffset = new Vector2(0f, -1.2f) },
    ];
}
