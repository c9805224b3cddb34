namespace SixthTackle.Game.Matches.Skills.Passing;

// The passes out of the back of a breakdown differ only in the clip they play.

/// <summary>A pass to a player from the back of a maul.</summary>
public sealed class PassToPlayerFromMaulTask : PassToPlayerTask
{
    public override string ActionName => "Maul Pass";
}

/// <summary>A pass to a player from the back of a ruck.</summary>
public sealed class PassToPlayerFromRuckTask : PassToPlayerTask
{
    public override string ActionName => "Ruck Pass";
}

/// <summary>A pass to a player from the back of a scrum.</summary>
public sealed class PassToPlayerFromScrumTask : PassToPlayerTask
{
    public override string ActionName => "Scrum Pass";
}

/// <summary>A pass to a side from the back of a maul.</summary>
public sealed class PassToDirectionFromMaulTask : PassToDirectionTask
{
    public override string ActionName => "Maul Pass";
}

/// <summary>A pass to a side from the back of a ruck.</summary>
public sealed class PassToDirectionFromRuckTask : PassToDirectionTask
{
    public override string ActionName => "Ruck Pass";
}

/// <summary>A pass to a side from the back of a scrum.</summary>
public sealed class PassToDirectionFromScrumTask : PassToDirectionTask
{
    public override string ActionName => "Scrum Pass";
}
