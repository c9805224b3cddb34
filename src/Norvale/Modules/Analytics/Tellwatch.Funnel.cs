using Norvale.Core.Types;
using NativeTellwatch = Norvale.Native.Analytics.Tellwatch;

namespace Norvale.Modules.Analytics;

/// <summary>Runs of steps and snapshots of the user's data.</summary>
public static partial class Tellwatch
{
    /// <summary>A funnel from its start to its one end; a funnel dropped without ending logs no end.</summary>
    public sealed class Funnel : IDisposable
    {
        private NativeUTF8String? _funnelName;
        private bool _disposed;

        internal Funnel(string? funnelName)
        {
            _funnelName = new NativeUTF8String(funnelName);
            NativeTellwatch.jwTellwatch_logFunnelStart(_funnelName);
        }

        public void LogStep(string? stepName, int stepIndex, string? metaData)
        {
            using NativeUTF8String step = new(stepName), meta = new(metaData);
            NativeTellwatch.jwTellwatch_logFunnelStep(_funnelName, step, stepIndex, meta);
        }

        public void LogEnd()
        {
            if (_funnelName is { } name)
            {
                NativeTellwatch.jwTellwatch_logFunnelEnd(name);
                name.Dispose();
                _funnelName = null;
            }

            _disposed = true;
        }

        public void Dispose()
        {
            if (!_disposed)
            {
                LogEnd();
            }
        }
    }

    /// <summary>The one open snapshot of user data: the library holds one at a time.</summary>
    public sealed class Snapshot : IDisposable
    {
        private bool _disposed;

        internal Snapshot(int userProgress) => NativeTellwatch.jwTellwatch_snapshotUserDataStart(userProgress);

        public void SetData(string? dataName, float value)
        {
            using var name = new NativeUTF8String(dataName);
            NativeTellwatch.jwTellwatch_snapshotUserDataValue(name, value);
        }

        public void End()
        {
            if (!_disposed)
            {
                NativeTellwatch.jwTellwatch_snapshotUserDataEnd();
                _disposed = true;
            }
        }

        public void Dispose() => End();
    }
}
