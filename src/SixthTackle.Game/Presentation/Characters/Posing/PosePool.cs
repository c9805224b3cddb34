using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// The working poses of one skeleton, reused from one evaluation to the next so posing allocates nothing
/// once warm. A rented pose is as a new one would be; every pose rented since the last restart stays valid
/// until the next.
/// </summary>
public sealed class PosePool(Skeleton skeleton)
{
    private readonly List<CharacterPose> _poses = [];
    private int _rented;

    public Skeleton Skeleton { get; } = skeleton;

    /// <summary>A pose in the bind stance, holding no ball.</summary>
    public CharacterPose Rent()
    {
        if (_rented == _poses.Count)
        {
            _poses.Add(new CharacterPose(Skeleton));
        }

        var pose = _poses[_rented++];
        pose.Reset();
        return pose;
    }

    /// <summary>Hands every pose back; what was rented before may now be overwritten.</summary>
    public void Restart() => _rented = 0;
}
