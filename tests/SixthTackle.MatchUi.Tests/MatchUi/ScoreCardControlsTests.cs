using System.Numerics;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Game.Matches.Core.Messages;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>The match controls and the card that goes up after a score.</summary>
public sealed class ScoreCardControlsTests
{
    // The user's carrier, put over the line with nobody near, grounds the ball: the ball leaves his hands, nobody is
    // the user's any more and the try card goes up. The buttons his side last had and their hint are still switched
    // on, but none is drawn while the card is up, and they are drawn again once it is down.
    [Fact]
    public void No_button_or_hint_is_drawn_while_a_try_card_is_up()
    {
        using var run = new MatchUiRun();
        var match = InOpenPlayWithTheBall(run);
        var carrier = match.Ball!.PossessionPlayer!;
        Assert.Same(match.UserTeam, carrier.Team);
        float tryLine = match.Director!.Pitch!.TryLineOffset * carrier.Team!.TeamHeading.Y;
        carrier.Transform.LocalPosition = new Vector3(5f, 0f, tryLine * 1.04f);
        foreach (var defender in carrier.Team.OpposingTeam!.ActivePlayerList)
        {
            defender.Transform.LocalPosition = new Vector3(defender.PitchPosition.X, 0f, 0f);
        }

        var card = run.Ui.UiPointsScored!;
        var controls = run.Director.GameControls!;
        Assert.True(run.Host.RunUntil(() => card.IsVisible, 60 * 6), $"no try card: {match.State}");
        run.Host.RunFrame();

        int framesUp = 0;
        bool switchedOnUnderCard = false;
        while (card.IsVisible && framesUp < 60 * 10)
        {
            switchedOnUnderCard |= controls.ButtonPanels.Any(p => p.Enabled);
            Assert.Empty(Drawn(controls));
            run.Host.RunFrame();
            framesUp++;
        }

        Assert.False(card.IsVisible, "the try card never came down");
        Assert.True(switchedOnUnderCard, "no panel was left switched on under the card, so the card hid nothing");
        FollowTheConversionUntilTheKickerIsUp(run, match);
    }

    // Through the conversion the user's side controls nobody until its kicker is up: the tackle buttons it last had
    // are still switched on then, but no action panel is drawn, only the skip hint; the kicker's are once he is.
    private static void FollowTheConversionUntilTheKickerIsUp(MatchUiRun run, Match match)
    {
        var controls = run.Director.GameControls!;
        var control = match.UserTeam!.TeamAI!.PlayerControl!;
        bool tackleSwitchedOn = false;
        for (int frame = 0; control.ControlledPlayer is null; frame++)
        {
            Assert.True(frame < 60 * 10 && match.State == Match.MatchState.Conversion, $"the kicker never came up: {match.State}");
            tackleSwitchedOn |= controls.FindPanel("OpenPlayDefense")!.Enabled;
            Assert.Equal([], [.. Drawn(controls).Where(name => name != "GenericTapScreenToSkip")]);
            run.Host.RunFrame();
        }

        Assert.True(tackleSwitchedOn, "the tackle buttons were not left switched on, so nothing was hidden");
        Assert.True(run.Host.RunUntil(() => Drawn(controls).Contains("ConversionKickSwipe"), 60 * 5), $"the kicker's controls were not drawn: {string.Join(", ", Drawn(controls))}");
    }

    // A panel, its buttons and its hint are drawn while it is switched on and its canvas is.
    private static string[] Drawn(GameControls controls) =>
        [.. controls.ButtonPanels.Where(p => p.Object.ActiveInHierarchy && p.GetComponent<Canvas>() is { Enabled: true }).Select(p => p.Object.Name)];

    private static Match InOpenPlayWithTheBall(MatchUiRun run)
    {
        run.PlayUntilInPlay();
        var match = run.Director.Match!;
        Assert.True(run.Host.RunUntil(() => match.State is Match.MatchState.KickOff or Match.MatchState.OpenPlay, 60 * 30), $"no kick-off: {match.State}");
        if (match.State == Match.MatchState.KickOff && match.Ball!.PossessionPlayer is { } kicker)
        {
            kicker.InvokeMessage(new BaseMessage("Kick") { ReferencePlayer = kicker });
        }

        Assert.True(run.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.Ball!.PossessionPlayer is not null, 60 * 30), $"nobody took the ball: {match.State}");
        return match;
    }
}
