namespace SixthTackle.Game.Matches.Skills.Kicking;

/// <summary>A kick from the back of a maul.</summary>
public sealed class KickFromMaulTask : KickTask
{
    public override string ActionName => "Maul Kick";
}

/// <summary>A kick from the back of a ruck.</summary>
public sealed class KickFromRuckTask : KickTask
{
    public override string ActionName => "Ruck Kick";
}

/// <summary>A kick from the back of a scrum.</summary>
public sealed class KickFromScrumTask : KickTask
{
    public override string ActionName => "Scrum Kick";
}
