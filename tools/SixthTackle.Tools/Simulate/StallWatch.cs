using SixthTackle.Engine.Timing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Tools.Simulate;

/// <summary>
/// Notices a match that has stopped moving on: 20 s of play with no message, no change of state and no change
/// of carrier. Each stall is counted once, and the trees' running branches are handed on to show where it hangs.
/// </summary>
public sealed class StallWatch
{
    public const float kStallSeconds = 20f;

    private readonly Match _match;
    private float _quietSeconds;
    private Player? _carrier;

    public StallWatch(Match match)
    {
        _match = match;
        match.OnMatchStateChanged.Add(_ => Stir());
        match.Messenger?.OnMatchMessage.Add(OnMessage);
    }

    public int Stalls { get; private set; }

    /// <summary>Called once a frame of play; true in the frame that a stall is noticed.</summary>
    public bool Sample(float frameSeconds = FrameClock.kFrameSeconds)
    {
        var carrier = _match.Ball?.PossessionPlayer;
        if (carrier != _carrier)
        {
            _carrier = carrier;
            Stir();
            return false;
        }

        _quietSeconds += frameSeconds;
        if (_quietSeconds < kStallSeconds)
        {
            return false;
        }

        Stalls++;
        Stir();
        return true;
    }

    private void OnMessage(BaseMessage message) => Stir();

    private void Stir() => _quietSeconds = 0f;
}
