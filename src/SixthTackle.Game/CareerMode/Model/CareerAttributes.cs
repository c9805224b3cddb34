/*
 * Gives code that holds a TrainingType one way to test, read, write and copy the matching
 * attribute of a PlayerData. Get and Set pair each type with the same property, and Copy runs the
 * two over BoostOrder. In the three switches the last arm serves Mental and would also take an
 * undefined value, so a new training type needs its own arm in each and a place in both order
 * lists.
 */
using SixthTackle.Game.Matches.Core;
using static SixthTackle.Game.CareerMode.Model.CareerPlayer;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The seven trainable attributes of a player, by training type, with the key tests of each position.</summary>
public static class CareerAttributes
{
    /// <summary>The order in which non-key attributes and club-mates' attributes are raised.</summary>
    public static readonly TrainingType[] BoostOrder =
        [TrainingType.Kicking, TrainingType.Mental, TrainingType.Power, TrainingType.Speed, TrainingType.Stamina, TrainingType.TackleSkill, TrainingType.Technique];

    /// <summary>The order in which key attributes of a club-mate's position are tested.</summary>
    public static readonly TrainingType[] KeyTestOrder =
        [TrainingType.Kicking, TrainingType.Power, TrainingType.Speed, TrainingType.TackleSkill, TrainingType.Stamina, TrainingType.Technique, TrainingType.Mental];

    /// <summary>
    /// The answer depends on the position alone: each arm asks the position's own test for that
    /// attribute, so the same type can be key for one player and not for another.
    /// </summary>
    public static bool IsKey(TrainingType type, PlayerPosition.Position position) => type switch
    {
        TrainingType.TackleSkill => position.IsTackleSkillKey(),
        TrainingType.Speed => position.IsSpeedKey(),
        TrainingType.Stamina => position.IsStaminaKey(),
        TrainingType.Technique => position.IsTechniqueKey(),
        TrainingType.Kicking => position.IsKickingKey(),
        TrainingType.Power => position.IsPowerKey(),
        _ => position.IsMentalKey(),
    };

    public static int Get(PlayerData player, TrainingType type) => type switch
    {
        TrainingType.TackleSkill => player.TackleSkill,
        TrainingType.Speed => player.Speed,
        TrainingType.Stamina => player.Stamina,
        TrainingType.Technique => player.Technique,
        TrainingType.Kicking => player.Kicking,
        TrainingType.Power => player.Power,
        _ => player.Mental,
    };

    public static void Set(PlayerData player, TrainingType type, int value)
    {
        // Clamping comes before the cast because a byte would wrap: 300 would be stored as 44,
        // while here it becomes 100, and -5 becomes 0.
        byte clamped = (byte)Math.Clamp(value, 0, kAttributeMax);
        switch (type)
        {
            case TrainingType.TackleSkill: player.TackleSkill = clamped; break;
            case TrainingType.Speed: player.Speed = clamped; break;
            case TrainingType.Stamina: player.Stamina = clamped; break;
            case TrainingType.Technique: player.Technique = clamped; break;
            case TrainingType.Kicking: player.Kicking = clamped; break;
            case TrainingType.Power: player.Power = clamped; break;
            default: player.Mental = clamped; break;
        }
    }

    public static void Copy(PlayerData from, PlayerData to)
    {
        // BoostOrder holds all seven types, so nothing is missed; the order itself has no effect
        // here.
        foreach (var type in BoostOrder)
        {
            Set(to, type, Get(from, type));
        }
    }
}
