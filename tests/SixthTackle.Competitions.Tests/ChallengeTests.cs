/*
 * Checks how challenge wins turn into completed groups, tickets and unlocked stages, and whether
 * the shipped challenge content is playable. The progress tests build a small mode with Mode,
 * whose tickets go to a counting TicketCount, and feed it wins through RecordWin. The content
 * tests read the registered assets, or pass a deliberately broken file to the checks. Tests that
 * touch the game-state store open a CompetitionRun first, because it sets up the environment and
 * holds the lock on that store until disposed.
 */
using SixthTackle.Content;
using SixthTackle.Content.Competitions;
using SixthTackle.Engine.Assets;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Competitions.Tests;

/// <summary>Challenge progress, its tickets and unlocks, and the shipped challenges.</summary>
public sealed class ChallengeTests
{
    /// <summary>
    /// Stands in for the play currency: playing is free and Award only adds up, so a test can read
    /// how many tickets the mode has paid out in total.
    /// </summary>
    private sealed class TicketCount : IPlayCurrency
    {
        public int Awarded { get; private set; }

        public bool CanPlayGame() => true;

        public void PlayGame()
        {
        }

        public void Award(int amount) => Awarded += amount;
    }

    private static ChallengeMode Mode(int groups, int challengesPerGroup, out TicketCount tickets)
    {
        // A factory rather than one shared value, so each group gets its own data and challenge
        // objects. A ticket is on offer for SemiPro only, which is why just one difficulty pays
        // out in the tests.
        var group = () => new ChallengeStructure.ChallengeGroupData
        {
            TicketsAvailable = ChallengeMode.CompletionFlags.SemiPro,
            Challenges = [.. Enumerable.Range(0, challengesPerGroup).Select(_ => new ChallengeData())],
        };
        var structure = new ChallengeStructure { Modes = [new() { Groups = [.. Enumerable.Range(0, groups).Select(_ => group())] }] };
        tickets = new TicketCount();
        return new ChallengeMode(new ChallengeModeDefinition { Name = "Challenges", SaveFileName = CompetitionRun.NewSaveName("Challenges"), Challenges = structure })
        {
            Tickets = tickets,
        };
    }

    [Fact]
    public void Completing_a_group_awards_its_ticket_once_and_opens_the_next_group()
    {
        using var run = new CompetitionRun();
        var mode = Mode(2, 2, out var tickets);
        // The four parts take one byte each, the first in the highest: 1, 2, 3, 1 packs to
        // 0x01020301.
        Assert.Equal(0x01020301, new ChallengeId(1, 2, 3, 1).GetPackedId());
        Assert.False(mode.OnUserMatchEnded(null));

        // One of the two challenges is won at difficulty 1, so the group is still open: no ticket,
        // and the stage stays at 0.
        mode.RecordWin(new ChallengeId(0, 0, 1, 1));
        Assert.Equal((0, 0, 1), (tickets.Awarded, mode.GetUnlockedModeStage(0), mode.GetNumberCompletedInGroup(0, 0, 1)));
        mode.RecordWin(new ChallengeId(0, 0, 0, 1));
        Assert.Equal((1, 1), (tickets.Awarded, mode.GetUnlockedModeStage(0)));
        // Repeating a win that already completed the group must not pay a second ticket.
        mode.RecordWin(new ChallengeId(0, 0, 0, 1));
        Assert.Equal(1, tickets.Awarded);

        mode.RecordWin(new ChallengeId(0, 0, 0, 0));
        mode.RecordWin(new ChallengeId(0, 0, 1, 0));
        // Difficulties 1 and 0 are now both complete in this group, so 2 is the next one to play.
        // Completing 0 opened no further ticket.
        Assert.Equal((1, 2), (tickets.Awarded, mode.GetCurrentDifficultyForGroup(0, 0)));
        mode.RecordWin(new ChallengeId(0, 1, 0, 2));
        mode.RecordWin(new ChallengeId(0, 1, 1, 2));
        // The second group was won only at difficulty 2. That is enough to open stage 2, but its
        // current difficulty remains 0 because the easier levels are not done, and no ticket is
        // paid.
        Assert.Equal((2, 0, 1), (mode.GetUnlockedModeStage(0), mode.GetCurrentDifficultyForGroup(0, 1), tickets.Awarded));
        Assert.True(mode.IsChallengeCompleted(new ChallengeId(0, 1, 1, 2)));
        // Mode 1, group 4 and challenge 9 all lie outside this structure; the lookup answers false
        // instead of throwing.
        Assert.False(mode.IsChallengeCompleted(new ChallengeId(1, 4, 9, 0)));
    }

    [Fact]
    public void Progress_survives_a_restart_and_a_fresh_start_keeps_the_introduction()
    {
        using var run = new CompetitionRun();
        var mode = Mode(1, 1, out _);
        Assert.False(mode.FileExists());
        mode.SetIntroStage();
        mode.SetCurrentChallengeId(new ChallengeId(0, 0, 0, 2));
        mode.RecordWin(mode.GetCurrentChallengeId()!);
        Assert.True(mode.Save());

        // A second championship made from the same definition shares the save name but no memory
        // with the first, so its progress can only come from the store.
        var again = (ChallengeMode)mode.GetSettings()!.CreateChampionship();
        Assert.True(again.FileExists() && again.Load());
        Assert.True(again.IsChallengeCompleted(new ChallengeId(0, 0, 0, 2)));
        // SetDefaults wipes the completed challenges but carries the introduction flag over, so
        // the player isn't shown it again.
        again.SetDefaults();
        Assert.True(again.SaveData.PlayedIntro);
        Assert.False(again.IsChallengeCompleted(new ChallengeId(0, 0, 0, 2)));
    }

    [Fact]
    public void The_shipped_challenges_are_forty_real_situations_that_get_harder()
    {
        using var run = new CompetitionRun();
        // Teams are registered before the challenges, and both before the loads below, since the
        // challenges are expected to carry real home and away teams.
        TeamAssets.Register(WorldData.Shipped);
        ChallengeAssets.Register();
        var structure = Resources.Load<ChallengeModeDefinition>(ChallengeAssets.kChallengeMode)!.Challenges!;
        var intro = Resources.Load<ChallengeData>(ChallengeAssets.kIntroduction)!;
        Assert.Equal(2, structure.Modes.Count);
        Assert.All(structure.Modes, map => Assert.Equal(5, map.Groups.Count));
        var all = structure.Modes.SelectMany(map => map.Groups).SelectMany(group => group.Challenges).Append(intro).ToList();
        // Two maps of five groups with four challenges make 40, and the introduction is the 41st.
        Assert.Equal(41, all.Count);
        var english = TermTables.Load(TermTables.kReferenceLanguage);
        foreach (var challenge in all)
        {
            Assert.NotNull(challenge.HomeTeam);
            Assert.NotNull(challenge.AwayTeam);
            Assert.NotEqual(challenge.HomeTeam!.TeamId, challenge.AwayTeam!.TeamId);
            Assert.NotEqual(UserTeamSelection.Neither, challenge.UserTeam);
            // Real seconds: a late score to hold on to is short; two scores from the other side's ball take minutes.
            Assert.InRange(challenge.RemainingTime, 30f, 300f);
            Assert.InRange(challenge.StartTime, 60, 79);
            // The margin seen from the user's side: playing away at 10-16 gives -1 * (10 - 16) =
            // 6. HoldOn needs a lead of 1 to 6; other types start level or up to 12 behind.
            int lead = (challenge.UserTeam == UserTeamSelection.Home ? 1 : -1) * (challenge.HomeScore - challenge.AwayScore);
            Assert.InRange(lead, challenge.TypeKey.EndsWith("HoldOn", StringComparison.Ordinal) ? 1 : -12, challenge.TypeKey.EndsWith("HoldOn", StringComparison.Ordinal) ? 6 : 0);
            Assert.Contains(challenge.DescriptionKey, english.Keys);
            Assert.Contains(challenge.TypeKey, english.Keys);
        }

        Assert.All(structure.Modes.SelectMany(map => map.Groups), group =>
        {
            Assert.Contains(group.Title, english.Keys);
            // Comparing with the sorted sequence allows equal neighbours, so difficulty may repeat
            // within a group but never drop.
            Assert.Equal(group.Challenges.Select(c => c.Difficulty).Order(), group.Challenges.Select(c => c.Difficulty));
            Assert.Equal(4, group.Challenges.Count);

            // Every pin can be seen and pressed on its own: none lies on another's spot on the map.
            var spots = group.Challenges.Select(c => c.MapLocation).ToList();
            Assert.All(spots, spot => Assert.True(spot.X is > 0f and < 1f && spot.Y is > 0f and < 1f));
            // Skip(i + 1) pairs each pin only with later ones, so four pins give six distances and
            // none is measured against itself.
            Assert.All(spots.SelectMany((a, i) => spots.Skip(i + 1).Select(b => System.Numerics.Vector2.Distance(a, b))), gap => Assert.True(gap >= 0.07f, $"{group.Title}: pins {gap:0.000} apart"));
        });
        // Looks for reference keys that a language lacks; extra keys in a translation do not fail
        // it.
        Assert.All(TermTables.Languages, language => Assert.Empty(english.Keys.Except(TermTables.Load(language).Keys)));
    }

    [Fact]
    public void The_content_check_finds_a_missing_team_a_side_nobody_plays_and_a_challenge_already_won()
    {
        // Away is fixed as team 2 with one try, so each caller varies only what should go wrong:
        // an unknown home team, no user side, or a score that contradicts the type.
        static ChallengeEntry Entry(int home, UserTeamSelection user, int homeTries, string type) => new()
        {
            Home = home,
            Away = 2,
            User = user,
            HomeScore = new ScoreEntry { Tries = homeTries },
            AwayScore = new ScoreEntry { Tries = 1 },
            HomeInPossession = true,
            Type = type,
            Description = "Challenges/Northern1/1",
            StartMinute = 70,
            SecondsLeft = 60,
            Position = [0.5f, 0.5f],
            State = SixthTackle.Game.Matches.Core.Flow.Match.MatchState.PlayTheBall,
            Difficulty = ChallengeData.DifficultyType.Amateur,
            MapLocation = [0.5f, 0.5f],
        };
        var file = new ChallengesFile
        {
            Maps =
            [
                new ChallengeMapEntry
                {
                    Name = "Challenges/Map/Northern",
                    Groups =
                    [
                        new ChallengeGroupEntry
                        {
                            Title = "Challenges/Group/Pennines", ButtonMap = ChallengeStructure.SmallMapType.England, SelectionMap = ChallengeStructure.LargeMapType.England,
                            Challenges = [Entry(999, UserTeamSelection.Home, 0, "Challenges/Type/Comeback"), Entry(1, UserTeamSelection.Neither, 0, "Challenges/Type/Comeback"), Entry(1, UserTeamSelection.Home, 2, "Challenges/Type/Comeback")],
                        },
                    ],
                },
            ],
            Introduction = Entry(1, UserTeamSelection.Away, 1, "Challenges/Type/HoldOn"),
        };
        var problems = SixthTackle.Content.Checks.ChallengeChecks.Problems(file, WorldData.Shipped, TermTables.Load(TermTables.kReferenceLanguage)).ToList();
        // The endings below identify five different problems. The exact count also covers one they
        // don't name, so adding or removing a check changes this number.
        Assert.Equal(6, problems.Count);
        Assert.Contains(problems, p => p.EndsWith("a group holds 4 challenges", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("there is no team 999", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("the user plays one of the sides", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("is already winning", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.EndsWith("must lead to hold on", StringComparison.Ordinal));
    }
}
