using SixthTackle.Game.Matches.Core;

namespace SixthTackle.Content.Matches;

/// <summary>The places a side fields and the orders its kickers and half-backs are chosen in.</summary>
public static class TeamConstructions
{
    /// <summary>Thirteen a side: full-back, two wings, two centres, stand-off, scrum-half, and six forwards.</summary>
    public static TeamConstruction Standard() => new()
    {
        Name = "Standard",
        Positions =
        [
            new(PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.Wing, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Centre, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Centre, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.Wing, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.StandOff, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.Prop, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.SecondRow, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.SecondRow, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.LooseForward, PlayerPosition.Side.Middle),
        ],
        PreferredKickerPositionOrder = [PlayerPosition.Position.StandOff, PlayerPosition.Position.ScrumHalf, PlayerPosition.Position.FullBack],
        PreferredHalfBackPositionOrder = [PlayerPosition.Position.ScrumHalf, PlayerPosition.Position.Hooker],
        PreferredScrumHalfBackPositionOrder = [PlayerPosition.Position.ScrumHalf, PlayerPosition.Position.StandOff],
    };

    /// <summary>Fifteen a side: the back three, two centres, the half-backs, the front row, two locks and the back row.</summary>
    public static TeamConstruction Union() => new()
    {
        Name = "Union",
        Positions =
        [
            new(PlayerPosition.Position.FullBack, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.Wing, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Centre, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Centre, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.Wing, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.FlyHalf, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.ScrumHalf, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.Prop, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Hooker, PlayerPosition.Side.Middle),
            new(PlayerPosition.Position.Prop, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.Lock, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Lock, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.Flanker, PlayerPosition.Side.Left),
            new(PlayerPosition.Position.Flanker, PlayerPosition.Side.Right),
            new(PlayerPosition.Position.Number8, PlayerPosition.Side.Middle),
        ],
        PreferredKickerPositionOrder = [PlayerPosition.Position.FlyHalf, PlayerPosition.Position.FullBack, PlayerPosition.Position.ScrumHalf],
        PreferredHalfBackPositionOrder = [PlayerPosition.Position.ScrumHalf, PlayerPosition.Position.FlyHalf],
        PreferredScrumHalfBackPositionOrder = [PlayerPosition.Position.ScrumHalf, PlayerPosition.Position.FlyHalf],
    };
}
