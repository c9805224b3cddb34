/*
 * Carries the command line's choices from ProgramCommand.Read to GameStart.Run, fixed once built.
 */
using SixthTackle.Content.FrontEnd;

namespace SixthTackle.Startup;

/// <summary>What the command line asked for.</summary>
public sealed record GameOptions
{
    public string? DataDirectory { get; init; }

    public string Scene { get; init; } = FrontEndScenes.kFirstScene;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    /// <summary>
    /// Null makes GameStart.Play seed the world with the process id.
    /// </summary>
    public ulong? Seed { get; init; }
}
