namespace SixthTackle.Game.Presentation.Characters.Modelling;

/// <summary>
/// Reads back what the numbers in head and hair names stand for. Heads: 1 clean-shaven, then short beards,
/// then long ones, one per hair colour. Hair: 0 none, then each style in every colour of the face group.
/// </summary>
public static class HeadNumbers
{
    public static int HairColours(int group) => group == 1 ? 2 : 4;

    /// <summary>Beard depth in metres and its colour.</summary>
    public static (float Depth, int Colour) Beard(int group, int number)
    {
        int colours = HairColours(group);
        int shortStart = 2, longStart = group == 1 ? 4 : 6;
        if (number >= longStart && number < longStart + colours)
        {
            return (0.012f, number - longStart);
        }

        if (number >= shortStart && number < shortStart + colours)
        {
            return (0.004f, number - shortStart);
        }

        return (0f, 0);
    }

    /// <summary>Hair style (0 none, then 1 to 4) and colour.</summary>
    public static (int Style, int Colour) Hair(int group, int number)
    {
        if (number <= 0)
        {
            return (0, 0);
        }

        int colours = HairColours(group);
        return ((((number - 1) / colours) % 4) + 1, (number - 1) % colours);
    }
}
