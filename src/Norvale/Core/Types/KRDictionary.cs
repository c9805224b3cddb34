namespace Norvale.Core.Types;

/// <summary>A native dictionary, only ever wrapped.</summary>
internal sealed class KRDictionary(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize);
