/*
 * Plays one long career through the headless front end, in two runs of the game over the same
 * store. The first run starts from an empty store, makes a player, signs a contract, changes
 * settings from the hub, finishes a match and claims its XP. The second run loads without emptying
 * the store and must find the same club, XP and name before it restarts the career. Each step
 * needs the screen the one before it left open, so the order cannot be changed. The waits between
 * clicks give fades, popups and scene loads time to finish.
 */
using Norvale.Core;
using Norvale.Core.Cloud;
using Norvalink;
using SixthTackle.Content;
using SixthTackle.Content.Controls;
using SixthTackle.Content.FrontEnd;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Generation;
using SixthTackle.Game.Matches.Core.Settings;
using SixthTackle.Game.Services.Economy;
using static SixthTackle.CareerMode.Tests.FrontEndJourney;

namespace SixthTackle.CareerMode.Tests;

/// <summary>A new user's career through the real front end with no window, by clicks, and the game started again.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void Make_a_player_sign_play_a_match_claim_its_XP_quit_and_find_it_all_there()
    {
        // One turn spans both runs: the second must find the store as the first left it, and
        // another journey that starts with an empty store would wipe it in between.
        using (CareerRun.TakeTurn())
        {
            // Declared outside the first host's block, so that what was signed and claimed can be
            // compared once that host is gone.
            int signedFor;
            int claimedXp;
            var errors = new List<string>();
            using (var first = Start(emptyStore: true))
            {
                // Errors logged from here on are gathered instead of stopping the run, and must be
                // none when the first run ends. What Start itself logged came before this handler.
                first.World.Logged.Add((level, text) =>
                {
                    if (level == LogLevel.Error)
                    {
                        errors.Add(text);
                    }
                });
                var navigation = PastTheFirstMatch(first);

                Click(first, CareerButton(first));
                first.RunSeconds(1f);
                var editor = navigation.CurrentMenu!.GetComponent<CareerEditPlayer>()!;
                editor.FirstName!.Text = "Ngā";
                editor.LastName!.Text = "Tāwhiri-Llewellyn";
                // Index 11 is shirt 12, which the signed player is checked for below. The toggle
                // is set directly, so the tab that holds it need not be on show.
                editor.PositionPicker!.Positions[11].Button!.IsOn = true;
                Click(first, Find<Button>(navigation.CurrentMenu!, "Career/Confirm"));
                first.RunSeconds(0.5f);
                // The editor and its popup both have a button with this term, so the search is
                // kept to the popup.
                Click(first, Find<Button>(navigation.Popups.Single(p => p.Name == "CareerEditConfirmPopup"), "Career/Confirm"));
                first.RunSeconds(3f);

                var table = navigation.Popups.Single(p => p.Name == "CareerContractOffersPopup").GetComponent<ContractOfferTable>()!;
                Assert.True(table.Object.ActiveSelf);
                Assert.Equal(4, table.Rows.Count);
                Click(first, table.Rows[2].AcceptButton!);
                first.RunSeconds(1f);
                var career = (Career)ChampionshipManager.Instance!.ActiveChampionship!;
                signedFor = career.GetYourClubTeamId();
                // The third offer was accepted: the club must be that row's team, and the season
                // is ready but not begun.
                Assert.Equal((table.Rows[2].RowData!.TeamId, Career.CareerStatus.SeasonReady), (signedFor, career.SaveData.Status));
                Assert.Equal(("Tāwhiri-Llewellyn", 12), (career.GetCareerPlayer().CustomData.LastName, career.GetCareerPlayer().CustomData.ShirtNumber));
                var hub = navigation.CurrentMenu!;
                Assert.NotNull(hub.GetComponent<HubSummary>());
                Click(first, Find<Button>(hub, "Hub/Standings"));
                first.RunSeconds(1f);
                Assert.Equal("Standings", navigation.CurrentMenu!.Name);
                Tap(first, Key.Escape);
                first.RunSeconds(1f);
                // Back must return to the very same hub object, not to another one built like it.
                Assert.Same(hub, navigation.CurrentMenu);

                // The hub's settings open on the gameplay tab with the career's own match length; night and the
                // hardest side chosen there are what the match follows, and its length stays the career's.
                Game.Matches.Core.Settings.SettingsData.Instance.MatchTime = 0;
                // The settings button is in the top bar, outside the hub's own menu, so it is
                // looked for there.
                Click(first, Find<Button>(navigation.TopBarCanvas!.Object, "MainMenu/Settings"));
                first.RunSeconds(0.5f);
                var settings = navigation.Popups.Single(p => p.Name == "SettingsPopup").GetComponent<SettingsPopup>()!;
                // The career has its own match length control; the one for other modes must be
                // hidden while a career is active.
                Assert.True(settings.GameplayPanel!.ActiveInHierarchy && settings.MatchTimeCareerMode!.ActiveInHierarchy && !settings.MatchTimeNonCareerModes!.ActiveInHierarchy);
                Click(first, settings.Night!);
                Click(first, settings.DifficultyHard!);
                Click(first, Find<Button>(settings.Object, "Settings/Save"));
                first.RunSeconds(0.5f);

                // A real match: the player takes his place and is marked, the match lasts the career's length, and his points come back as XP.
                Click(first, hub.GetComponent<HubSummary>()!.PlayButton!);
                WaitForMenus(first);
                Click(first, navigation.CurrentMenu!.GetComponent<Game.FrontEnd.Selection.KitSelectTournament>()!.PlayButton!);
                // The generator and its director do not exist until the match scene is up, hence
                // the null-tolerant test inside the wait.
                Assert.True(first.RunUntil(() => RootGenerator.Instance?.CurrentDirector is { Loaded: true }, 60 * 20), "the match never loaded");
                var director = RootGenerator.Instance!.CurrentDirector!;
                // Places in the side can be empty, so each is tested for null before its id is
                // read.
                Assert.Contains(director.Match!.UserTeam!.Players, p => p?.PlayerData?.PlayerId == CareerPlayer.kCareerPlayerId);
                // Still the career's 360 seconds, although MatchTime was set to 0 before the
                // settings were opened and saved.
                Assert.Equal(360, director.DirectorData!.Match!.Timekeeping!.NormalRealtimeDurationSeconds);
                Assert.True(director.DirectorData.SceneOptions.IsNight, "night was chosen in the career's settings but the match is by day");
                // The difficulty chosen is read from the name of the limits given to the first
                // player present on the opposing side.
                Assert.EndsWith("2", director.Match.GetOpposingTeam(director.Match.UserTeam)!.Players.First(p => p is not null)!.PlayerLimits.Name, StringComparison.Ordinal);
                // Ended as a finished match, not a manual exit as the introduction match is, so
                // that the round counts and earns XP.
                director.EndDirector(Director.EndCondition.MatchFinish);
                WaitForMenus(first);
                first.RunSeconds(0.5f);

                // The front end is built afresh after a match.
                navigation = MenuNavigation.Instance!;
                // The career is fetched again too, so that the checks below read the one now
                // active and not the reference held from before the match.
                career = (Career)ChampionshipManager.Instance!.ActiveChampionship!;
                Assert.Equal(Career.CareerStatus.SeasonInProgress, career.SaveData.Status);
                Assert.True(career.GetCareerPlayer().UnclaimedXP > 0);
                // Read before the claim, which empties it into the total.
                int expected = career.GetCareerPlayer().UnclaimedXP;
                Assert.True(navigation.Popups.Single(p => p.Name == "CareerDevelopmentPopup").ActiveSelf);
                // Under it the hub of a club season: the next round, the table, and one result in the form.
                var summary = navigation.CurrentMenu!.GetComponent<HubSummary>()!;
                // In order: the next round is shown, the table is shown, the lost tournament panel
                // is not, and the form holds one result.
                Assert.Equal((true, true, false, 1), (summary.PlayNext!.ActiveSelf, summary.LeaguePanel!.ActiveSelf, summary.LostTournament!.ActiveSelf, summary.FormGroup!.Transform.Children.Count));

                // The back key claims the XP, as continue does.
                for (int press = 0; press < 3 && career.GetCareerPlayer().UnclaimedXP > 0; press++)
                {
                    // The loop stops once nothing is left unclaimed. The limit of three presses
                    // keeps a popup that never gives way from hanging the test; the check of the
                    // total then fails instead.
                    Tap(first, Key.Escape);
                }

                claimedXp = career.GetCareerPlayer().ExperiencePointsTotal;
                // This was the career's first match, so the total is exactly what that match
                // earned.
                Assert.Equal(expected, claimedXp);
                Tap(first, Key.Escape);
                first.RunSeconds(1f);
                Assert.Empty(errors);
            }

            // Neither run names a data folder, so both use the journeys' shared one. With the
            // store left as it is, the career can only come from what was saved.
            using var again = Start(emptyStore: false);
            // The same helper finds the button whether it says start or continue; had the save
            // been lost, this would open the editor and the hub check below would fail.
            Click(again, CareerButton(again));
            again.RunSeconds(1f);
            var resumed = (Career)ChampionshipManager.Instance!.ActiveChampionship!;
            Assert.Equal((signedFor, claimedXp, "Ngā"), (resumed.GetYourClubTeamId(), resumed.GetCareerPlayer().ExperiencePointsTotal, resumed.GetCareerPlayer().CustomData.FirstName));
            var resumedHub = MenuNavigation.Instance!.CurrentMenu!;
            Assert.NotNull(resumedHub.GetComponent<HubSummary>());

            // Restarting from the hub asks first, then the career is gone and the main menu offers a new one.
            Click(again, Find<Button>(resumedHub, "Competition/Restart"));
            again.RunSeconds(0.5f);
            Click(again, MenuNavigation.Instance.Popups.Single(p => p.Name == "RestartPopup").GetComponent<RestartConfirmation>()!.RestartButton!);
            // The hub's menus are already settled, so without this pause WaitForMenus could return
            // before the restart had begun.
            again.RunSeconds(2f);
            WaitForMenus(again);
            Assert.NotNull(MenuNavigation.Instance.CurrentMenu!.GetComponent<MainMenu>());
            Assert.True(CareerPanel(again).NotStartedCanvas!.ActiveSelf);
        }
    }
}
