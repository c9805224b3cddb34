using SixthTackle.Engine.Assets;
using SixthTackle.Game.Matches.Core.Generation;

namespace SixthTackle.Game.Matches.BallPitch;

/// <summary>Makes the match ball from its template.</summary>
public sealed class BallGenerator : Generator<Ball>
{
    public Template? BallPrefab { get; set; }

    public Ball? GenerateBall() => BallPrefab is null ? null : GenerateInstance(BallPrefab);
}
