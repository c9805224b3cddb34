namespace SixthTackle.Game.Competitions.Modes.Challenges;

/// <summary>One challenge at one difficulty: its map, group, place in the group and difficulty.</summary>
public class ChallengeId
{
    public int Mode;
    public int Group;
    public int Challenge;

    /// <summary>0..2.</summary>
    public int Difficulty;

    public ChallengeId()
    {
    }

    public ChallengeId(ChallengeId other)
        : this(other.Mode, other.Group, other.Challenge, other.Difficulty)
    {
    }

    public ChallengeId(int mode, int group, int challenge, int difficulty) => (Mode, Group, Challenge, Difficulty) = (mode, group, challenge, difficulty);

    public ChallengeId Clone() => new(this);

    /// <summary>One int for the usage reports: the mode in the top byte, then group, challenge and difficulty a byte each.</summary>
    public int GetPackedId() => (Mode << 24) | ((Group & 0xFF) << 16) | ((Challenge & 0xFF) << 8) | (Difficulty & 0xFF);
}
