/*
 * Plays a bracket as phases of KnockoutPair ties, numbering rounds straight through so that each
 * leg of a phase is one round. SetStartingTeams fills only the first phase and Begin opens it.
 * OnRoundComplete passes the round to the ties of the current phase, and once they have all ended
 * FillNextPhase seeds and begins what follows, and m_currentRound jumps to the next phase's first
 * round. The ties keep their own leg counters and winners, so they and m_currentRound must advance
 * together.
 */
using SixthTackle.Engine.Platform;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>A bracket of ties of one or more legs, with an optional play-off for third place before the final.</summary>
public class KnockoutStage : IStage
{
    public const int ROUND_OF_16 = 8;
    public const int QUARTER_FINALS = 4;
    public const int SEMI_FINALS = 2;
    public const int THIRD_PLACE_PLAYOFF = 1;
    public const int FINAL = 1;

    private bool m_hasThirdPlacePlayoff;
    private bool m_bestOf;
    private int m_timesToPlay;
    private int m_numberOfRounds;
    private int m_firstRoundMatches;
    private int m_numberOfPhases;

    /// <summary>-1 before the stage begins.</summary>
    private int m_currentRound = -1;
    private KnockoutPair[][] m_pairs = [];

    public KnockoutStage()
        : this(QUARTER_FINALS, 1, false, false)
    {
    }

    public KnockoutStage(int numberOfMatchesAtStart, int legs, bool thirdPlacePlayoff, bool bestOf)
    {
        m_firstRoundMatches = numberOfMatchesAtStart;
        m_timesToPlay = legs;
        m_hasThirdPlacePlayoff = thirdPlacePlayoff;
        m_bestOf = bestOf;
        // The order matters: the phase count reads the play-off flag, the round count reads the
        // legs and phases, and the pair array reads the first-round size.
        m_numberOfPhases = CalculateNumberOfPhases(numberOfMatchesAtStart);
        m_numberOfRounds = CalculateNumberOfRounds();
        m_pairs = [.. Enumerable.Range(0, m_numberOfPhases).Select(phase => Enumerable.Range(0, GetNumberOfPairsForPhase(phase)).Select(_ => new KnockoutPair(legs, bestOf)).ToArray())];
    }

    /// <summary>
    /// The play-off sits just before the final, and -1 matches no real phase when there is none.
    /// </summary>
    private int PlayoffPhase => m_hasThirdPlacePlayoff ? m_numberOfPhases - 2 : -1;

    /// <summary>One phase for each halving down to the final, and one more for a play-off.</summary>
    public int CalculateNumberOfPhases(int pairs) => SimpleKnockoutStage.CalculateNumberOfRounds(pairs) + (m_hasThirdPlacePlayoff ? 1 : 0);

    public int CalculateNumberOfRounds() => m_timesToPlay * m_numberOfPhases;

    public int GetNumberOfPhases() => m_numberOfPhases;

    /// <summary>
    /// Halves per phase but not below 1: four first ties with a play-off give 4, 2, 1 and 1, where
    /// the last shift yields 0 and is raised for the final.
    /// </summary>
    public int GetNumberOfPairsForPhase(int phase) => Math.Max(1, m_firstRoundMatches >> phase);

    public int[] GetPhaseWinners(int phase) => [.. m_pairs[phase].Select(pair => pair.GetWinner(true))];

    public int GetPhaseForRound(int round) => round / m_timesToPlay;

    public int GetFirstRoundForPhase(int phase) => phase * m_timesToPlay;

    public bool IsThirdPlacePlayoff(int phase) => phase == PlayoffPhase;

    public bool HasPhaseEnded(int phase) => m_pairs[phase].All(pair => pair.HasEnded());

    public int GetCurrentRound() => m_currentRound;

    public int GetNumberOfRounds() => m_numberOfRounds;

    public int GetFixturesForRound(int round) => round < 0 ? 0 : GetNumberOfPairsForPhase(GetPhaseForRound(round));

    public bool HasStarted() => m_currentRound >= 0;

    public bool HasEnded() => m_currentRound < 0 || m_currentRound >= m_numberOfRounds;

    public void Begin()
    {
        m_currentRound = 0;
        foreach (var pair in m_pairs[0])
        {
            pair.Begin();
        }
    }

    public void SetStartingTeams(int[] teamIds)
    {
        // Neighbours in the array meet, so entries 0 and 1 form the first tie; surplus ids are
        // ignored, and a tie without two ids is left as it was.
        for (int i = 0; i < m_pairs[0].Length && (2 * i) + 1 < teamIds.Length; i++)
        {
            m_pairs[0][i].SetStartingTeams([teamIds[2 * i], teamIds[(2 * i) + 1]]);
        }
    }

    public Fixture? GetFixture(int round, int index)
    {
        int phase = GetPhaseForRound(round);
        return round >= 0 && phase < m_numberOfPhases && index >= 0 && index < m_pairs[phase].Length
            ? m_pairs[phase][index].GetFixture(round - GetFirstRoundForPhase(phase), 0)
            : null;
    }

    public void OnFixturePlayed(int round, int index) => m_pairs[GetPhaseForRound(round)][index].OnFixturePlayed(round - GetFirstRoundForPhase(GetPhaseForRound(round)), 0);

    public void OnRoundComplete()
    {
        Log.Info($"Stage round {m_currentRound}");
        if (HasEnded())
        {
            return;
        }

        int phase = GetPhaseForRound(m_currentRound);
        // Ties already decided ignore the call, so a best-of phase can keep running for the
        // others.
        foreach (var pair in m_pairs[phase])
        {
            pair.OnRoundComplete();
        }

        if (!HasPhaseEnded(phase))
        {
            m_currentRound++;
            return;
        }

        // The final was already filled from the semi-finals along with the play-off, so the
        // play-off feeds nothing.
        if (phase != PlayoffPhase && phase < m_numberOfPhases - 1)
        {
            FillNextPhase(phase);
        }

        // Skips legs nobody needs: if all best-of-three ties of phase 0 end 2-0, the round goes
        // from 1 to 3.
        m_currentRound = m_timesToPlay * (phase + 1);
    }

    public bool IsTeamStillIn(int teamId)
    {
        if (HasEnded())
        {
            return GetPhaseWinners(m_numberOfPhases - 1).Contains(teamId);
        }

        int phase = GetPhaseForRound(m_currentRound);
        bool inRound = Enumerable.Range(0, GetFixturesForRound(m_currentRound)).Any(i => GetFixture(m_currentRound, i)?.IsTeamPlaying(teamId) == true);
        // Finalists sit out the play-off round, so the final's first leg is checked for them.
        return inRound || (phase == PlayoffPhase && m_pairs[m_numberOfPhases - 1][0].GetFixture(0, 0)!.IsTeamPlaying(teamId)); // a pair has its first leg
    }

    public int[] GetFinishingTeams() => GetPhaseWinners(m_numberOfPhases - 1);

    /// <summary>-1 is the current round; a leg that was not needed does not count.</summary>
    public bool IsTeamInRound(int teamId, int round)
    {
        round = round == -1 ? m_currentRound : round;
        if (round < 0 || round >= m_numberOfRounds)
        {
            return false;
        }

        return Enumerable.Range(0, GetFixturesForRound(round)).Any(i => GetFixture(round, i) is { IsPreEmpted: false } f && f.IsTeamPlaying(teamId));
    }

    public void Reset()
    {
        m_currentRound = -1;
        foreach (var pair in m_pairs.SelectMany(phase => phase))
        {
            pair.Reset();
        }
    }

    public void OnLoaded()
    {
        // A tie decided before the save has no winner until this runs; without it GetWinner(true)
        // would hand the next phase the first leg's home team.
        foreach (var pair in m_pairs.SelectMany(phase => phase))
        {
            pair.OnLoaded();
        }
    }

    /// <summary>Winners meet in pairs; before a play-off, the semi-final losers go to it and the winners to the final.</summary>
    private void FillNextPhase(int phase)
    {
        int target = phase + 1;
        if (target == PlayoffPhase)
        {
            var playoff = m_pairs[target][0];
            playoff.SetStartingTeams([m_pairs[phase][0].GetLoser(true), m_pairs[phase][1].GetLoser(true)]);
            playoff.Begin();
            target++;
        }

        for (int j = 0; j < m_pairs[target].Length; j++)
        {
            // Ties 0 and 1 feed tie 0 of the target, ties 2 and 3 feed tie 1. Begin is needed as
            // well, because a tie that has not begun ignores OnRoundComplete and its phase could
            // not end.
            m_pairs[target][j].SetStartingTeams([m_pairs[phase][2 * j].GetWinner(true), m_pairs[phase][(2 * j) + 1].GetWinner(true)]);
            m_pairs[target][j].Begin();
        }
    }
}
