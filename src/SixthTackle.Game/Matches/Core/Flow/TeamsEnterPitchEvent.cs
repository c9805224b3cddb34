using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Flow;

/// <summary>The teams entering the pitch, home then away.</summary>
public sealed class TeamsEnterPitchEvent : ListenerList<Team?, Team?>
{
}
