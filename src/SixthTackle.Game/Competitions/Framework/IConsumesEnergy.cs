namespace SixthTackle.Game.Competitions.Framework;

/// <summary>Marks a competition whose matches cost energy rather than a ticket (the career, the challenges).</summary>
public interface IConsumesEnergy
{
}
