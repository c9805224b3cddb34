using System.Text.Json.Serialization;

namespace SixthTackle.Engine.Storage;

/// <summary>Hands every serialiser call inside one write or read the same <see cref="SharedReferences"/>.</summary>
internal sealed class SharedReferenceHandler : ReferenceHandler
{
    [ThreadStatic]
    private static SharedReferences? t_active;

    public override ReferenceResolver CreateResolver() => t_active ?? new SharedReferences();

    /// <summary>Starts one whole write or read; disposing it restores the one it interrupted.</summary>
    public static Scope Begin() => new(t_active);

    /// <summary>One whole write or read.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly SharedReferences? _previous;

        public Scope(SharedReferences? previous)
        {
            _previous = previous;
            t_active = new SharedReferences();
        }

        public void Dispose() => t_active = _previous;
    }
}
