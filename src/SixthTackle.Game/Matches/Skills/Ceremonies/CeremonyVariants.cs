using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Skills.Ceremonies;

/// <summary>Draws a ceremony's variant for one player: any of a list, the first of the kind when the list is empty.</summary>
public static class CeremonyVariants
{
    public static T Pick<T>(T[] choices, RandomSource random)
        where T : struct, Enum =>
        choices.Length == 0 ? default : choices[random.Range(0, choices.Length)];
}
