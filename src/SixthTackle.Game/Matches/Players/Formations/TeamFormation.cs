using SixthTackle.Engine.Assets;

namespace SixthTackle.Game.Matches.Players;

/// <summary>A side's shape: a straight front line and arc support lines, in the order slots are built and partners sought.</summary>
public sealed class TeamFormation : SettingsAsset
{
    public TeamFrontLine FrontLine { get; init; } = new();

    public TeamArcLine[] SupportLines { get; init; } = [];

    /// <summary>A run-time copy with lines of its own: the slot lists and query cache live in the lines, so teams must not share them.</summary>
    public TeamFormation CopyForTeam() => new()
    {
        Name = Name,
        FrontLine = new TeamFrontLine { LineType = FrontLine.LineType, Length = FrontLine.Length, BackOffset = FrontLine.BackOffset, Spacing = FrontLine.Spacing },
        SupportLines = Array.ConvertAll(SupportLines, line => new TeamArcLine
        {
            LineType = line.LineType,
            LineZones = line.LineZones,
            BackOffset = line.BackOffset,
            StartRadius = line.StartRadius,
            Spacing = line.Spacing,
            Power = line.Power,
        }),
    };
}
