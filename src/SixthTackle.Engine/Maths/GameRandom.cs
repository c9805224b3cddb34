using System.Numerics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Maths;

/// <summary>The running world's random source for game logic. What is only drawn or heard uses <see cref="World.CosmeticRandom"/>.</summary>
public static class GameRandom
{
    private static RandomSource Source => World.Current.Random;

    public static float Value => Source.Value;

    public static float Range(float min, float max) => Source.Range(min, max);

    public static int Range(int min, int max) => Source.Range(min, max);

    public static bool Chance(float probability) => Source.Chance(probability);

    public static Vector2 InsideUnitCircle() => Source.InsideUnitCircle();
}
