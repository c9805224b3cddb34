/*
 * Tracks which challenge is being played and writes wins into the saved progress of its map.
 * SetCurrentChallengeId picks the challenge; after the match OnUserMatchEnded compares the scores
 * and passes a win to RecordWin, which marks the challenge and, if that completes the group, may
 * award a ticket and open the next group. The authored ChallengeStructure says how many challenges
 * a group holds, SaveData says which are done, and the two are matched by index. Saved lists are
 * grown as wins are recorded, so a missing entry reads as not completed.
 */
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Services.Metrics;

namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>
/// The authored scenario matches, grouped on two maps at three difficulties. A won challenge is marked at
/// its difficulty; a group completed at a difficulty may award a ticket and opens the next group.
/// </summary>
public partial class ChallengeMode : SavedChampionship<ChallengeMode.ProgressData>, IConsumesEnergy
{
    private ChallengeId? _currentChallenge;
    private int _playedStage;
    private bool _introStage;

    public ChallengeMode(ChallengeModeDefinition definition)
        : base(definition, new ProgressData())
    {
    }

    /// <summary>The difficulties at which a challenge or a group is complete.</summary>
    [Flags]
    public enum CompletionFlags
    {
        None = 0,
        Amateur = 1,
        SemiPro = 2,
        Pro = 4,
    }

    /// <summary>Where a completed group's ticket goes; none, no ticket.</summary>
    public IPlayCurrency? Tickets { get; set; }

    /// <summary>
    /// Difficulties 0, 1 and 2 give the bits 1, 2 and 4; a number outside that range maps to
    /// Amateur.
    /// </summary>
    public static CompletionFlags FlagOf(int difficulty) => difficulty switch
    {
        2 => CompletionFlags.Pro,
        1 => CompletionFlags.SemiPro,
        _ => CompletionFlags.Amateur,
    };

    public ChallengeStructure? GetChallengeStructure() => (ChampionshipSettings as ChallengeModeDefinition)?.Challenges;

    public int GetNumberOfGroupsForMode(ChallengeId id) => GetChallengeStructure()?.GetModeData(id.Mode)?.Groups.Count ?? 0;

    public int GetNumberOfChallengesForGroup(ChallengeId id) => GetChallengeStructure()?.GetGroupData(id.Mode, id.Group)?.Challenges.Count ?? 0;

    public bool IsTicketAvailable(ChallengeId id, CompletionFlags flag) =>
        GetChallengeStructure()?.GetGroupData(id.Mode, id.Group) is { } group && group.TicketsAvailable.HasFlag(flag);

    public int GetUnlockedModeStage(int mode) => Progress(mode).GroupUnlocked;

    public int GetLastChallengeMode() => SaveData.LastChallengeMode;

    /// <summary>How many difficulties are complete in a row from Amateur.</summary>
    public int GetCurrentDifficultyForGroup(int mode, int group)
    {
        var completed = GroupProgress(mode, group)?.Completed ?? CompletionFlags.None;
        int count = 0;
        // The bound is needed because FlagOf(3) falls back to Amateur, so a fully completed group
        // would loop forever. Amateur and Pro without SemiPro count as 1.
        while (count < 3 && completed.HasFlag(FlagOf(count)))
        {
            count++;
        }

        return count;
    }

    public int GetNumberCompletedInGroup(int mode, int group, int difficulty) =>
        GroupProgress(mode, group)?.Challenges.Count(flags => flags.HasFlag(FlagOf(difficulty))) ?? 0;

    public bool IsChallengeCompleted(ChallengeId id) =>
        GroupProgress(id.Mode, id.Group) is { } group && id.Challenge < group.Challenges.Count && group.Challenges[id.Challenge].HasFlag(FlagOf(id.Difficulty));

    public void SetCurrentChallengeId(ChallengeId? id)
    {
        _currentChallenge = id;
        _introStage = false;
        // Null clears the selection without saving and keeps the last stage and map; a win then
        // has no challenge to mark.
        if (id is not null)
        {
            _playedStage = id.Challenge;
            SaveData.LastChallengeMode = id.Mode;
            Save();
        }
    }

    public ChallengeId? GetCurrentChallengeId() => _currentChallenge;

    /// <summary>The scenario of the current challenge.</summary>
    public ChallengeData? GetCurrentChallengeData() => _currentChallenge is { } id ? GetChallengeStructure()?.GetChallengeData(id) : null;

    public void SetChampStage(int stage, int mode)
    {
        _playedStage = stage;
        _introStage = false;
        SaveData.LastChallengeMode = mode;
        Save();
    }

    /// <summary>
    /// Leaves the current challenge in place; OnUserMatchEnded tests the introduction flag first,
    /// so winning the introduction does not mark that challenge.
    /// </summary>
    public void SetIntroStage()
    {
        _introStage = true;
        SaveData.PlayedIntro = true;
        Save();
    }

    public bool IsIntro() => _introStage;

    public int GetMatchPlayCount() => 1;

    public int GetHumanTeamId() => 0;

    /// <summary>Marks a won challenge; a draw or a loss, and the introduction match, record nothing.</summary>
    public override bool OnUserMatchEnded(Match? match)
    {
        if (match is null)
        {
            return false;
        }

        if ((ChampionshipManager.Instance?.ActiveChampionship as ChallengeMode ?? this).IsIntro())
        {
            Metrics.LogUsageGoal(UsageGoal.TutorialMatchComplete);
            return true;
        }

        // A missing team or missing rules counts as 0 points; if both sides lack a score the match
        // reads as a draw.
        int yours = match.UserTeam is { } user ? match.Rules?.GetScore(user) ?? 0 : 0;
        int theirs = match.AITeam is { } ai ? match.Rules?.GetScore(ai) ?? 0 : 0;
        if (yours > theirs && _currentChallenge is { } id)
        {
            RecordWin(id);
        }

        return true;
    }

    /// <summary>Marks the challenge won at its difficulty, and the group when that was its last one open.</summary>
    public void RecordWin(ChallengeId id)
    {
        var mode = Progress(id.Mode);
        // Progress lists can be shorter than the authored ones, so both loops fill the gap up to
        // the index: winning challenge 2 first adds entries 0, 1 and 2, and only 2 gets marked.
        while (mode.Groups.Count <= id.Group)
        {
            mode.Groups.Add(new ChallengeGroupData());
        }

        var group = mode.Groups[id.Group];
        while (group.Challenges.Count <= id.Challenge)
        {
            group.Challenges.Add(CompletionFlags.None);
        }

        var flag = FlagOf(id.Difficulty);
        group.Challenges[id.Challenge] |= flag;
        // Returning when the group already has the flag keeps a replayed challenge from awarding
        // the ticket again, so the flag may be set only after this test.
        if (group.Completed.HasFlag(flag) || !IsGroupComplete(id, group, flag))
        {
            return;
        }

        if (IsTicketAvailable(id, flag))
        {
            Tickets?.Award(1);
        }

        group.Completed |= flag;
        // Completion at any difficulty can open the next group, and replaying an earlier group
        // does not move the mark back. With three groups, completing group 2 sets 3, one past the
        // last index.
        if (mode.GroupUnlocked <= id.Group && mode.GroupUnlocked < GetNumberOfGroupsForMode(id))
        {
            mode.GroupUnlocked = id.Group + 1;
        }
    }

    /// <summary>
    /// The authored count decides, so a saved list shorter than it means the group is not complete.
    /// </summary>
    private bool IsGroupComplete(ChallengeId id, ChallengeGroupData group, CompletionFlags flag) =>
        Enumerable.Range(0, GetNumberOfChallengesForGroup(id)).All(i => i < group.Challenges.Count && group.Challenges[i].HasFlag(flag));

    /// <summary>
    /// 1 is the southern map; any other number reads the northern one.
    /// </summary>
    private ChallengeModeData Progress(int mode) => mode == 1 ? SaveData.Southern : SaveData.Northern;

    private ChallengeGroupData? GroupProgress(int mode, int group) =>
        group >= 0 && group < Progress(mode).Groups.Count ? Progress(mode).Groups[group] : null;
}
