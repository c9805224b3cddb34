/*
 * Picks random elements from arrays, lists, argument lists and enums. Each pick draws its index
 * through PickIndex, which throws on an empty source.
 */
using System.Collections;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Uniform picks with the game's random source. Picking from nothing is a fault of the caller.</summary>
public static class RandomExtensions
{
    public static T RandomPick<T>(this T[] items) => items[PickIndex(items.Length)];

    public static T RandomPick<T>(this List<T> items) => items[PickIndex(items.Count)];

    public static object? RandomPick(this Array items) => items.GetValue(PickIndex(items.Length));

    public static T RandomPickParams<T>(params T[] values) => values.RandomPick();

    public static T RandomPickEnumValue<T>()
        where T : struct, Enum => EnumValues<T>.All.RandomPick();

    /// <summary>
    /// The upper bound is exclusive, so count 3 yields 0, 1 or 2.
    /// </summary>
    private static int PickIndex(int count) =>
        count > 0 ? GameRandom.Range(0, count) : throw new InvalidOperationException("There is nothing to pick from.");

    private static class EnumValues<T>
        where T : struct, Enum
    {
        /// <summary>
        /// Filled once per enum type, so repeated picks do not query the enum again.
        /// </summary>
        public static readonly T[] All = Enum.GetValues<T>();
    }
}
