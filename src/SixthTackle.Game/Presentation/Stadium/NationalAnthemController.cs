using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Presentation.Stadium;

/// <summary>Where the teams line up for the anthems.</summary>
public sealed class NationalAnthemController : Component
{
    public const int kNumberPlayersInAnthemLineup = 15;

    public float GapBetweenTeams { get; set; } = 3.82f;

    public float GapBetweenPlayers { get; set; } = 0.75f;

    public float WaitingDistance { get; set; } = 3f;
}
