namespace Norvale.Core;

/// <summary>The process-lifetime guard of the runtime.</summary>
public static partial class PluginInterface
{
    /// <summary>
    /// Tears the library down when the process ends. The runtime runs no finalisers at exit, so the
    /// guard listens for the process's exit instead; a quit that already tore down is not repeated.
    /// </summary>
    public sealed class Finalizer
    {
        internal Finalizer() => AppDomain.CurrentDomain.ProcessExit += static (_, _) => EnsureDestroy();
    }
}
