namespace SixthTackle.Game.Presentation.Characters.Posing;

/// <summary>
/// The pose of each action clip by name. Actions posed to one side are mirrored when the action's direction
/// is to the left; the tackles pose both players round one origin so the tackler's arms find the carrier.
/// </summary>
public static class ActionPoses
{
    public delegate CharacterPose Poser(PosePool pool, float t, in PoseRequest request);

    private static readonly Dictionary<string, Poser> s_poses = new(StringComparer.Ordinal)
    {
        [PoseClips.Pass] = Sided(ActionKeys.Pass, rightward: false),
        [PoseClips.CatchPass] = Keyed(ActionKeys.Catch),
        [PoseClips.CatchKick] = Keyed(ActionKeys.CatchHigh),
        [PoseClips.StandingTackle] = (pool, t, in r) => TacklePoses.Tackler(pool, t, r.Direction < 0),
        [PoseClips.StandingTackled] = (pool, t, in r) => TacklePoses.Carrier(pool, t, r.Direction < 0),
        [PoseClips.DiveTackle] = Keyed(ActionKeys.DiveTackle),
        [PoseClips.DiveTackled] = Keyed(ActionKeys.DiveTackled),
        [PoseClips.GetUp] = Keyed(ActionKeys.GetUp),
        [PoseClips.PlayTheBall] = Keyed(ActionKeys.PlayTheBall),
        [PoseClips.Punt] = Keyed(ActionKeys.Punt),
        [PoseClips.PlaceKick] = Keyed(ActionKeys.PlaceKick),
        [PoseClips.Try] = Keyed(ActionKeys.Try),
        [PoseClips.Celebrate] = Keyed(ActionKeys.Celebrate),
        [PoseClips.Pickup] = Keyed(ActionKeys.Pickup),
        [PoseClips.Scrum] = Keyed(CeremonyKeys.Scrum),
        [PoseClips.Warmup] = Keyed(CeremonyKeys.Warmup),
        [PoseClips.Anthem] = Keyed(CeremonyKeys.Anthem),
        [PoseClips.Challenge] = Keyed(CeremonyKeys.Challenge),
        [PoseClips.Ruck] = Keyed(CeremonyKeys.Ruck),
        [PoseClips.Maul] = Keyed(CeremonyKeys.Maul),
        [PoseClips.Lineout] = Keyed(CeremonyKeys.Lineout),
    };

    // The falls a tackle ends in, each lain in afterwards for as long as he stays down.
    private static readonly string[] s_falls = [PoseClips.StandingTackle, PoseClips.StandingTackled, PoseClips.DiveTackle, PoseClips.DiveTackled];

    static ActionPoses()
    {
        foreach (string fall in s_falls)
        {
            var poser = s_poses[fall];
            s_poses[PoseClips.Lying(fall)] = (pool, t, in r) => poser(pool, 1f, r);
        }
    }

    public static IReadOnlyCollection<string> Names => s_poses.Keys;

    public static Poser? Find(string clip) => s_poses.GetValueOrDefault(clip);

    private static Poser Keyed(KeyedAction action) => (pool, t, in _) => action.Pose(pool, t);

    // Posed once one way; the other way is its mirror image.
    private static Poser Sided(KeyedAction action, bool rightward) =>
        (pool, t, in r) => (r.Direction > 0) == rightward || r.Direction == 0 ? action.Pose(pool, t) : PoseMirror.Mirror(pool, action.Pose(pool, t));
}
