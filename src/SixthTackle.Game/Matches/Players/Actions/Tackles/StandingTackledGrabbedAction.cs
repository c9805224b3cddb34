using System.Numerics;
using SixthTackle.Engine.Maths;

namespace SixthTackle.Game.Matches.Players;

/// <summary>The carrier held in a standing tackle by the players who grabbed him.</summary>
public sealed class StandingTackledGrabbedAction : PlayerAction
{
    public const string kActionName = "Standing Tackled Grabbed";

    /// <summary>The tacklers holding him, in grab order.</summary>
    public List<Player> GrabbingPlayers { get; } = [];

    /// <summary>+1 when held from the front.</summary>
    public override void BeginAction()
    {
        if (GrabbingPlayers.Count > 0 && Player is { } carrier)
        {
            ActionX = 0f;
            ActionY = Vector3.Dot(MathsX.Normalised(carrier.Transform.Forward), MathsX.Normalised(GrabbingPlayers[0].Transform.Position - carrier.Transform.Position));
        }

        base.BeginAction();
    }
}
