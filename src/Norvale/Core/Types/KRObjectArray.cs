namespace Norvale.Core.Types;

/// <summary>A native array of objects, only ever wrapped.</summary>
internal sealed class KRObjectArray(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize);
