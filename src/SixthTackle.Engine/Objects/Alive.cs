using System.Diagnostics.CodeAnalysis;

namespace SixthTackle.Engine.Objects;

/// <summary>
/// The one way to ask whether an object may still be used: a destroyed object reads as absent,
/// exactly like null.
/// </summary>
public static class Alive
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is not null && !component.IsDestroyed;

    /// <summary>The object itself, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;
}
