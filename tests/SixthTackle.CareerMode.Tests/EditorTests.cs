using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using static SixthTackle.CareerMode.Tests.FrontEndJourney;
using Region = SixthTackle.Game.Competitions.Framework.LeagueConstants.Region;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The player editor of the real front end: places by tab, the state, and the nation's words and kit.</summary>
public sealed class EditorTests
{
    [Fact]
    public void Places_states_and_nations_change_the_pending_player_as_the_editor_shows_them()
    {
        using (CareerRun.TakeTurn())
        using (var host = Start(emptyStore: true))
        {
            var navigation = PastTheFirstMatch(host);

            Click(host, CareerButton(host));
            host.RunSeconds(1f);
            var editor = navigation.CurrentMenu!.GetComponent<CareerEditPlayer>()!;
            // The figure stands in 3D with nothing of the menus' ground drawn over him.
            Assert.Equal((0f, true), (navigation.MenuBackgroundCanvas!.Alpha, editor.PlayerViewer!.Subject!.ActiveInHierarchy));
            var picker = editor.PositionPicker!;
            var copy = editor.EditedPlayer!;

            // The right prop, on the forwards' tab: shirt 8 and a forward's build; pressed again it stays his.
            Click(host, picker.ForwardsTab!);
            Click(host, picker.Positions[7].Button!);
            Click(host, picker.Positions[7].Button!);
            Assert.Equal((PlayerPosition.Position.Prop, PlayerPosition.Side.Right, 8, PlayerData.PlayerBuild.Forward), (copy.CustomData.PreferredPosition, copy.CustomData.PreferredSide, copy.CustomData.ShirtNumber, copy.CustomData.BodyType));
            Assert.Equal([7], picker.Positions.Select((entry, index) => (entry, index)).Where(p => p.entry.Button!.IsOn).Select(p => p.index));
            // A back's place brings its tab up with it.
            picker.SetSelectedPositionIndex(2);
            Assert.Equal((true, false, 3), (picker.BacksTab!.IsOn, picker.ForwardsTab!.IsOn, copy.CustomData.ShirtNumber));

            // An Australian: the places go by his nation's names, and a state chosen can be unchosen.
            copy.Nationality = Region.Australia;
            editor.Populate(reset: false);
            var wing = picker.Positions[1].Button!.GetComponentInChildren<PlayerPositionDisplay>()!.GetComponent<TermLabel>()!;
            Assert.Equal("PlayerPositions/2_Wingthreequarter", wing.Term);
            Assert.True(editor.StatePicker!.ActiveSelf);
            var state = editor.StateButtons!.Toggles[0];
            Click(host, state);
            Assert.Equal(editor.StateTeams[0].TeamId, copy.StateTeamId);
            Click(host, state);
            Assert.Equal((false, 0), (state.IsOn, copy.StateTeamId));
            // From one state to the other: the first reports going off before the second comes on, which keeps it.
            Click(host, state);
            Click(host, editor.StateButtons.Toggles[1]);
            Assert.Equal(editor.StateTeams[1].TeamId, copy.StateTeamId);

            // The looks' toggles each set what they show; the right wrist's strap is the second of its row.
            Click(host, editor.AppearanceEditor!.SkinColours[3]);
            Click(host, editor.AccessoriesEditor!.ArmsButtons[1]);
            Assert.Equal((3, PlayerData.Accessory.WristStrapRight), (copy.CustomData.SkinToneOverlay, copy.CustomData.Accessories & (PlayerData.Accessory.WristStrapLeft | PlayerData.Accessory.WristStrapRight)));

            // A nation with no national side leaves the nation shown and the kit worn as they were.
            string shown = editor.Nationality!.Text;
            var kit = editor.PlayerViewer!.CurrentTeam;
            copy.Nationality = Region.International;
            editor.Populate(reset: false);
            Assert.Equal((shown, kit), (editor.Nationality.Text, editor.PlayerViewer.CurrentTeam));
            Assert.Equal("PlayerPositions/2_Wing", wing.Term);
        }
    }
}
