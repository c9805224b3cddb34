namespace SixthTackle.Game.Matches.Core;

/// <summary>The thirteen places of a league line-up in slot order, full-back first and loose forward last.</summary>
public static class LineupPlaces
{
    private static readonly (PlayerPosition.Position Position, PlayerPosition.Side Side)[] s_slots =
    [
        (PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle),
        (PlayerPosition.Position.Wing, PlayerPosition.Side.Right),
        (PlayerPosition.Position.Centre, PlayerPosition.Side.Right),
        (PlayerPosition.Position.Centre, PlayerPosition.Side.Left),
        (PlayerPosition.Position.Wing, PlayerPosition.Side.Left),
        (PlayerPosition.Position.StandOff, PlayerPosition.Side.Middle),
        (PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle),
        (PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
        (PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
        (PlayerPosition.Position.Prop, PlayerPosition.Side.Left),
        (PlayerPosition.Position.SecondRow, PlayerPosition.Side.Right),
        (PlayerPosition.Position.SecondRow, PlayerPosition.Side.Left),
        (PlayerPosition.Position.LooseForward, PlayerPosition.Side.Middle),
    ];

    public static int Count => s_slots.Length;

    /// <summary>A new place object for the slot, so callers may keep or change it.</summary>
    public static PlayerPosition PlaceOfSlot(int slot) => new(s_slots[slot].Position, s_slots[slot].Side);

    /// <summary>The slot's place and the older name that means the same place (fly-half, lock).</summary>
    public static IEnumerable<PlayerPosition> PlacesOfSlot(int slot)
    {
        var place = PlaceOfSlot(slot);
        yield return place;
        var twin = place.PositionValue switch
        {
            PlayerPosition.Position.StandOff => PlayerPosition.Position.FlyHalf,
            PlayerPosition.Position.SecondRow => PlayerPosition.Position.Lock,
            _ => (PlayerPosition.Position?)null,
        };
        if (twin is { } other)
        {
            yield return new PlayerPosition(other, place.SideValue);
        }
    }
}
