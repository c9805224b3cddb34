namespace SixthTackle.Game.Matches.Skills.Tackling;

/// <summary>Owns a player on the ground for any reason other than being tackled, until he may get up.</summary>
public sealed class TackleGetUpEventHandler : GetUpHandler
{
    protected override bool LiesFirst => false;

    protected override bool CopiesReferencePlayer => true;
}
