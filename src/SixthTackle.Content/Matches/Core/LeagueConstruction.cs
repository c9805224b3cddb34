using SixthTackle.Game.Matches.Core;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;

namespace SixthTackle.Content.Matches.Core;

/// <summary>A thirteen-a-side league team: the places it fills in roster order and who kicks and passes from the base.</summary>
public static class LeagueConstruction
{
    public static TeamConstruction Build() => new()
    {
        Positions = [.. Enumerable.Range(0, LineupPlaces.Count).Select(LineupPlaces.PlaceOfSlot)],
        PreferredKickerPositionOrder = [Position.StandOff, Position.ScrumHalf, Position.FullBack, Position.Hooker, Position.LooseForward],
        PreferredHalfBackPositionOrder = [Position.ScrumHalf, Position.Hooker, Position.StandOff, Position.LooseForward],
        PreferredScrumHalfBackPositionOrder = [Position.ScrumHalf, Position.StandOff, Position.Hooker],
    };
}
