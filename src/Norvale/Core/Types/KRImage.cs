namespace Norvale.Core.Types;

/// <summary>A native RGBA image.</summary>
internal sealed class KRImage(nint ptr, bool releaseOnFinalize) : KRObject(ptr, releaseOnFinalize);
