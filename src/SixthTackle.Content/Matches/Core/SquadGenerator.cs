using SixthTackle.Engine.Maths;
using SixthTackle.Game.Matches.Core;
using Position = SixthTackle.Game.Matches.Core.PlayerPosition.Position;
using Side = SixthTackle.Game.Matches.Core.PlayerPosition.Side;
using SixthTackle.Game.Matches.Core.Services;

namespace SixthTackle.Content.Matches.Core;

/// <summary>
/// Fills a team's squad from name pools with a seed of its own, so a squad is the same on every load and
/// changing one team leaves the others as they were.
/// </summary>
public static class SquadGenerator
{
    public const int kSquadSize = 20;

    /// <summary>A fifteen-a-side squad: the starters and a bench of eight.</summary>
    public const int kUnionSquadSize = 23;

    /// <summary>Player ids are the team id times this plus the roster place from 1; the custom player's 9999 is never reached.</summary>
    public const int kPlayerIdsPerTeam = 100;

    private const ulong kWorldSeed = 2026;

    // Places of a thirteen-a-side squad from here on are reserves, rated below the bench.
    private const int kLeagueReservesFrom = 17;

    // The thirteen starters in slot order, then the bench (a winger, a half-back, a centre and a prop, rated
    // as the bench places expect) and three reserves.
    private static readonly (Position Position, Side Side)[] s_places =
    [
        (Position.FullBack, Side.Middle), (Position.Wing, Side.Right), (Position.Centre, Side.Right),
        (Position.Centre, Side.Left), (Position.Wing, Side.Left), (Position.StandOff, Side.Middle),
        (Position.ScrumHalf, Side.Middle), (Position.Prop, Side.Right), (Position.Hooker, Side.Middle),
        (Position.Prop, Side.Left), (Position.SecondRow, Side.Right), (Position.SecondRow, Side.Left),
        (Position.LooseForward, Side.Middle),
        (Position.Wing, Side.Right), (Position.ScrumHalf, Side.Middle), (Position.Centre, Side.Left),
        (Position.Prop, Side.Left), (Position.SecondRow, Side.Left), (Position.Hooker, Side.Middle),
        (Position.FullBack, Side.Middle),
    ];

    // The fifteen starters, the places both codes share in the same order, then a bench of a hooker, two props, a lock, a back-row forward, a scrum-half, a
    // fly-half and a centre, rated as the bench.
    private static readonly (Position Position, Side Side)[] s_unionPlaces =
    [
        (Position.FullBack, Side.Middle), (Position.Wing, Side.Right), (Position.Centre, Side.Right),
        (Position.Centre, Side.Left), (Position.Wing, Side.Left), (Position.FlyHalf, Side.Middle),
        (Position.ScrumHalf, Side.Middle), (Position.Prop, Side.Right), (Position.Hooker, Side.Middle),
        (Position.Prop, Side.Left), (Position.Lock, Side.Right), (Position.Lock, Side.Left),
        (Position.Flanker, Side.Left), (Position.Flanker, Side.Right), (Position.Number8, Side.Middle),
        (Position.Hooker, Side.Middle), (Position.Prop, Side.Left), (Position.Prop, Side.Right),
        (Position.Lock, Side.Left), (Position.Flanker, Side.Left), (Position.ScrumHalf, Side.Middle),
        (Position.FlyHalf, Side.Middle), (Position.Centre, Side.Left),
    ];

    // The roster keeps the places the thirteen-a-side slots share, but a fifteen-a-side shirt is numbered from the
    // front row (1 loose-head, 2 hooker, 3 tight-head) through the locks, back row and halves to the full-back's 15;
    // the bench wears 16 to 23.
    private static readonly int[] s_unionShirtNumbers = [15, 14, 13, 12, 11, 10, 9, 3, 2, 1, 5, 4, 6, 7, 8, 16, 17, 18, 19, 20, 21, 22, 23];

    public static PlayerData[] Generate(TeamEntry team, Func<string, NamePool> pools)
    {
        var random = new RandomSource((kWorldSeed * 1_000_003UL) + (ulong)team.Id);
        var home = pools(team.Names ?? team.Country);
        bool club = team.Type == GameConstants.TeamType.Club;
        float quality = TeamQuality(team.Rank);
        var places = team.Union ? s_unionPlaces : s_places;
        int starters = team.Union ? 15 : 13;
        int reservesFrom = team.Union ? places.Length : kLeagueReservesFrom;
        var squad = new PlayerData[places.Length];
        var taken = new HashSet<string>();
        var surnames = new HashSet<string>();
        for (int i = 0; i < places.Length; i++)
        {
            var pool = club && home.Imports.Length > 0 && random.Chance(home.ImportShare)
                ? pools(home.Imports[random.Range(0, home.Imports.Length)])
                : home;
            float ability = quality + random.Range(-4f, 4f) - (i >= reservesFrom ? 9f : i >= starters ? 5f : 0f);
            squad[i] = MakePlayer(team.Id * kPlayerIdsPerTeam + i + 1, team.Union ? s_unionShirtNumbers[i] : i + 1, places[i], ability, pool, random, taken, surnames);
        }

        return squad;
    }

    /// <summary>
    /// The ability round which a team of the rank is drawn: 91 for the best, 42 for the weakest, so that a
    /// career's newcomer, rated 40, finds squads he can break into.
    /// </summary>
    public static float TeamQuality(int rank) => 91f - ((Math.Clamp(rank, 1, 10) - 1) * 5.4f);

    private static PlayerData MakePlayer(
        int id, int shirtNumber, (Position Position, Side Side) place, float ability, NamePool pool, RandomSource random, HashSet<string> taken, HashSet<string> surnames)
    {
        var profile = PositionProfile.Of(place.Position);
        var player = new PlayerData
        {
            PlayerId = id,
            ShirtNumber = shirtNumber,
            PreferredPosition = place.Position,
            PreferredSide = place.Side,
            LeftHanded = random.Chance(0.12f),
            Weight = MathF.Round(random.Range(profile.Weight.MinimumValue, profile.Weight.MaximumValue), 1),
            Height = (byte)random.Range((int)profile.Height.MinimumValue, (int)profile.Height.MaximumValue + 1),
            TackleSkill = Attribute(ability + profile.TackleSkill, random),
            Speed = Attribute((ability * profile.SpeedShare) + profile.Speed, random),
            Stamina = Attribute(ability + profile.Stamina, random),
            Technique = Attribute(ability + profile.Technique, random),
            Kicking = Attribute(ability + profile.Kicking, random),
            Power = Attribute(ability + profile.Power, random),
            Mental = Attribute(ability + profile.Mental, random),
            BodyType = place.Position.IsForwardPosition() ? PlayerData.PlayerBuild.Forward : PlayerData.PlayerBuild.Back,
        };
        Name(player, pool, random, taken, surnames);
        Dress(player, pool, random);
        return player;
    }

    private static byte Attribute(float centre, RandomSource random) =>
        (byte)Math.Clamp((int)MathF.Round(centre + random.Range(-4f, 4f)), 25, 99);

    private static void Name(PlayerData player, NamePool pool, RandomSource random, HashSet<string> taken, HashSet<string> surnames)
    {
        // A squad never holds the same name twice; a few tries are plenty with pools this size.
        for (int attempt = 0; attempt < 8; attempt++)
        {
            player.FirstName = pool.First[random.Range(0, pool.First.Length)];
            player.LastName = pool.Last[random.Range(0, pool.Last.Length)];
            if (taken.Add(player.FullName))
            {
                break;
            }
        }

        player.LastName = FreeSurname(pool, player.LastName ?? "", surnames);
        surnames.Add(player.LastName);
    }

    /// <summary>
    /// Nor does it hold one surname twice: a surname already worn gives way to the next free one of the pool. No
    /// number is drawn for that, so the rest of the squad, and every player whose surname was free, stay as they were.
    /// </summary>
    private static string FreeSurname(NamePool pool, string drawn, HashSet<string> surnames)
    {
        int from = Array.IndexOf(pool.Last, drawn);
        for (int step = 0; step < pool.Last.Length && surnames.Contains(drawn); step++)
        {
            drawn = pool.Last[(from + 1 + step) % pool.Last.Length];
        }

        return surnames.Contains(drawn) ? pool.Last[Math.Max(from, 0)] : drawn;
    }

    private static void Dress(PlayerData player, NamePool pool, RandomSource random)
    {
        bool pacific = random.Chance(pool.PacificShare);
        player.FaceType = pacific ? PlayerData.ModelGroup.BlackOrPacific : PlayerData.ModelGroup.WhiteOrAsian;
        player.Head = random.Range(0, 5);
        player.HairStyle = random.Chance(0.1f) ? 0 : random.Range(1, 6);

        // One face family has two hair colours, the other four (see the hair model names).
        player.HairColour = random.Range(0, pacific ? 2 : 4);
        float beard = random.Value;
        player.FacialHair = beard < 0.55f ? PlayerData.FacialHairType.None
            : beard < 0.85f ? PlayerData.FacialHairType.ShortBeard
            : PlayerData.FacialHairType.LongBeard;
        player.SkinToneOverlay = random.Range(0, 4);
        player.Accessories = Accessories(player, random);
    }

    private static PlayerData.Accessory Accessories(PlayerData player, RandomSource random)
    {
        PlayerData.Accessory worn = 0;
        if (player.BodyType == PlayerData.PlayerBuild.Forward && random.Chance(0.22f))
        {
            worn |= PlayerData.Accessory.ScrumCap;
        }
        else if (random.Chance(0.06f))
        {
            worn |= PlayerData.Accessory.Headband;
        }

        if (random.Chance(0.2f))
        {
            worn |= random.Chance(0.5f) ? PlayerData.Accessory.WristStrapLeft | PlayerData.Accessory.WristStrapRight
                : player.LeftHanded ? PlayerData.Accessory.WristStrapLeft : PlayerData.Accessory.WristStrapRight;
        }

        if (random.Chance(0.08f))
        {
            worn |= random.Chance(0.5f) ? PlayerData.Accessory.LegStrapLeft : PlayerData.Accessory.LegStrapRight;
        }

        return worn;
    }
}
