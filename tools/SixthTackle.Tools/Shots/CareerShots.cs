/*
 * Builds the list of career pictures, fifteen for each language and one of a match. A language
 * shot loads the front end for itself, and its helpers stack: Open loads it, Editor starts a new
 * career, Offers confirms the player, Signed takes a contract, and the other shots go on from one
 * of these. The helpers keep no fields. State passes between them in the MenuNavigation they
 * return and in the championship manager's active career, which ActiveCareer looks up on every
 * call. Once a helper has changed the screen it runs the host on, so that the screen can settle.
 */
using SixthTackle.Content;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Engine.Localisation;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using static SixthTackle.Game.CareerMode.Model.Career;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.Tools.Shots;

/// <summary>Every career screen and popup in each language, reached as a player would from a new career.</summary>
public static class CareerShots
{
    /// <summary>
    /// The query is lazy and each shot holds only a delegate, so nothing loads until a shot is run.
    /// The language code ends each name, which keeps the names apart between languages; the match
    /// shot is added once, after them.
    /// </summary>
    public static IEnumerable<Shot> All() => LanguageCodes.All.SelectMany(language => new Shot[]
    {
        new($"menu/career-editor/{language.Code()}", stage => Editor(stage, language)),
        new($"menu/career-editor-looks/{language.Code()}", stage => Looks(stage, language)),
        new($"menu/career-nationality/{language.Code()}", stage => Forward(Editor(stage, language), stage, "CareerNationality")),
        new($"popup/career-confirm/{language.Code()}", stage => Popup(Editor(stage, language), stage, "CareerEditConfirmPopup")),
        new($"popup/career-offers/{language.Code()}", stage => Offers(stage, language, Region.England)),
        new($"popup/career-home-league/{language.Code()}", stage => Warning(stage, language)),
        new($"menu/career-hub/{language.Code()}", stage => Signed(stage, language)),
        new($"menu/career-squad/{language.Code()}", stage => Forward(Signed(stage, language), stage, "CareerSquad")),
        new($"menu/career-squad-swap/{language.Code()}", stage => ChooseToSwap(Signed(stage, language), stage)),
        new($"menu/main-career/{language.Code()}", stage => Home(Signed(stage, language), stage)),
        new($"menu/main-career-callup/{language.Code()}", stage => Home(CalledUp(stage, language), stage)),
        new($"popup/career-development/{language.Code()}", stage => Development(stage, language, training: false)),
        new($"popup/career-training/{language.Code()}", stage => Development(stage, language, training: true)),
        new($"popup/career-callup/{language.Code()}", stage => CallUp(stage, language)),
        new($"popup/career-season-end/{language.Code()}", stage => SeasonEnd(stage, language)),
    }).Append(new Shot("match/career-player", MarkedOnThePitch));

    /// <summary>A match in which the home side's right wing is the career player, marked above his head.</summary>
    private static void MarkedOnThePitch(ShotStage stage)
    {
        var root = MatchSetups.Builder();
        var setup = MatchSetups.FirstTwoShippedTeams(night: false);
        // The career player's id goes into the roster before LoadMatch receives the setup, since
        // the match is made from it. A null anywhere on the way to the roster leaves the setup as
        // it was.
        if (setup.Match?.HomeTeam?.Roster?[1] is { } wing)
        {
            wing.PlayerId = CareerPlayer.kCareerPlayerId;
        }

        root.LoadMatch(setup);
        // RunUntil gives up at its limit of 600, so both the wait and the director are checked
        // before the director is used.
        if (!stage.Host.RunUntil(() => root.CurrentDirector is not null, 600) || root.CurrentDirector is not { } director)
        {
            throw new InvalidOperationException("The match did not load.");
        }

        // The director's reset is a routine that advances only while the host runs. The shot waits
        // for it to end, then plays six seconds more.
        var reset = stage.World.Routines.Start(director.DirectorReset());
        stage.Host.RunUntil(() => !reset.IsRunning, 600);
        stage.Host.RunSeconds(6f);
    }

    /// <summary>A new career's editor, any career saved before thrown away.</summary>
    private static MenuNavigation Editor(ShotStage stage, Language language)
    {
        var navigation = Open(stage, language);
        navigation.PopupHideAll();
        var runner = Runner(stage);
        // CreateChampionship turns the runner's stored tournament data into an object, and only a
        // Career is deleted. The tournaments are loaded again before OnStartCareerClicked, so that
        // the runner does not start from data read before the delete.
        if (runner.CareerMode.TournamentData?.CreateChampionship() is Career old)
        {
            old.Delete();
            runner.LoadTournaments();
        }

        runner.OnStartCareerClicked();
        stage.Host.RunSeconds(1f);
        return navigation;
    }

    /// <summary>The editor's figure in another head, with hair, a beard, a headband and both wrist straps.</summary>
    private static void Looks(ShotStage stage, Language language)
    {
        var navigation = Editor(stage, language);
        // GetEditPlayer and Populate are both told not to reset, so the looks written into this
        // data are the ones the editor's figure is filled from. Populate has to come after the
        // writes.
        var copy = ActiveCareer().GetEditPlayer(reset: false).CustomData;
        (copy.Head, copy.HairStyle, copy.HairColour, copy.FacialHair, copy.SkinToneOverlay) = (2, 2, 1, Game.Matches.Core.PlayerData.FacialHairType.ShortBeard, 4);
        // The accessories are flags, so the three are joined with a bitwise or and worn together.
        copy.Accessories = Game.Matches.Core.PlayerData.Accessory.Headband | Game.Matches.Core.PlayerData.Accessory.WristStrapLeft | Game.Matches.Core.PlayerData.Accessory.WristStrapRight;
        navigation.CurrentMenu?.GetComponent<CareerEditPlayer>()?.Populate(reset: false);
        stage.Host.RunSeconds(0.5f);
    }

    /// <summary>
    /// Fills in a name and a nation for the player being edited, then confirms him as the editor
    /// would and waits three seconds for the contract offers. The nation matters to the callers:
    /// Signed passes England and Warning passes France. The popup is still open on return.
    /// </summary>
    private static MenuNavigation Offers(ShotStage stage, Language language, Region nation)
    {
        var navigation = Editor(stage, language);
        var copy = ActiveCareer().GetEditPlayer(reset: false);
        (copy.CustomData.FirstName, copy.CustomData.LastName, copy.Nationality) = ("Kane", "Whitlow", nation);
        Runner(stage).EditPlayerConfirm();
        stage.Host.RunSeconds(3f);
        return navigation;
    }

    /// <summary>A French player, whose nation picks only home players, offered a club abroad.</summary>
    private static void Warning(ShotStage stage, Language language)
    {
        var navigation = Offers(stage, language, Region.France);
        var table = navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").GetComponent<ContractOfferTable>()!; // built with the front end
        // Looks for the first club whose country code is not FRA. A row without data is looked up
        // as team -1, and a team that is not found gives a null code, which also differs from FRA
        // and so counts as abroad. If every row is French, the last one is used.
        var abroad = table.Rows.FirstOrDefault(row => ActiveCareer().GetTeamData(row.RowData?.TeamId ?? -1)?.CountryCode != "FRA") ?? table.Rows[^1];
        // OnAccept is the plain press, which leaves the home-league question on the screen. Signed
        // calls OnAcceptConfirmed to go past it.
        abroad.OnAccept();
        stage.Host.RunSeconds(0.5f);
    }

    /// <summary>
    /// Takes the first contract offered and so leaves a career with a club, the starting point for
    /// the hub, squad, development, call-up and season-end shots. Rows[0] throws if the table is
    /// empty.
    /// </summary>
    private static MenuNavigation Signed(ShotStage stage, Language language)
    {
        var navigation = Offers(stage, language, Region.England);
        var table = navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").GetComponent<ContractOfferTable>()!; // built with the front end
        table.Rows[0].OnAcceptConfirmed();
        stage.Host.RunSeconds(1f);
        return navigation;
    }

    /// <summary>
    /// Gives the player 18 rating points for a won fixture, then refreshes the menu so that it
    /// reacts to them with the development popup. Without training the popup gets three seconds to
    /// play through; with training it gets one, because the presses below finish its animations.
    /// </summary>
    private static void Development(ShotStage stage, Language language, bool training)
    {
        var navigation = Signed(stage, language);
        var player = ActiveCareer().GetCareerPlayer();
        player.SetMatchRatingPoints(18, CareerProgression.FixtureResult.Won);
        navigation.RefreshCurrentMenu();
        stage.Host.RunSeconds(training ? 1f : 3f);
        if (training)
        {
            var development = navigation.Popups.Single(p => p.Name == "CareerDevelopmentPopup").GetComponent<CareerPlayerDevelopment>()!; // built with the front end
            // The first presses finish the gauge and the bar; the one after claims the XP and opens the training.
            for (int press = 0; press < 4 && development.Stage != CareerPlayerDevelopment.MenuStage.TrainingPoints; press++)
            {
                development.OnContinueClick();
            }

            stage.Host.RunSeconds(0.5f);
        }
    }

    /// <summary>The main menu, its career card showing the career as it stands.</summary>
    private static void Home(MenuNavigation navigation, ShotStage stage)
    {
        navigation.NavigateHome();
        stage.Host.RunSeconds(1.5f);
    }

    /// <summary>A signed career whose player has taken his country's call-up, saved as the menu will find it.</summary>
    private static MenuNavigation CalledUp(ShotStage stage, Language language)
    {
        var navigation = Signed(stage, language);
        var career = ActiveCareer();
        // A played season and a full 100 in all seven skills put the player in line for his
        // country before the check is made. The check must come before ConfirmCallUp, which
        // accepts what it found, and Save comes last so that the accepted call-up is in the saved
        // career.
        career.SaveData.SeasonsPlayed = 1;
        var data = career.GetCareerPlayer().CustomData;
        data.TackleSkill = data.Speed = data.Stamina = data.Technique = data.Kicking = data.Power = data.Mental = 100;
        career.SaveData.Status = CareerStatus.SeasonReady;
        career.CheckForInternationalCallUp(midseason: false);
        career.ConfirmCallUp();
        career.Save();
        return navigation;
    }

    /// <summary>
    /// Raises the same call-up as CalledUp but leaves it unanswered. Refreshing the menu afterwards
    /// lets the hub find it and show the popup.
    /// </summary>
    private static void CallUp(ShotStage stage, Language language)
    {
        var navigation = Signed(stage, language);
        var career = ActiveCareer();
        career.SaveData.SeasonsPlayed = 1;
        var data = career.GetCareerPlayer().CustomData;
        data.TackleSkill = data.Speed = data.Stamina = data.Technique = data.Kicking = data.Power = data.Mental = 100;
        career.CheckForInternationalCallUp(midseason: false);
        navigation.RefreshCurrentMenu();
        stage.Host.RunSeconds(1f);
    }

    /// <summary>A season won in every round, so the popup shows a club going up.</summary>
    private static void SeasonEnd(ShotStage stage, Language language)
    {
        var navigation = Signed(stage, language);
        var career = ActiveCareer();
        var win = new MatchYourResult();
        win.Your.Tries = 6;
        // Each pass plays one round: the player's own fixture gets the six-try win,
        // OnRoundComplete closes the round, and MatchPrepare readies the next. A round with no
        // fixture for his club skips only the result. The loop relies on these calls to bring the
        // status to SeasonEnded, and the one result object serves all rounds.
        while (career.SaveData.Status != CareerStatus.SeasonEnded)
        {
            career.GetMyFixture()?.SetYourMatchResult(win);
            career.OnRoundComplete();
            career.MatchPrepare();
        }

        navigation.RefreshCurrentMenu();
        stage.Host.RunSeconds(1f);
    }

    /// <summary>
    /// Hides the popups first so that none covers the new menu. Single throws if the name matches
    /// no menu or more than one, so a renamed screen stops the shot instead of giving a wrong
    /// picture.
    /// </summary>
    private static void Forward(MenuNavigation navigation, ShotStage stage, string menu)
    {
        navigation.PopupHideAll();
        navigation.NavigateForward(navigation.Menus.Single(m => m.Name == menu));
        stage.Host.RunSeconds(1f);
    }

    /// <summary>The squad with a starter and a bench player chosen, compared bar by bar, and the swap offered.</summary>
    private static void ChooseToSwap(MenuNavigation navigation, ShotStage stage)
    {
        Forward(navigation, stage, "CareerSquad");
        var squad = navigation.CurrentMenu?.GetComponent<TeamManagement>() ?? throw new InvalidOperationException("The squad screen is not up.");
        var starters = (squad.BacksSelected ? squad.BacksGroup : squad.ForwardsGroup)?.Group;
        int first = squad.BacksSelected ? 0 : TeamManagement.kFirstForward;
        // Each pair joins a toggle's place in its own group to the player's index in the whole
        // squad. With the backs showing, the third toggle is player 0 + 2 = 2; with the forwards
        // showing, it is kFirstForward + 2. The second substitute is kFirstSub + 1.
        foreach (var (row, index) in new[] { (starters?.Toggles[2], first + 2), (squad.SubsGroup?.Toggles[1], TeamManagement.kFirstSub + 1) })
        {
            // The toggle is ticked without raising its event, so that SelectPlayer below is the
            // one call that makes the choice.
            row?.SetIsOnWithoutNotify(true);
            squad.SelectPlayer(index);
        }

        stage.Host.RunSeconds(0.5f);
    }

    private static void Popup(MenuNavigation navigation, ShotStage stage, string popup)
    {
        navigation.PopupShow(navigation.Popups.Single(p => p.Name == popup));
        stage.Host.RunSeconds(0.5f);
    }

    /// <summary>
    /// Works only once Editor has started a career. Any other championship, or none, fails the cast
    /// and throws.
    /// </summary>
    private static Career ActiveCareer() =>
        ChampionshipManager.Instance?.ActiveChampionship as Career ?? throw new InvalidOperationException("No career is being played.");

    private static TournamentRunner Runner(ShotStage stage) =>
        stage.World.FindObjectOfType<TournamentRunner>() ?? throw new InvalidOperationException("The front end has no runner.");

    /// <summary>
    /// Sets up what the menus read before their scene is loaded: services, economy, language, team
    /// assets and scene registrations, in that order. Two frames then run so that the scene's
    /// objects can start, after which MenuNavigation.Instance is expected to be set.
    /// </summary>
    private static MenuNavigation Open(ShotStage stage, Language language)
    {
        ToolServices.Start(Engine.Storage.DataFolder.ForProgram.Path);

        // The base scene, which makes the economy the menus count, is not loaded: the shot makes it.
        Content.Services.PlayEconomy.BuildControllers();
        TermTables.StartTerms().SetLanguage(language);
        TeamAssets.Register(WorldData.Shipped);
        FrontEndScenes.Register(() => { });
        stage.World.Scenes.LoadSingle(Initialiser.kFrontEndScene);
        stage.Host.RunFrames(2);
        return MenuNavigation.Instance ?? throw new InvalidOperationException("The front end did not load.");
    }
}
