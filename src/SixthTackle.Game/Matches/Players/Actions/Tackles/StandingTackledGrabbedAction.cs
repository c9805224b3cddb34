using System.Numerics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Timing;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The carrier held in a standing tackle by the players who grabbed him.</summary>
public sealed class StandingTackledGrabbedAction : PlayerAction
{
    public const string kActionName = "Standing Tackled Grabbed";

    private float _heldSince;

    /// <summary>The tacklers holding him, in grab order.</summary>
    public List<Player> GrabbingPlayers { get; } = [];

    /// <summary>Scaled seconds since he was grabbed, while the hold lasts; zero once he is out of it.</summary>
    public float HeldSeconds => IsActionActive() ? Time.TimeSinceStart - _heldSince : 0f;

    /// <summary>Wrapped up by at least one tackler; only opponents are ever listed.</summary>
    public bool IsHeld => IsActionActive() && GrabbingPlayers.Count > 0;

    /// <summary>+1 when held from the front.</summary>
    public override void BeginAction()
    {
        if (!IsActionActive())
        {
            _heldSince = Time.TimeSinceStart;
        }

        if (GrabbingPlayers.Count > 0 && Player is { } carrier)
        {
            ActionX = 0f;
            ActionY = Vector3.Dot(MathsX.Normalised(carrier.Transform.Forward), MathsX.Normalised(GrabbingPlayers[0].Transform.Position - carrier.Transform.Position));
        }

        base.BeginAction();
    }
}
