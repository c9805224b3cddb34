namespace SixthTackle.Engine.Timing;

/// <summary>How often the run's host draws. Game frames keep their fixed length whatever it is.</summary>
public sealed class ApplicationSettings
{
    /// <summary>Drawings a second the host aims at; 0 or less draws as often as the display allows.</summary>
    public int TargetFrameRate { get; set; } = -1;
}
