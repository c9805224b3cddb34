using System.Numerics;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>A knock-on being played on: who, where, and when in scaled engine seconds.</summary>
public sealed class KnockOn
{
    public Player? KnockOnPlayer;

    public Vector2 KnockOnPosition;

    public float MatchRealTime;
}
