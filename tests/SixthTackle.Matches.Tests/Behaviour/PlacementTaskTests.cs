/*
 * Checks that placing a player, reading him back and setting his velocity agree on which frame of
 * reference their values are in. Each test ticks SetPosition first and then reads the player's
 * motion directly, or through GetPosition, with no frames run in between by the test itself. The
 * player comes from the side attacking −y, where a team-relative value and a pitch value have
 * opposite signs.
 */
using System.Numerics;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Movement;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

/// <summary>The leaves that place a player, read him back and set his velocity, on the side attacking −y.</summary>
public sealed class PlacementTaskTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Player _player;

    public PlacementTaskTests()
    {
        var match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        // Either side may be the one attacking −y, so it is looked up by its heading. On the other
        // side a team-relative value would equal the pitch value, and a missing turn would go
        // unnoticed.
        var team = match.HomeTeam!.TeamHeading.Y < 0f ? match.HomeTeam : match.AwayTeam!;
        _player = team.ActivePlayerList[0];
    }

    public void Dispose() => _fixture.Dispose();

    // The event's position and direction win over the leaf's own, and team-relative values are turned for the side.
    [Theory]
    [InlineData(true, -3f, -10f, -1f)]
    [InlineData(false, 3f, 10f, 1f)]
    public void APlacementTakesTheEventsSpotAndIsReadBackInTheSameFrame(bool teamPosition, float x, float y, float facingY)
    {
        var placing = new BaseEvent { EventName = "ResetPlayer", ReferencePosition = new Vector2(3f, 10f), ReferenceDirection = new Vector2(0f, 1f) };
        // The leaf's own Position of (-20, 0) is a decoy that must lose to the event's (3, 10).
        // Team-relative, that spot becomes (-3, -10) on the pitch, and the facing of +1 becomes
        // −1.
        TaskRunner.Tick(_fixture.Host, new SetPosition { Player = _player, BaseEvent = placing, Position = new Vector2(-20f, 0f), TeamPosition = teamPosition });

        Assert.Equal(new Vector2(x, y), _player.PitchPosition);
        Assert.Equal(facingY, _player.PlayerMotion!.CurrentFacing.Y, 4);

        var position = new SharedVector2();
        var heading = new SharedVector2();
        TaskRunner.Tick(_fixture.Host, new GetPosition { Player = _player, Position = position, Heading = heading, TeamPosition = teamPosition });
        // Writing and reading with the same TeamPosition must cancel out, so both cases expect the
        // event's own (3, 10) and a heading of +1.
        Assert.Equal(new Vector2(3f, 10f), position.Value);
        Assert.Equal(1f, heading.Value.Y, 4);
    }

    [Theory]
    [InlineData(true, -2f)]
    [InlineData(false, 2f)]
    public void ALocalVelocityIsAlongHisFacingAndAPitchOneAlongThePitch(bool local, float pitchY)
    {
        // He is turned to face −y, so 2 along his facing is −2 on the pitch, while a pitch
        // velocity of 2 stays +2. Facing +y, the two cases would give the same result.
        TaskRunner.Tick(_fixture.Host, new SetPosition { Player = _player, Position = Vector2.Zero, Heading = new Vector2(0f, -1f) });
        var motion = _player.PlayerMotion!;
        motion.MaintainCurrentVelocity = true;

        var set = new SetVelocity { Player = _player, Velocity = new Vector2(0f, 2f), LocalVelocity = local };
        TaskRunner.Tick(_fixture.Host, set);

        Assert.Equal(pitchY, motion.CurrentPitchVelocity.Y, 3);
        Assert.Equal(0f, motion.CurrentPitchVelocity.X, 3);
    }
}
