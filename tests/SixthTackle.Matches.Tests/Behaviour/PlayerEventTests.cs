/*
 * Covers copying and validity of player events: a clone must be a separate object of the same
 * runtime type with equal fields, and an event counts as defined only once it has a name. The
 * sample list feeds the copy theory, and the kick test shows which part of an event a clone still
 * shares with its source.
 */
using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Players;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class PlayerEventTests
{
    /// <summary>
    /// Samples need values that differ from the defaults: a field left at its default compares
    /// equal even if cloning drops it.
    /// </summary>
    public static TheoryData<BaseEvent> Subtypes() =>
    [
        new CatchPassEvent { EventName = "CatchPass", PassQuality = 0.7f, FromOffload = true },
        new DodgeToDirectionEvent { EventName = "DodgeDirection", Direction = DodgeAction.Direction.Right },
        new PassToDirectionEvent { EventName = "PassDirection", Direction = PassAction.Direction.Right, Length = PassAction.PassLength.Long },
        new TackleGetUpEvent { EventName = "TackleGetUp", Fast = true },
        new KickEvent { EventName = "Kick", Type = KickEvent.KickType.Box, Variant = 2, InitialPosition = new Vector2(3f, -4f) },
        new MoveViaWaypointsEvent
        {
            EventName = "MoveViaWaypoints",
            WayPoints = [new Vector2(1f, 2f)],
            HasFinalFacingDirection = true,
            FinalFacingDirection = new Vector2(-1f, 0f),
            Destination = DirectorPlayerDestination.AnthemLineup,
        },
    ];

    [Theory]
    [MemberData(nameof(Subtypes))]
    public void ACopyIsANewEventOfTheSameKindWithEveryFieldOfItsKind(BaseEvent source)
    {
        source.ReferenceTime = 1.5f;
        var copy = source.Clone();

        Assert.NotSame(source, copy);
        Assert.IsType(source.GetType(), copy);
        // Equivalence goes by value, so a list or variable shared by both events passes just as a
        // duplicated one would.
        Assert.Equivalent(source, copy, strict: true);
        Assert.Null(copy.ReferencePosition);
    }

    [Fact]
    public void AKickCopySharesItsAimVariablesButNotItsType()
    {
        var source = new KickEvent { EventName = "Kick", Type = KickEvent.KickType.Grubber };
        var copy = source.Clone();

        // Both events hold the same angle variable, so 270 written through the copy shows in the
        // source, while the type is stored per event.
        copy.PitchAngle.Value = 270f;
        copy.Type = KickEvent.KickType.Placed;

        Assert.Equal(270f, source.PitchAngle.Value);
        Assert.Equal(45f, new KickEvent().ProjectileAngle.Value);
        Assert.Equal(KickEvent.KickType.Grubber, source.Type);
    }

    [Fact]
    public void AnEmptyNameIsNoEvent()
    {
        Assert.False(BaseEvent.IsDefinedEvent(new BaseEvent()));
        Assert.False(BaseEvent.IsDefinedEvent(null));
        Assert.True(BaseEvent.IsDefinedEvent(new BaseEvent { EventName = "Kick" }));
    }
}
