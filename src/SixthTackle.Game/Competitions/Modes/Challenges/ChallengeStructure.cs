/*
 * Holds the authored challenges as nested lists and looks them up by index. GetChallengeData goes
 * through GetGroupData, and that through GetModeData, so an index out of range at any level gives
 * null instead of throwing. Saved progress in ChallengeMode uses the same indexes, so reordering
 * or inserting groups or challenges would attach existing wins to different ones.
 */
using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>The authored challenges: two maps, each of groups of challenges.</summary>
public class ChallengeStructure : SettingsAsset
{
    public enum ModeType
    {
        /// <summary>
        /// The values are indexes into Modes, and ChallengeMode picks a map's saved progress by the
        /// same numbers.
        /// </summary>
        Northern = 0,
        Southern = 1,
    }

    public enum SmallMapType
    {
        Australia = 0,
        England = 1,
        World = 2,
        Pacific = 3,
        Europe = 4,
    }

    public enum LargeMapType
    {
        Australia = 0,
        England = 1,
        AustraliaNewZealand = 2,
        EnglandFrance = 3,
        PacificIslands = 4,
        World = 5,
        Pacific = 6,
        Europe = 7,
    }

    /// <summary>Where a map marker's label sits.</summary>
    public enum OffsetDirection
    {
        NorthEast = 0,
        SouthEast = 1,
        SouthWest = 2,
        NorthWest = 3,
    }

    /// <summary>By mode.</summary>
    public List<ChallengeModeData> Modes = [];

    public ChallengeModeData? GetModeData(int mode) => mode >= 0 && mode < Modes.Count ? Modes[mode] : null;

    public ChallengeGroupData? GetGroupData(int mode, int group) =>
        GetModeData(mode) is { } data && group >= 0 && group < data.Groups.Count ? data.Groups[group] : null;

    public ChallengeData? GetChallengeData(ChallengeId id) =>
        GetGroupData(id.Mode, id.Group) is { } group && id.Challenge >= 0 && id.Challenge < group.Challenges.Count ? group.Challenges[id.Challenge] : null;

    /// <summary>The groups of one map.</summary>
    public class ChallengeModeData
    {
        public List<ChallengeGroupData> Groups = [];
    }

    /// <summary>A group of challenges, the maps it is shown on, and the difficulties that award a ticket.</summary>
    public class ChallengeGroupData
    {
        /// <summary>A term.</summary>
        public string Title = "";
        public SmallMapType ButtonMap;
        public LargeMapType SelectionScreenMap;
        /// <summary>
        /// All three difficulties award by default; clearing a flag withholds the ticket but does
        /// not stop the group from being completed.
        /// </summary>
        public ChallengeMode.CompletionFlags TicketsAvailable = ChallengeMode.CompletionFlags.Amateur | ChallengeMode.CompletionFlags.SemiPro | ChallengeMode.CompletionFlags.Pro;
        public List<ChallengeData> Challenges = [];
        public List<OffsetDirection> MarkerHints = [];

        /// <summary>
        /// Shifting 1 by the difficulty gives its completion flag: difficulty 2 gives 4, which is
        /// Pro.
        /// </summary>
        public bool IsTicketAvailable(int difficulty) => ((int)TicketsAvailable & (1 << difficulty)) != 0;
    }
}
