using System.Numerics;
using SixthTackle.Engine.Animation;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Matches.Skills.SetPieces;

namespace SixthTackle.Matches.Tests.Skills;

public sealed class SetPieceActionTests
{
    // Each kind owns three slots; the remainder of the variant keeps its sign.
    [Theory]
    [InlineData(KickEvent.KickType.Placed, 0, 15)]
    [InlineData(KickEvent.KickType.Placed, 5, 17)]
    [InlineData(KickEvent.KickType.Box, 4, 13)]
    [InlineData(KickEvent.KickType.Box, -1, 11)]
    public void TheSetUpSlotIsTheKindTimesThreePlusTheVariant(KickEvent.KickType kind, int variant, int slot) =>
        Assert.Equal(slot, KickSetupAction.Slot(kind, variant));

    [Fact]
    public void ASkipRaisesTheSkipInputAndSettingTheValuesAgainLowersIt()
    {
        var action = new KickSetupAction { KickType = KickEvent.KickType.Placed };
        action.Skip();
        Assert.Equal(1f, action.ActionX);
        action.SetActionValues();
        Assert.Equal(0f, action.ActionX);
        Assert.Equal(15, action.ActionInt);
    }

    // A bound forward's pose is his slot, and the clip runs at the scrum's drive in his side's direction.
    [Fact]
    public void ABoundForwardPlaysHisSlotAtTheScrumsPaceInHisSidesDirection()
    {
        using var s = new SetPieceScene();
        s.Game.TransitionToState(Match.MatchState.Stopped);
        s.Game.SetupRestartOfPlayState(Match.MatchState.Scrum, Vector2.Zero, s.Match.Home);
        var scrum = s.Game.CurrentBreakdown!;
        var forward = s.Skill.AwayPlayer(0);
        scrum.AllocatePlayerToBreakdown(s.Skill.AwayPlayer(1));
        scrum.AllocatePlayerToBreakdown(forward);
        scrum.EnsureEngagingPlayer(forward);
        scrum.CurrentSpeed = 1.5f;
        s.Skill.Run(forward, new ScrumBindTask());
        s.Match.Run(3);

        var animator = forward.GetComponent<Animator>()!;
        Assert.True(forward.PlayerStateManager!.IsActingSpecific(ScrumBindTask.kActionName));
        Assert.Equal(scrum.GetPlayerIndex(forward), animator.GetInteger(AnimatorHash.Of("ActionInt")));
        Assert.Equal(1.5f * forward.Team!.TeamHeading.Y, animator.GetFloat(AnimatorHash.Of("ActionSpeedMultiplier")), 3);
    }
}
