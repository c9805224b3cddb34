/*
 * Draws which sixteen teams play the world cup and which slot each one holds, where slot / 4 is
 * the group. SetupTeams runs the steps in order: seeds are ranked and spread over the groups, free
 * slots are filled at random, the user's team is put in if the draw missed it, and it is then
 * moved to slot 0. Up to that last move a local array mirrors the team ids slot by slot, with -1
 * for a free slot, and the steps read it so that no team is placed twice.
 */
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The world cup's draw: one seed of each band in every group, favoured teams next, and the user's team in slot 0.</summary>
public partial class WorldCup
{
    private void SetupTeams()
    {
        // Read before the loop below sets the id in every slot to -1.
        int userTeam = GetHumanTeamId();
        if (userTeam == ChampConstants.kTeamIdRandom)
        {
            userTeam = GetEligibleTeamId(ChampionshipManager.GetGlobalRandom(0, GetNumberOfEligibleTeams() - 2));
        }

        var assigned = Enumerable.Repeat(-1, kNumberOfTeams).ToArray();
        foreach (var team in SaveData.Teams)
        {
            team.TeamId = -1;
        }

        Log.Info("Setting up teams");
        Log.Info($"Find {_numberOfSeededTeams} top seeds");
        var seeds = Seeds();
        for (int i = 0; i < seeds.Length; i++)
        {
            Log.Info($"Seed {i + 1}: {seeds[i]}");
        }

        PlaceSeeds(seeds, assigned);
        // Taken before the fill, while -1 still marks a free slot. When seeds hold all sixteen
        // slots IndexOf gives -1, which Max turns into slot 0.
        int firstFree = Math.Max(0, Array.IndexOf(assigned, -1));
        FillUnseeded(assigned);
        if (!assigned.Contains(userTeam))
        {
            // The team drawn for this slot drops out, so the field stays at sixteen.
            Place(firstFree, userTeam, assigned);
        }

        BringUserTeamToSlotZero(userTeam);
        MakeLeagueTable();
    }

    /// <summary>The seeded team ids, strongest first; among equal strengths the one listed later.</summary>
    private int[] Seeds()
    {
        var rows = Enumerable.Repeat((Team: -1, Value: 0), _numberOfSeededTeams).ToList();
        for (int e = 0; e < GetNumberOfEligibleTeams(); e++)
        {
            int team = GetEligibleTeamId(e);
            int value = 10 - GetRank(team);
            // Rank 1 gives 9 and rank 3 gives 7. Ranks 1, 3, 1 in list order come out as third,
            // first, second, because <= inserts ahead of an equal value. The -1 test lets even a
            // negative value take an empty row.
            int at = rows.FindIndex(row => row.Team == -1 || row.Value <= value);
            if (at >= 0)
            {
                rows.Insert(at, (team, value));
                rows.RemoveAt(rows.Count - 1);
            }
        }

        return [.. rows.Select(row => row.Team)];
    }

    /// <summary>
    /// Seed p of each band of four goes to the same group. With 8 seeds, p = 1, group 2 and places
    /// 3 and 0, seeds[1] lands in slot 11 and seeds[5] in slot 8.
    /// </summary>
    private void PlaceSeeds(int[] seeds, int[] assigned)
    {
        int[] groupOrder = DistinctDraws(kGroupCount, kGroupCount);
        Log.Info("Assign seeds");
        // Whole bands only: 10 seeds give 2 per group, and the last two get a place only if a
        // later step draws them.
        int perGroup = _numberOfSeededTeams / kGroupCount;
        for (int p = 0; p < kGroupCount; p++)
        {
            int group = groupOrder[p];
            int[] places = DistinctDraws(perGroup, kTeamsPerGroup);
            for (int i = 0; i < perGroup && _numberOfSeededTeams >= kGroupCount; i++)
            {
                if (seeds[p + (kGroupCount * i)] is var team and not -1)
                {
                    Place((kTeamsPerGroup * group) + places[i], team, assigned);
                }
            }
        }
    }

    private void FillUnseeded(int[] assigned)
    {
        Log.Info($"Automatic qualifiers: {_numberOfAutomaticQualifiers}");
        bool favouredAllowed = _numberOfAutomaticQualifiers > 0;
        for (int slot = 0; slot < kNumberOfTeams; slot++)
        {
            if (favouredAllowed && assigned[slot] == -1 && RandomUnassigned(_numberOfAutomaticQualifiers, assigned) is var favoured and not -1)
            {
                Place(slot, favoured, assigned);
                Log.Info($"Allocated {favoured} from auto-qualifiers");
            }

            if (assigned[slot] == -1)
            {
                int team = RandomUnassigned(GetNumberOfEligibleTeams(), assigned);
                Place(slot, team, assigned);
                Log.Info($"Allocated {team} from all eligible");
                // Reached once the favoured teams have run out; placed teams stay placed, so there
                // is no point in asking again.
                favouredAllowed = false;
            }
        }
    }

    /// <summary>-1 when every one of the first <paramref name="count"/> eligible teams is placed.</summary>
    private int RandomUnassigned(int count, int[] assigned)
    {
        count = Math.Min(count, GetNumberOfEligibleTeams());
        // Without this check the loop below would never end once all candidates are placed. It
        // also covers a count of 0, since All is true for an empty range.
        if (Enumerable.Range(0, count).All(e => assigned.Contains(GetEligibleTeamId(e))))
        {
            return -1;
        }

        int team;
        do
        {
            team = GetEligibleTeamId(ChampionshipManager.GetGlobalRandom(0, count - 1));
        }
        while (assigned.Contains(team));
        return team;
    }

    /// <summary>The user's group swaps with group 0, then the user's team with slot 0.</summary>
    private void BringUserTeamToSlotZero(int userTeam)
    {
        // Whole groups trade places, so nobody changes opponents: from slot 10, slots 8 to 11 swap
        // with 0 to 3, and the user's team then moves from slot 2 to slot 0.
        int group = Array.FindIndex(SaveData.Teams, team => team.TeamId == userTeam) / kTeamsPerGroup;
        for (int k = 0; k < kTeamsPerGroup && group != 0; k++)
        {
            Swap((kTeamsPerGroup * group) + k, k);
        }

        int slot = Array.FindIndex(SaveData.Teams, team => team.TeamId == userTeam);
        if (slot > 0)
        {
            Swap(slot, 0);
        }
    }

    private void Swap(int a, int b)
    {
        int teamA = GetTeamId(a);
        SetTeamID(a, GetTeamId(b));
        SetTeamID(b, teamA);
    }

    private void Place(int slot, int team, int[] assigned)
    {
        SetTeamID(slot, team);
        assigned[slot] = team;
    }

    /// <summary><paramref name="count"/> distinct values of 0 .. range - 1, each drawn until it is new.</summary>
    private static int[] DistinctDraws(int count, int range)
    {
        var drawn = new List<int>();
        // Only range distinct values exist, so a larger count is cut to range to let the loop end.
        while (drawn.Count < Math.Min(count, range))
        {
            int value = ChampionshipManager.GetGlobalRandom(0, range - 1);
            if (!drawn.Contains(value))
            {
                drawn.Add(value);
            }
        }

        return [.. drawn];
    }
}
