using SixthTackle.Game.Matches.Core;
using static SixthTackle.Game.Matches.Core.PlayerPosition;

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
            .. BackThreeAndCentres(),
            new(Position.StandOff, Side.Middle),
            new(Position.ScrumHalf, Side.Middle),
            .. FrontRow(),
            new(Position.SecondRow, Side.Left),
            new(Position.SecondRow, Side.Right),
            new(Position.LooseForward, Side.Middle),
        ],
        PreferredKickerPositionOrder = [Position.StandOff, Position.ScrumHalf, Position.FullBack],
        PreferredHalfBackPositionOrder = [Position.ScrumHalf, Position.Hooker],
        PreferredScrumHalfBackPositionOrder = [Position.ScrumHalf, Position.StandOff],
    };

    /// <summary>Fifteen a side: the back three, two centres, the half-backs, the front row, two locks and the back row.</summary>
    public static TeamConstruction Union() => new()
    {
        Name = "Union",
        Positions =
        [
            .. BackThreeAndCentres(),
            new(Position.FlyHalf, Side.Middle),
            new(Position.ScrumHalf, Side.Middle),
            .. FrontRow(),
            new(Position.Lock, Side.Left),
            new(Position.Lock, Side.Right),
            new(Position.Flanker, Side.Left),
            new(Position.Flanker, Side.Right),
            new(Position.Number8, Side.Middle),
        ],
        PreferredKickerPositionOrder = [Position.FlyHalf, Position.FullBack, Position.ScrumHalf],
        PreferredHalfBackPositionOrder = [Position.ScrumHalf, Position.FlyHalf],
        PreferredScrumHalfBackPositionOrder = [Position.ScrumHalf, Position.FlyHalf],
    };

    // Both codes line up the same outside backs and the same front row.
    private static PlayerPosition[] BackThreeAndCentres() =>
    [
        new(Position.FullBack, Side.Middle),
        new(Position.Wing, Side.Left),
        new(Position.Centre, Side.Left),
        new(Position.Centre, Side.Right),
        new(Position.Wing, Side.Right),
    ];

    private static PlayerPosition[] FrontRow() =>
    [
        new(Position.Prop, Side.Left),
        new(Position.Hooker, Side.Middle),
        new(Position.Prop, Side.Right),
    ];
}
