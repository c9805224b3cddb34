using System.Numerics;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Side = SixthTackle.Game.Matches.Core.PlayerPosition.Side;

namespace SixthTackle.Content.Matches.Players;

/// <summary>The thirteen-a-side set-ups by name: the kick-off for either side and the two haka line-ups (team-relative metres).</summary>
public static class PlayerPositionSetups
{
    public static PlayerPositionData Standard { get; } = new()
    {
        Name = "LeagueSetups",
        PlayerSetupsList =
        [
            Setup("KickoffOption_01", (Position.StandOff, Side.Middle, 0f, -1f), (Position.Wing, Side.Left, -30f, -1f), (Position.Centre, Side.Left, -20f, -1f),
                (Position.SecondRow, Side.Left, -12f, -1f), (Position.Prop, Side.Left, -6f, -1f), (Position.Hooker, Side.Middle, 3f, -1f), (Position.Prop, Side.Right, 8f, -1f),
                (Position.SecondRow, Side.Right, 14f, -1f), (Position.Centre, Side.Right, 20f, -1f), (Position.Wing, Side.Right, 30f, -1f),
                (Position.LooseForward, Side.Middle, 0f, -12f), (Position.ScrumHalf, Side.Middle, -8f, -20f), (Position.FullBack, Side.Middle, 0f, -35f)),
            Setup("ReceiveKickoff_01", (Position.Prop, Side.Left, -6f, -12f), (Position.Hooker, Side.Middle, 0f, -12f), (Position.Prop, Side.Right, 6f, -12f),
                (Position.SecondRow, Side.Left, -14f, -14f), (Position.SecondRow, Side.Right, 14f, -14f), (Position.LooseForward, Side.Middle, 0f, -20f),
                (Position.ScrumHalf, Side.Middle, -6f, -26f), (Position.StandOff, Side.Middle, 6f, -26f), (Position.Centre, Side.Left, -18f, -28f),
                (Position.Centre, Side.Right, 18f, -28f), (Position.Wing, Side.Left, -28f, -34f), (Position.Wing, Side.Right, 28f, -34f), (Position.FullBack, Side.Middle, 0f, -42f)),
            Haka("NewzealandHaka", depth: -10f),
            Haka("GenericWatchingHaka", depth: -20f),
        ],
    };

    // Three rows across the pitch, the front row nearest halfway.
    private static PlayerPositionTeamData Haka(string name, float depth)
    {
        (Position, Side)[] order =
        [
            (Position.Prop, Side.Left), (Position.Hooker, Side.Middle), (Position.Prop, Side.Right), (Position.SecondRow, Side.Left), (Position.SecondRow, Side.Right),
            (Position.LooseForward, Side.Middle), (Position.ScrumHalf, Side.Middle), (Position.StandOff, Side.Middle), (Position.Centre, Side.Left), (Position.Centre, Side.Right),
            (Position.Wing, Side.Left), (Position.Wing, Side.Right), (Position.FullBack, Side.Middle),
        ];
        var slots = new (Position, Side, float, float)[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            int row = i / 5;
            int column = i % 5;
            slots[i] = (order[i].Item1, order[i].Item2, (column - 2) * 3f, depth - (row * 3f));
        }

        return Setup(name, slots);
    }

    private static PlayerPositionTeamData Setup(string name, params (Position Position, Side Side, float X, float Y)[] slots) => new()
    {
        SetupIdentifier = name,
        PlayerPositions = [.. slots.Select(s => new PlayerPositionTeamPlayerData($"{s.Position}{s.Side}") { Position = s.Position, Side = s.Side, PlayerPosition = new Vector3(s.X, 0f, s.Y) })],
    };
}
