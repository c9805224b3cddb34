using System.Numerics;
using SixthTackle.Game.Matches.Behaviour;
using SixthTackle.Game.Matches.Behaviour.Builders;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Matches.Tests.Core;

namespace SixthTackle.Matches.Tests.Behaviour;

public sealed class KickBuilderTests : IDisposable
{
    private readonly MatchFixture _fixture = new();
    private readonly Match _match;
    private readonly Player _kicker;

    public KickBuilderTests()
    {
        _match = _fixture.StartMatch(MatchFixture.MakeSetup()).Match!;
        _kicker = _match.HomeTeam!.ActivePlayerList[0];
        _match.Ball!.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
    }

    public void Dispose() => _fixture.Dispose();

    private float MaximumSpeed => _kicker.PlayerLimits.Kicking.GetMaximumKickSpeed(_kicker.PlayerStats!, _kicker.RelativePitchPosition.Y);

    [Fact]
    public void AKickAtTheBallsOwnSpotHasNoSpeedAndNoAngle()
    {
        var kick = Fill(new AimedKick { Ball = _match.Ball!, AdditionalRange = 5f }, _match.Ball!.PitchPosition);

        Assert.Equal((0f, 0f), (kick.Velocity.Value, kick.PitchAngle.Value));
    }

    [Theory]
    [InlineData(false, AimedKick.KickType.AimedKick, false)]
    [InlineData(true, AimedKick.KickType.AimedKick, true)]
    [InlineData(false, AimedKick.KickType.ConversionKick, true)]
    public void OnlyAnUncorrectedAimedKickMayAskForMoreThanTheKickerHas(bool correctForWind, AimedKick.KickType kind, bool withinMaximum)
    {
        var kick = Fill(new AimedKick { Ball = _match.Ball!, CorrectForWind = correctForWind, KickToExecute = kind }, new Vector2(3f, 90f));

        Assert.Equal(withinMaximum, kick.Velocity.Value <= MaximumSpeed + 1e-4f);
        if (kind == AimedKick.KickType.ConversionKick)
        {
            Assert.Equal(MaximumSpeed, kick.Velocity.Value, 4);
        }
    }

    private KickEvent Fill(AimedKick aim, Vector2 target)
    {
        var kick = new KickEvent { EventName = "Kick" };
        aim.Fill(kick, _kicker, target);
        return kick;
    }
}
