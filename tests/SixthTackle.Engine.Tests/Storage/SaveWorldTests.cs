/*
 * Sends a large generated world through SaveSerialiser and JsonCopy to show that values, row
 * subclasses and shared objects survive at scale. MakeWorld builds 90 teams of 30 players, a table
 * that alternates two row types and a 26 by 6 fixture grid. The tests look at fixed positions and
 * do not compare the whole graph, so a change to MakeWorld's sizes or formulas must keep those
 * positions valid.
 */
using SixthTackle.Engine.Storage;

namespace SixthTackle.Engine.Tests.Storage;

/// <summary>A career world of the game's size: about 70 clubs and 20 nations of 30 players, with their seasons' fixtures.</summary>
public sealed class SaveWorldTests
{
    public sealed class Player
    {
        public int PlayerId;
        public string FirstName = "";
        public string LastName = "";
        public int ShirtNumber = 1;
        public bool LeftHanded;
        public Outcome Position;
        public float Weight = 100;
        public byte Height = 100;
        public byte TackleSkill, Speed, Stamina, Technique, Kicking, Power, Mental;
        public int Head, HairStyle, HairColour, SkinToneOverlay;
        public float Fatigue;
        public int InjuredGamesCount;
    }

    public sealed class Team
    {
        public int TeamId;
        public string Name = "";
        public List<Player> Players = [];
        public int[] Lineup = new int[30];
    }

    public sealed class World
    {
        public List<Team> Teams = [];
        public List<Row> Table = [];
        public Fixture[,] Fixtures = new Fixture[0, 0];
    }

    /// <summary>
    /// BonusRow needs its own entry although the list that holds it is declared as Row, because the
    /// serialiser refuses to write a subclass left off its list.
    /// </summary>
    private static readonly Type[] s_records =
        [typeof(World), typeof(Team), typeof(Player), typeof(Row), typeof(BonusRow), typeof(Fixture), typeof(Side)];

    [Fact]
    public void WholeCareerWorldRoundTrips()
    {
        // Its speed is measured by the bench tool; here it must only come back whole.
        var serialiser = new SaveSerialiser(s_records);
        var world = MakeWorld();
        var loaded = serialiser.Read<World>(serialiser.Write(world)).Record!;
        // This is the last player of the last team, so a load that lost the tail of the lists
        // would fail here.
        Assert.Equal(world.Teams[89].Players[29].LastName, loaded.Teams[89].Players[29].LastName);
        Assert.Same(loaded.Fixtures[0, 0], loaded.Fixtures[1, 1]);
    }

    [Fact]
    public void JsonCopyIsDeepAndKeepsSharing()
    {
        var world = MakeWorld();
        var copy = JsonCopy.Of(world);
        Assert.NotSame(world.Teams[0].Players[0], copy.Teams[0].Players[0]);
        Assert.Equal(world.Teams[3].Players[7].FirstName, copy.Teams[3].Players[7].FirstName);
        Assert.IsType<BonusRow>(copy.Table[1]);
        Assert.Same(copy.Fixtures[0, 0], copy.Fixtures[1, 1]);

        // Writing to the copy's array must leave the source at 0, which proves that arrays are
        // copied as well as the objects holding them.
        copy.Teams[0].Lineup[0] = 99;
        Assert.Equal(0, world.Teams[0].Lineup[0]);
    }

    private static World MakeWorld()
    {
        var world = new World();
        for (int t = 0; t < 90; t++)
        {
            var team = new Team { TeamId = t, Name = "Team " + t };
            for (int p = 0; p < 30; p++)
            {
                // Ids stay unique because p is below 100: player 7 of team 3 gets 307.
                team.Players.Add(new Player { PlayerId = (t * 100) + p, FirstName = "First" + p, LastName = "Last" + t, Speed = (byte)p, Fatigue = p * 0.1f });
            }

            world.Teams.Add(team);
            world.Table.Add(t % 2 == 0 ? new Row { TeamId = t } : new BonusRow { TeamId = t, Bonus = 1 });
        }

        world.Fixtures = new Fixture[26, 6];
        var shared = new Fixture { Status = Outcome.Played };
        for (int r = 0; r < 26; r++)
        {
            for (int f = 0; f < 6; f++)
            {
                // One fixture fills the six cells where r equals f, and the other 150 cells each
                // get their own. The tests compare cells (0, 0) and (1, 1) to check that sharing
                // is kept.
                world.Fixtures[r, f] = r == f ? shared : new Fixture();
            }
        }

        return world;
    }
}
