using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>A component attached to a generated match or director that serves it.</summary>
public abstract class Responder<T> : Component
    where T : class
{
    /// <summary>The match or director it serves (named apart from the engine object it sits on).</summary>
    public T? Target { get; set; }

    public virtual void Initialize()
    {
    }
}
