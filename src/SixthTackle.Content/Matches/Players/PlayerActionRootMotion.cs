namespace SixthTackle.Content.Matches.Players;

/// <summary>Whose movement moves the player while an action plays.</summary>
public enum PlayerActionRootMotion
{
    /// <summary>His motion keeps its own choice from his velocity.</summary>
    Inherit,

    /// <summary>The clips' root displacement is made from his motion, so a held action stays on its spot.</summary>
    Fake,

    /// <summary>The clips' own root displacement moves him.</summary>
    Real,

    /// <summary>The action leaves his motion's mode as it was, for ceremonies that begin where he stands.</summary>
    Unchanged,
}
