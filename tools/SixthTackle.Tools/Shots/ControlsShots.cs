using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using SixthTackle.Tools.Simulate;

namespace SixthTackle.Tools.Shots;

/// <summary>The match controls over a seeded match: a swipe's trail as the mouse drags, a panel of buttons, the bot that plays by touch at its buttons and at a flick, and the notched-screen guides.</summary>
public static class ControlsShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("overlay/swipe-trail", SwipeTrail),
        .. LanguageCodes.All.SelectMany(language => new Shot[]
        {
            // The breakdown's buttons carry the longest captions; the open play's row is the fullest, the kick in the corner.
            new($"overlay/buttons/{language.Code()}", stage => ShowPanel(stage, language, ControlNames.kRuckMaulWithPassing)),
            new($"overlay/attack-buttons/{language.Code()}", stage => ShowPanel(stage, language, ControlNames.kOpenPlayAttack)),

            // The aim line and power bar of a kick at goal, with the caption that says how to use them.
            new($"overlay/kick-aim/{language.Code()}", stage => ShowPanel(stage, language, ControlNames.kConversionKickSwipe)),
        }),
        new("overlay/touch-tackle", stage => PlayByTouchUntil(stage, hands => hands.IsHolding(ControlNames.kTackleBegin) && hands.IsOnStick)),
        new("overlay/touch-flick", stage => PlayByTouchUntil(stage, hands => hands.FlickMovesLeft == 1)),
        new("overlay/title-safe", stage =>
        {
            InPlay(stage);
            TitleSafeGuides.Overlay.Instantiate();
            stage.Host.RunFrames(2);
        }),
    ];

    // The match draws no buttons while the user's side controls nobody, as at the kick-off, and his control tree
    // lays out the panels of play on each of its frames: the panel asked for is put up once he has a man, after the
    // last frame, so the picture shows it as play would.
    private static void ShowPanel(ShotStage stage, Language language, string panel)
    {
        var match = InPlay(stage, language);
        if (!stage.Host.RunUntil(() => match.UserTeam?.TeamAI?.PlayerControl is { ControlledPlayer: not null }, 60 * 60))
        {
            throw new InvalidOperationException("The user's side never had a man to control.");
        }

        stage.Host.RunFrames(2);
        match.Director?.GameControls?.EnableButtonPanel(panel);
    }

    // The shot is taken with the button still down, before the trail has begun to fade.
    private static void SwipeTrail(ShotStage stage)
    {
        var match = InPlay(stage);
        if (!stage.Host.RunUntil(() => match.State == Match.MatchState.OpenPlay && match.PossessionTeam == match.UserTeam, 60 * 60))
        {
            throw new InvalidOperationException("The user's side never had the ball in open play.");
        }

        // The goal-kick swipe panel stands in for whichever swipe panel play would show.
        match.Director?.GameControls?.EnableButtonPanel(ControlNames.kConversionKickSwipe);
        stage.Host.RunFrame();
        var input = InputSystem.Current;
        var from = new Vector2(760f, 140f);
        var to = new Vector2(840f, 520f);
        input.Post(InputEvent.MouseDown(MouseButton.Left, from));
        stage.Host.RunFrame();
        for (int i = 1; i <= 5; i++)
        {
            input.Post(InputEvent.MouseMove(Vector2.Lerp(from, to, i / 5f)));
            stage.Host.RunFrame();
        }
    }

    // The bot that plays by touch, in the match simulate plays, seen from the match camera at the moment its fingers
    // are at the thing asked for: the buttons it holds show pressed, the stick's ring sits under its finger and a
    // flick draws its trail.
    private static void PlayByTouchUntil(ShotStage stage, Func<TouchHands, bool> moment)
    {
        var simulation = new MatchSimulation(1001, new SimulateSettings { UserBot = true, BotHands = UserBot.Hands.Touch, Difficulty = 0 });
        var match = simulation.Start(stage.Host)?.Match ?? throw new InvalidOperationException("The match did not load.");
        stage.World.Service<UiSystem>().LayOutEveryFrame = true;
        var bot = new UserBot(InputSystem.Current, match.UserTeam ?? match.HomeTeam!, UserBot.Hands.Touch);
        for (int frame = 0; frame < 60 * 60 * 4 && !moment(bot.Touch!); frame++)
        {
            bot.Press(match);
            stage.Host.RunFrame();
        }

        if (!moment(bot.Touch!))
        {
            throw new InvalidOperationException("The touch bot never came to the moment of the shot.");
        }
    }

    private static Match InPlay(ShotStage stage, Language language = Language.English)
    {
        MatchUiShots.UseLanguage(language);
        var director = BroadcastShots.PlayMatch(stage, night: false, seconds: 0f);
        director.SignalLoaded();
        stage.Host.RunUntil(() => director.HighLevelState == DirectorState.HighLevelState.MatchInPlay, 60 * 120);
        return director.Match ?? throw new InvalidOperationException("The director has no match.");
    }
}
