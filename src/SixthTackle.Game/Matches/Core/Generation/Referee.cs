using SixthTackle.Engine.Objects;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Game.Matches.Core.Generation;

/// <summary>The match referee: an official on the pitch whose calls the rules tree makes.</summary>
public sealed class Referee : Component
{
    public Match? Match { get; set; }

    /// <summary>His calls, heard from where he stands.</summary>
    public PlayerAudio? PlayerAudio { get; private set; }

    protected override void OnCreate() => PlayerAudio = GetComponent<PlayerAudio>();
}
