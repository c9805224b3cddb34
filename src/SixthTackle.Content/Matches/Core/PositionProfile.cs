using SixthTackle.Game.Matches.Core;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;

namespace SixthTackle.Content.Matches.Core;

/// <summary>
/// How a position bends a player's attributes away from his ability, and the build it asks for: props are
/// strong and slow, wingers quick, half-backs kick. A side's forwards and backs run to the same ability limits, so
/// a forward's Speed carries only part of his ability: a middling pack runs at about 9 m/s to its backs' nearly 11,
/// and a better pack is only a little quicker than a poorer one.
/// </summary>
public sealed record PositionProfile(
    float TackleSkill, float Speed, float Stamina, float Technique, float Kicking, float Power, float Mental,
    MinMaxRangeFloat Weight, MinMaxRangeFloat Height, float SpeedShare = 1f)
{
    // The share of a forward's ability that shows in his Speed.
    private const float kForwardSpeedShare = 0.6f;

    // Kilograms and centimetres.
    private static readonly PositionProfile s_prop = new(4, -15.75f, -2, -8, -35, 9, -2, new(106, 122), new(178, 192), kForwardSpeedShare);
    private static readonly PositionProfile s_hooker = new(3, -8.85f, 4, 5, -25, 2, 3, new(86, 98), new(170, 182), kForwardSpeedShare);
    private static readonly PositionProfile s_secondRow = new(5, -9.4f, 2, -4, -30, 7, 0, new(100, 113), new(185, 198), kForwardSpeedShare);
    private static readonly PositionProfile s_looseForward = new(6, -7.1f, 6, 2, -20, 4, 3, new(97, 108), new(181, 193), kForwardSpeedShare);
    private static readonly PositionProfile s_scrumHalf = new(-6, 3, 5, 6, 4, -12, 5, new(78, 88), new(168, 180));
    private static readonly PositionProfile s_standOff = new(-8, 2, 0, 6, 7, -10, 5, new(80, 92), new(172, 185));
    private static readonly PositionProfile s_fullBack = new(-2, 5, 3, 3, 2, -6, 2, new(84, 95), new(176, 188));
    private static readonly PositionProfile s_wing = new(-6, 8, 2, 0, -18, -2, -2, new(84, 96), new(176, 190));
    private static readonly PositionProfile s_centre = new(3, 3, 2, 2, -15, 5, 0, new(90, 103), new(179, 191));

    public static PositionProfile Of(Position position) => position switch
    {
        Position.Prop => s_prop,
        Position.Hooker => s_hooker,
        Position.SecondRow or Position.Lock => s_secondRow,
        Position.LooseForward or Position.Flanker or Position.Number8 => s_looseForward,
        Position.ScrumHalf => s_scrumHalf,
        Position.StandOff or Position.FlyHalf => s_standOff,
        Position.FullBack => s_fullBack,
        Position.Wing => s_wing,
        _ => s_centre,
    };
}
