using System.Numerics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>An advantage being played: to whom, from where, and since when in scaled engine seconds.</summary>
public sealed class Advantage
{
    public Team? AdvantageTeam;

    public Vector2 AdvantagePosition;

    public float MatchRealTime;
}
