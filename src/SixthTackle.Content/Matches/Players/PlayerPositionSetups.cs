/*
 * Builds the fixed tables of starting spots for a thirteen-a-side and a fifteen-a-side team, held
 * as two ready-made objects, Standard and Union. Kick-offs are placed by hand through Setup. The
 * other restarts and the kicks at goal go through Lines, which spreads a Squad's forwards and
 * backs with Spread, and the haka blocks go through Haka. Both of those end in Setup as well, so
 * every slot becomes a player record in one place. The tables are built once, when the class is
 * initialised, and every reader gets the same two instances.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Side = SixthTackle.Game.Matches.Core.PlayerPosition.Side;

namespace SixthTackle.Content.Matches.Players;

/// <summary>
/// The set-ups of each code by name, in team-relative metres (up-field positive, the side's own try line at
/// −50): the kick-off for either side, the drop-out, the twenty-metre restart, the kicks at goal, and the two
/// haka line-ups. The restarts away from halfway are generated from the depths at which each line stands.
/// </summary>
public static class PlayerPositionSetups
{
    /// <summary>
    /// Standard and Union both file their set-ups under these constants, so changing a value here
    /// renames the set-up in both. The two haka names are written out as literals in each list
    /// instead, and have to be changed in both places.
    /// </summary>
    public const string KickOffKicking = "KickoffOption_01";
    public const string KickOffReceiving = "ReceiveKickoff_01";
    public const string DropoutKicking = "DropoutKick_01";
    public const string DropoutReceiving = "ReceiveDropout_01";
    public const string TwentyMetreKicking = "TwentyMetreKick_01";
    public const string TwentyMetreReceiving = "ReceiveTwentyMetre_01";

    /// <summary>A conversion or penalty goal: the kickers wait behind the kick, the defenders behind their try line.</summary>
    public const string GoalKickKicking = "GoalKick_01";
    public const string GoalKickDefending = "DefendGoalKick_01";

    /// <summary>
    /// Six forwards and six backs; Lines adds the full-back, which makes thirteen. The squads and
    /// the haka order must stay declared above Standard and Union: static initialisers run from top
    /// to bottom, so a table built earlier would find them null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly Squad s_league = new(
        Forwards:
        [
            (Position.Prop, Side.Left), (Position.SecondRow, Side.Left), (Position.Hooker, Side.Middle), (Position.LooseForward, Side.Middle),
            (Position.SecondRow, Side.Right), (Position.Prop, Side.Right),
        ],
        Backs:
        [
            (Position.Wing, Side.Left), (Position.Centre, Side.Left), (Position.ScrumHalf, Side.Middle), (Position.StandOff, Side.Middle),
            (Position.Centre, Side.Right), (Position.Wing, Side.Right),
        ]);

    /// <summary>
    /// Eight forwards and six backs, fifteen with the full-back that Lines adds. The halves here
    /// are ScrumHalf and FlyHalf, where the league squad has ScrumHalf and StandOff.
    /// </summary>
    private static readonly Squad s_union = new(
        Forwards:
        [
            (Position.Prop, Side.Left), (Position.Lock, Side.Left), (Position.Flanker, Side.Left), (Position.Hooker, Side.Middle),
            (Position.Number8, Side.Middle), (Position.Flanker, Side.Right), (Position.Lock, Side.Right), (Position.Prop, Side.Right),
        ],
        Backs:
        [
            (Position.Wing, Side.Left), (Position.Centre, Side.Left), (Position.ScrumHalf, Side.Middle), (Position.FlyHalf, Side.Middle),
            (Position.Centre, Side.Right), (Position.Wing, Side.Right),
        ]);

    /// <summary>
    /// Listed by haka row, five to a row, and not from left to right across the pitch as in a
    /// Squad. The full-back has to be in the list, since Haka places just the players it is given,
    /// unlike Lines. Thirteen entries fill two rows and put three players in the last.
    /// </summary>
    private static readonly (Position, Side)[] s_leagueHakaOrder =
    [
        (Position.Prop, Side.Left), (Position.Hooker, Side.Middle), (Position.Prop, Side.Right), (Position.SecondRow, Side.Left), (Position.SecondRow, Side.Right),
        (Position.LooseForward, Side.Middle), (Position.ScrumHalf, Side.Middle), (Position.StandOff, Side.Middle), (Position.Centre, Side.Left), (Position.Centre, Side.Right),
        (Position.Wing, Side.Left), (Position.Wing, Side.Right), (Position.FullBack, Side.Middle),
    ];

    /// <summary>
    /// The hand-placed slots read position, side, metres across and metres up-field, with halfway
    /// at 0. In the kick-off the StandOff at 0, -1 is in the middle, a metre inside his own half,
    /// and the LooseForward shares his line at 0, -12. Each position and side pair appears once in
    /// a set-up, which keeps the names Setup makes from them distinct.
    /// </summary>
    public static PlayerPositionData Standard { get; } = new()
    {
        Name = "LeagueSetups",
        PlayerSetupsList =
        [
            Setup(KickOffKicking, (Position.StandOff, Side.Middle, 0f, -1f), (Position.Wing, Side.Left, -30f, -1f), (Position.Centre, Side.Left, -20f, -1f),
                (Position.SecondRow, Side.Left, -12f, -1f), (Position.Prop, Side.Left, -6f, -1f), (Position.Hooker, Side.Middle, 3f, -1f), (Position.Prop, Side.Right, 8f, -1f),
                (Position.SecondRow, Side.Right, 14f, -1f), (Position.Centre, Side.Right, 20f, -1f), (Position.Wing, Side.Right, 30f, -1f),
                (Position.LooseForward, Side.Middle, 0f, -12f), (Position.ScrumHalf, Side.Middle, -8f, -20f), (Position.FullBack, Side.Middle, 0f, -35f)),
            Setup(KickOffReceiving, (Position.Prop, Side.Left, -6f, -12f), (Position.Hooker, Side.Middle, 0f, -12f), (Position.Prop, Side.Right, 6f, -12f),
                (Position.SecondRow, Side.Left, -14f, -14f), (Position.SecondRow, Side.Right, 14f, -14f), (Position.LooseForward, Side.Middle, 0f, -20f),
                (Position.ScrumHalf, Side.Middle, -6f, -26f), (Position.StandOff, Side.Middle, 6f, -26f), (Position.Centre, Side.Left, -18f, -28f),
                (Position.Centre, Side.Right, 18f, -28f), (Position.Wing, Side.Left, -28f, -34f), (Position.Wing, Side.Right, 28f, -34f), (Position.FullBack, Side.Middle, 0f, -42f)),
            Lines(s_league, DropoutKicking, front: -49f, backs: -46f, cover: -40f, width: 50f),
            Lines(s_league, DropoutReceiving, front: 10f, backs: 22f, cover: 35f, width: 50f),
            Lines(s_league, TwentyMetreKicking, front: -29f, backs: -32f, cover: -38f, width: 50f),
            Lines(s_league, TwentyMetreReceiving, front: -5f, backs: 5f, cover: 18f, width: 50f),
            Lines(s_league, GoalKickKicking, front: 15f, backs: 10f, cover: 5f, width: 40f),
            Lines(s_league, GoalKickDefending, front: -52f, backs: -53f, cover: -54f, width: 30f),
            Haka(s_leagueHakaOrder, "NewzealandHaka", depth: -10f),
            Haka(s_leagueHakaOrder, "GenericWatchingHaka", depth: -20f),
        ],
    };

    /// <summary>
    /// The fifteen-a-side set-ups under the same names: the kick-off and its receivers, the drop-outs (the one
    /// from the 22 under the twenty-metre names, since it is not taken from the try line), the kicks at goal and
    /// the haka line-ups.
    /// </summary>
    public static PlayerPositionData Union { get; } = new()
    {
        Name = "UnionSetups",
        PlayerSetupsList =
        [
            Setup(KickOffKicking, (Position.FlyHalf, Side.Middle, 0f, -1f), (Position.Wing, Side.Left, -30f, -1f), (Position.Centre, Side.Left, -20f, -1f),
                (Position.Lock, Side.Left, -14f, -1f), (Position.Flanker, Side.Left, -9f, -1f), (Position.Prop, Side.Left, -5f, -1f), (Position.Hooker, Side.Middle, 4f, -1f),
                (Position.Prop, Side.Right, 8f, -1f), (Position.Flanker, Side.Right, 12f, -1f), (Position.Lock, Side.Right, 16f, -1f), (Position.Centre, Side.Right, 22f, -1f),
                (Position.Wing, Side.Right, 30f, -1f), (Position.Number8, Side.Middle, 0f, -12f), (Position.ScrumHalf, Side.Middle, -8f, -18f), (Position.FullBack, Side.Middle, 0f, -35f)),
            Setup(KickOffReceiving, (Position.Prop, Side.Left, -8f, -11f), (Position.Hooker, Side.Middle, 0f, -11f), (Position.Prop, Side.Right, 8f, -11f),
                (Position.Lock, Side.Left, -4f, -14f), (Position.Lock, Side.Right, 4f, -14f), (Position.Flanker, Side.Left, -16f, -13f), (Position.Flanker, Side.Right, 16f, -13f),
                (Position.Number8, Side.Middle, 0f, -20f), (Position.ScrumHalf, Side.Middle, -6f, -24f), (Position.FlyHalf, Side.Middle, 6f, -26f),
                (Position.Centre, Side.Left, -18f, -28f), (Position.Centre, Side.Right, 18f, -28f), (Position.Wing, Side.Left, -28f, -34f), (Position.Wing, Side.Right, 28f, -34f),
                (Position.FullBack, Side.Middle, 0f, -42f)),
            Lines(s_union, DropoutKicking, front: -49f, backs: -46f, cover: -40f, width: 50f),
            Lines(s_union, DropoutReceiving, front: 10f, backs: 22f, cover: 35f, width: 50f),
            Lines(s_union, TwentyMetreKicking, front: -27f, backs: -31f, cover: -38f, width: 50f),
            Lines(s_union, TwentyMetreReceiving, front: 15f, backs: 5f, cover: -12f, width: 50f),
            Lines(s_union, GoalKickKicking, front: 15f, backs: 10f, cover: 5f, width: 40f),
            Lines(s_union, GoalKickDefending, front: -52f, backs: -53f, cover: -54f, width: 30f),
            Haka([.. s_union.Forwards, .. s_union.Backs, (Position.FullBack, Side.Middle)], "NewzealandHaka", depth: -10f),
            Haka([.. s_union.Forwards, .. s_union.Backs, (Position.FullBack, Side.Middle)], "GenericWatchingHaka", depth: -20f),
        ],
    };

    /// <summary>A side's forwards and backs, each line from left to right; the full-back stands alone.</summary>
    private sealed record Squad((Position Position, Side Side)[] Forwards, (Position Position, Side Side)[] Backs);

    // The forwards spread across at the front depth, the halves and three-quarters behind them and the full-back
    // at the cover depth, each line evenly across the width.
    private static PlayerPositionTeamData Lines(Squad squad, string name, float front, float backs, float cover, float width)
    {
        // The forwards take up four fifths of the width the backs have. At a width of 50, league
        // forwards stand from -20 to 20, eight metres apart, and the backs from -25 to 25, ten
        // metres apart. The order of adding, forwards, backs, then full-back, is the order of the
        // finished list.
        var slots = new List<(Position, Side, float, float)>();
        Spread(slots, squad.Forwards, front, width * 0.8f);
        Spread(slots, squad.Backs, backs, width);
        slots.Add((Position.FullBack, Side.Middle, 0f, cover));
        return Setup(name, [.. slots]);
    }

    /// <summary>
    /// Placing goes by index alone and never looks at Side, so the line has to be listed from left
    /// to right already.
    /// </summary>
    private static void Spread(List<(Position, Side, float, float)> slots, (Position Position, Side Side)[] line, float depth, float width)
    {
        for (int i = 0; i < line.Length; i++)
        {
            // The cast keeps the fraction; whole-number division would put all but the last player
            // at the left end. The index runs from 0 to 1, is shifted to -0.5 to 0.5, then scaled:
            // the third of six over 40 metres gets (0.4 - 0.5) * 40 = -4. A line needs at least
            // two players, as a single one would divide zero by zero and get NaN for his place.
            float x = (((float)i / (line.Length - 1)) - 0.5f) * width;
            slots.Add((line[i].Position, line[i].Side, x, depth));
        }
    }

    // Rows of five across the pitch in the order given, the first row nearest halfway.
    private static PlayerPositionTeamData Haka((Position, Side)[] order, string name, float depth)
    {
        var slots = new (Position, Side, float, float)[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            // Index 7 gives row 1 and column 2.
            int row = i / 5;
            int column = i % 5;
            // Columns 0 to 4 become -6, -3, 0, 3 and 6 metres across, and each further row stands
            // three metres deeper. From a depth of -10, index 7 lands at 0, -13. A short last row
            // fills from the left and is not centred: the league's three stand at -6, -3 and 0,
            // while the union's fifteen fill all three rows.
            slots[i] = (order[i].Item1, order[i].Item2, (column - 2) * 3f, depth - (row * 3f));
        }

        return Setup(name, slots);
    }

    /// <summary>
    /// The slot's Y is distance up-field, so it goes into the vector's Z, and the height is left at
    /// 0. Each record is named by joining position and side, as in PropLeft. The list is filled
    /// here and now, in slot order.
    /// </summary>
    private static PlayerPositionTeamData Setup(string name, params (Position Position, Side Side, float X, float Y)[] slots) => new()
    {
        SetupIdentifier = name,
        PlayerPositions = [.. slots.Select(s => new PlayerPositionTeamPlayerData($"{s.Position}{s.Side}") { Position = s.Position, Side = s.Side, PlayerPosition = new Vector3(s.X, 0f, s.Y) })],
    };
}
