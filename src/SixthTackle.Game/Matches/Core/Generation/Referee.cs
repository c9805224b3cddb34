using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>The match referee: an official on the pitch whose calls the rules tree makes.</summary>
public sealed class Referee : Component
{
    public Match? Match { get; set; }
}
