namespace SixthTackle.Content;

/// <summary>The words the team files use for a team's kind, and the values the team records hold.</summary>
public static class TeamTypes
{
    private static readonly string[] s_words = ["International", "Club", "State"];

    public static int? ValueOf(string word)
    {
        int index = Array.IndexOf(s_words, word);
        return index < 0 ? null : index;
    }
}
