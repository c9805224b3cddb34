namespace Norvalink.Saves;

/// <summary>Why a data folder could not be claimed.</summary>
public enum FolderProblem
{
    None,

    /// <summary>Another process holds it: a second copy of the game.</summary>
    InUse,

    /// <summary>It is on a read-only disk or may not be written.</summary>
    ReadOnly,

    DiskFull,

    /// <summary>A file, a link to nothing or a loop of links is where the folder, or one above it, should be.</summary>
    NotAFolder,

    /// <summary>Its path, or a name in it, is longer than the system allows.</summary>
    TooLong,

    /// <summary>Anything else the system refused.</summary>
    Unusable,
}
