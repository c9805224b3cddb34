/*
 * Builds the canvases for editing the career player and choosing his nationality, and the popup
 * that confirms the edit. BuildEditor drives the rest: it makes the confirmation, the position
 * picker and the looks card, fills one CareerEditPlayer with their widgets, and then sets a lit 3D
 * stage under the same canvas. Widgets and handlers are assigned to the screen objects first, and
 * those objects join the canvas or card as components only afterwards, an order new code should
 * keep. One SnapshotPhotographer links the two ends: the stage supplies its camera, and the
 * popup's Confirm button triggers it.
 */
using System.Numerics;
using SixthTackle.Content.Matches.Core;
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Competitions.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.CareerMode;

/// <summary>The player editor, its nationality screen and its confirmation, with the 3D figure between the cards.</summary>
public static partial class CareerScreens
{
    /// <summary>Head varieties the editor offers: both face groups, bare-headed, in a scrum cap and in a headband.</summary>
    private static readonly (string Term, PlayerData.ModelGroup Face, int Head, PlayerData.Accessory Worn)[] s_heads =
    [
        ("Career/HeadA", PlayerData.ModelGroup.WhiteOrAsian, 0, 0),
        ("Career/HeadB", PlayerData.ModelGroup.WhiteOrAsian, 1, 0),
        ("Career/HeadC", PlayerData.ModelGroup.WhiteOrAsian, 2, 0),
        ("Career/HeadD", PlayerData.ModelGroup.WhiteOrAsian, 3, 0),
        ("Career/HeadE", PlayerData.ModelGroup.WhiteOrAsian, 4, 0),
        ("Career/HeadF", PlayerData.ModelGroup.BlackOrPacific, 0, 0),
        ("Career/HeadG", PlayerData.ModelGroup.BlackOrPacific, 1, 0),
        ("Career/HeadH", PlayerData.ModelGroup.BlackOrPacific, 2, 0),
        ("Career/HeadI", PlayerData.ModelGroup.BlackOrPacific, 3, 0),
        ("Career/HeadJ", PlayerData.ModelGroup.BlackOrPacific, 4, 0),
        ("Career/HeadScrumCap", PlayerData.ModelGroup.WhiteOrAsian, 0, PlayerData.Accessory.ScrumCap),
        ("Career/HeadHeadband", PlayerData.ModelGroup.WhiteOrAsian, 0, PlayerData.Accessory.Headband),
        ("Career/HeadScrumCapDark", PlayerData.ModelGroup.BlackOrPacific, 0, PlayerData.Accessory.ScrumCap),
    ];

    /// <summary>
    /// The hair selector's labels and the appearance tab's HairNameKeys are both made from this
    /// array, so an index means the same style in both. Reordering it changes what each step of the
    /// selector stands for.
    /// </summary>
    private static readonly string[] s_hairStyles = ["Career/HairNone", "Career/HairShort", "Career/HairCropped", "Career/HairLong"];
    /// <summary>
    /// None and two lengths. The preview model numbers its head parts on the same plan, 1 + 2 ×
    /// colours: one without a beard, then two for each hair colour.
    /// </summary>
    private static readonly string[] s_beards = ["Career/BeardNone", "Career/BeardShort", "Career/BeardLong"];
    /// <summary>
    /// These are shown as they stand, unlike the arrays around them, which hold terms that are
    /// looked up before they are shown.
    /// </summary>
    private static readonly string[] s_skins = ["1", "2", "3", "4", "5", "6", "7", "8"];
    private static readonly string[] s_straps = ["Career/StrapNone", "Career/StrapRight", "Career/StrapLeft", "Career/StrapBoth"];
    /// <summary>
    /// Team numbers for TeamAssets.TeamName. The state toggles and the editor's StateTeams are both
    /// made from them in this order.
    /// </summary>
    private static readonly int[] s_stateTeams = [51, 52];

    /// <summary>
    /// Lays the nations out four to a row. Each row is a toggle group of its own, so the screen is
    /// given every toggle with its country through ButtonLinks and is populated again after each
    /// press.
    /// </summary>
    private static Canvas BuildNationality(MenuNavigation navigator)
    {
        var screen = new CareerSelectNationality();
        var nations = WorldData.Shipped.Nations;
        var rows = new List<Component>();
        for (int first = 0; first < nations.Count; first += 4)
        {
            // A nation whose team does not load is labelled with its country value instead, so the
            // names stay in step with the nations they were taken from.
            var names = nations.Skip(first).Take(4).Select(n => Resources.Load<TeamData>(TeamAssets.TeamName(n.Team))?.GetFullTeamName() ?? n.Country.ToString()).ToList();
            // The loop variable is shared by all the handlers and would hold its final value by
            // the time one runs, so each row keeps a copy. In the second row the offset is 4, and
            // its toggle 1 reports nation 5.
            int offset = first;
            // The -1 starts the row with none chosen.
            var tabs = Tabs(names, -1, index => { screen.OnButtonClick(offset + index); screen.Populate(); });
            for (int i = 0; i < tabs.Toggles.Count; i++)
            {
                // Relies on Tabs making its toggles in the order of the names: toggle i of this
                // row belongs to nation first + i.
                screen.ButtonLinks.Add(new CareerSelectNationality.Lookup { Button = tabs.Toggles[i], Country = nations[first + i].Country });
            }

            rows.Add(UiBuild.RectOf(tabs));
        }

        var note = Label().Term("Career/NationalityNote");
        note.Wrap = true;
        var canvas = Screen("CareerNationality", Column(
            TopBar(Heading().Term("Career/Nationality"), back: () => navigator.NavigateBack()),
            Card(Column([note, .. rows])),
            Space(),
            PrimaryButton("Done", () => navigator.NavigateBack()).Termed("Career/Done").Centred(),
            FrontEndWords.MenuHints()));
        // The screen joins the canvas only now, when ButtonLinks already holds a toggle for each
        // nation.
        canvas.Object.AddComponent(new GroupAlpha());
        canvas.Object.AddComponent(screen);
        return canvas;
    }

    // The places' toggles: a row of three in the identity card, each two lines of small type high.
    private const int kPositionsPerRow = 3;
    private const float kPositionHeight = 34f;

    // Degrees the editor's figure is turned from facing the camera.
    private const float kFigureYaw = 160f;

    /// <summary>The editor lets the 3D figure show through its middle, between the cards of choices.</summary>
    private static (Canvas Editor, PopupLayer Confirm) BuildEditor(MenuNavigation navigator, TournamentRunner runner, EngineObject nationality, PlayerAvatar? portrait)
    {
        // Made before the popup, which needs its TakeSnapshot for the Confirm button. Its camera
        // is set further down, once the stage exists, which is in time because the snapshot is
        // taken only on a press.
        var photographer = new SnapshotPhotographer();
        // The fallback kit is that of the first nation in the shipped data. It is null when there
        // are no nations or when that first team does not load; later nations are not tried.
        var editor = new CareerEditPlayer
        {
            TournamentRunner = runner,
            FallbackKitTeam = WorldData.Shipped.Nations.Select(n => Resources.Load<TeamData>(TeamAssets.TeamName(n.Team))).FirstOrDefault(),
        };
        var confirm = BuildConfirm(navigator, runner, photographer.TakeSnapshot);
        var positions = PositionPicker();
        (editor.FirstName, editor.LastName) = (TextInput(TermLabel.Shown("Career/FirstName"), 16), TextInput(TermLabel.Shown("Career/LastName"), 20));
        editor.FirstName.Changed.Add(editor.OnFirstNameChanged);
        editor.LastName.Changed.Add(editor.OnLastNameChanged);
        editor.NationalityButton = SecondaryButton("Nation", () => navigator.NavigateForward(nationality)).Termed("Career/ChooseNationality");
        editor.PositionPicker = positions;
        // A state whose team does not load is labelled with its number. The handler for the index
        // is empty because ReportPresses below passes on the toggle itself.
        var states = Tabs([.. s_stateTeams.Select(id => Resources.Load<TeamData>(TeamAssets.TeamName(id))?.GetFullTeamName() ?? id.ToString())], -1, _ => { });
        // A state chosen can be chosen again to leave the player with none.
        states.AllowAllOff = true;
        ReportPresses(states, editor.OnTogglePressed);

        (editor.StateButtons, editor.StateTeams.Capacity) = (states, s_stateTeams.Length);
        // OfType drops a team that did not load, though its toggle remains, so an index means the
        // same in both lists only while both teams load.
        editor.StateTeams.AddRange(s_stateTeams.Select(id => Resources.Load<TeamData>(TeamAssets.TeamName(id))).OfType<TeamData>());
        var statePanel = Column(Eyebrow().Term("Career/State"), UiBuild.RectOf(states));
        // The picker handed over is the whole column, so its heading goes wherever the editor
        // sends the toggles.
        editor.StatePicker = statePanel.Object;
        // Flag and Nationality are assigned inside these arguments while the layout is built, so
        // moving this below the point where the editor joins the canvas would leave them unset at
        // that time.
        var identity = Card(Column(
            // The two names side by side, so that the thirteen places fit below.
            Eyebrow().Term("Career/Name"), Row(UiBuild.RectOf(editor.FirstName).Width(0f).Grow(), UiBuild.RectOf(editor.LastName).Width(0f).Grow()),
            Eyebrow().Term("Career/Nationality"), Row(editor.Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.SmallBadgeSize), editor.Nationality = Label().Term("Career/NoNationality").Grow()), editor.NationalityButton,
            statePanel,
            Eyebrow().Term("Career/Position"), UiBuild.RectOf(positions)));
        // Also gives the editor its AppearanceEditor and AccessoriesEditor, besides returning the
        // card.
        var looks = Looks(editor);
        // The cards have fixed widths and the space between them takes what is left, which is the
        // gap the figure is seen through.
        var cards = Row(identity.Width(380f), Space(), looks.Width(420f));
        cards.Align = StackAlign.Stretch;
        var canvas = Overlay("CareerEditPlayer", Column(
            TopBar(Heading().Term("Career/EditPlayer"), back: runner.EditPlayerCancel),
            cards.Grow(),
            Row(Space(), SecondaryButton("Cancel", runner.EditPlayerCancel).Termed("Career/Cancel"), PrimaryButton("Confirm", () => navigator.PopupShow(confirm.Object)).Termed("Career/Confirm")),
            FrontEndWords.MenuHints()));
        // Null when there is no portrait to draw into; the photographer is added to the canvas all
        // the same.
        photographer.SnapshotCamera = AddPreview(canvas.Object, editor, portrait);
        canvas.Object.AddComponent(photographer);
        canvas.Object.AddComponent(new GroupAlpha());
        // By this point the editor has its widgets, its two tabs, its camera and its viewer. A new
        // field it reads should be assigned above this line.
        canvas.Object.AddComponent(editor);
        // Added once every position's name is built, as it gathers them when it is made.
        editor.PositionDisplayUpdater = canvas.Object.AddComponent(new PlayerPositionDisplayUpdater());
        return (canvas, confirm);
    }

    /// <summary>The backs' seven places and the forwards' six, a tab each, three places to a row.</summary>
    private static PositionSelector PositionPicker()
    {
        var selector = new PositionSelector();
        // One place is always the player's: pressing it again keeps it.
        var group = new EngineObject("Positions").AddComponent(new ToggleGroup { AllowAllOff = false });
        var backs = new List<Component>();
        var forwards = new List<Component>();
        // Walks the shared position table once. The toggle is declared inside the loop, so each
        // handler captures its own.
        for (int index = 0; index < CareerPositions.All.Length; index++)
        {
            var (position, side, term, australian) = CareerPositions.All[index];
            // A place without an Australian name uses its usual term for both regions.
            var toggle = PositionToggle(term, australian ?? term);
            // Backs and forwards share this one group although they sit on separate panels, so
            // choosing a forward releases a back on the hidden panel.
            toggle.Group = group;
            // Changed is raised when a toggle goes off as well as on, and the new state is dropped
            // here, so the selector is also called for the place that was just released.
            toggle.Changed.Add(_ => selector.OnPositionSelected(toggle));
            selector.Positions.Add(new PositionSelector.PositionInfo { Button = toggle, Position = position, Side = side });
            (position.IsForwardPosition() ? forwards : backs).Add(UiBuild.RectOf(toggle).Width(0f).Grow());
        }

        var backsPanel = Pairs(backs);
        var forwardsPanel = Pairs(forwards);
        // Matches the tabs below, which start on 0, the backs.
        forwardsPanel.Object.SetActive(false);
        var tabs = Tabs([TermLabel.Shown("Career/Backs"), TermLabel.Shown("Career/Forwards")], 0, tab =>
        {
            backsPanel.Object.SetActive(tab == 0);
            forwardsPanel.Object.SetActive(tab == 1);
        });
        (selector.BacksTab, selector.ForwardsTab) = (tabs.Toggles[0], tabs.Toggles[1]);
        var picker = Column(UiBuild.RectOf(tabs), backsPanel, forwardsPanel);
        // BuildEditor places the whole picker through the selector it gets back, which works
        // because the selector is a component of this column.
        picker.Object.AddComponent(selector);
        return selector;
    }

    /// <summary>A place's toggle, named in either region's words as the player's nation calls for.</summary>
    private static Toggle PositionToggle(string term, string australianTerm)
    {
        var rect = UiBuild.Element("Position").Height(kPositionHeight);
        var background = rect.With(new UiImage { Colour = Theme.Raised, CornerRadius = Theme.ButtonCorner });
        rect.With(new Stack { Axis = StackAxis.Horizontal, Justify = StackAlign.Centre, Align = StackAlign.Centre, Padding = new UiPadding(Theme.ListGap, 0f, Theme.ListGap, 0f) });
        var chosen = UiBuild.Element("Chosen").Place(new(0.5f, 0f), new(32f, 3f), new(0f, 2f));
        // Keeps the mark out of the row's layout, so that it holds its place at the edge of the
        // toggle and takes no width from the name.
        chosen.Item().Ignore = true;
        chosen.With(new UiImage { Colour = Theme.Action, CornerRadius = 1.5f, CatchesPointer = false });
        // A long name takes two lines within the toggle rather than running out of it.
        var name = Label("", TextSize.Tiny, bold: true).Term(term);
        name.Wrap = true;
        name.Align = TextAlign.Middle;
        // Starts from no width and grows to the toggle's, so the name wraps at the toggle's width
        // instead of widening it.
        name.Width(0f).Grow();
        // The usual term comes first and the Australian one second; the two are equal for a place
        // with only one name.
        name.Object.AddComponent(new PlayerPositionDisplay { PossibleTerms = [term, australianTerm] });
        var toggle = rect.With(new Toggle { Background = background, Colours = Theme.RaisedStates, Checkmark = chosen.Object });
        UiBuild.Adopt(rect, name, chosen);
        return toggle;
    }

    /// <summary>
    /// Breaks the places into rows of kPositionsPerRow, three rather than two. Seven backs make
    /// rows of 3, 3 and 1, the last filled out with two spaces; six forwards make two full rows.
    /// </summary>
    private static Stack Pairs(List<Component> places)
    {
        var rows = new List<Component>();
        for (int i = 0; i < places.Count; i += kPositionsPerRow)
        {
            var row = places.Skip(i).Take(kPositionsPerRow).ToList();
            // The fillers grow from no width just as the toggles do, so a lone place keeps a third
            // of the row instead of stretching across it.
            while (row.Count < kPositionsPerRow)
            {
                row.Add(Space().Width(0f).Grow());
            }

            rows.Add(Row([.. row]));
        }

        return ListColumn([.. rows]);
    }

    /// <summary>
    /// Builds the card for two tab components, appearance and straps, which both sit on it and are
    /// both handed to the editor.
    /// </summary>
    private static Stack Looks(CareerEditPlayer editor)
    {
        var looks = new EditPlayerAppearanceTab();
        // Kept in the order of s_heads, as the selector's labels are below, so the selector's
        // index finds its head. Index 10, for example, is the first face group's head 0 in a scrum
        // cap.
        looks.HeadVarieties.AddRange(s_heads.Select(h => new EditPlayerAppearanceTab.HeadVariety { NameKey = h.Term, HeadType = h.Face, HeadIndex = h.Head, Accessory = h.Worn }));
        looks.HairNameKeys.AddRange(s_hairStyles);
        looks.BeardNameKeys.AddRange(s_beards);
        looks.HeadSelector = Selector([.. s_heads.Select(h => TermLabel.Shown(h.Term))], looks.OnSelectorChanged);
        looks.HairSelector = Selector([.. s_hairStyles.Select(TermLabel.Shown)], looks.OnSelectorChanged);
        looks.BeardSelector = Selector([.. s_beards.Select(TermLabel.Shown)], looks.OnSelectorChanged);
        looks.SkinColourGroup = Toggles(s_skins, looks.OnTogglePressed);
        looks.HairColourGroup = Toggles(["1", "2", "3", "4"], looks.OnTogglePressed);
        var straps = new EditPlayerExtrasTab();
        var strapNames = s_straps.Select(TermLabel.Shown).ToList();
        // Arms and legs use the same four names and the same handler but are separate groups, so
        // each keeps its own choice.
        straps.ArmsGroup = Toggles(strapNames, straps.OnTogglePressed);
        straps.LegsGroup = Toggles(strapNames, straps.OnTogglePressed);
        (editor.AppearanceEditor, editor.AccessoriesEditor) = (looks, straps);
        var card = Card(Column(
            Eyebrow().Term("Career/Head"), looks.HeadSelector,
            Eyebrow().Term("Career/SkinTone"), UiBuild.RectOf(looks.SkinColourGroup),
            Eyebrow().Term("Career/Hair"), Row(looks.HairSelector.Grow(), UiBuild.RectOf(looks.HairColourGroup).Width(180f)),
            Eyebrow().Term("Career/FacialHair"), looks.BeardSelector,
            Eyebrow().Term("Career/WristStraps"), UiBuild.RectOf(straps.ArmsGroup),
            Eyebrow().Term("Career/LegStraps"), UiBuild.RectOf(straps.LegsGroup)));
        card.Object.AddComponent(looks);
        card.Object.AddComponent(straps);
        return card;
    }

    /// <summary>A stepper that tells its handler which control changed.</summary>
    private static Dropdown Selector(IReadOnlyList<string> options, Action<Dropdown, int> changed)
    {
        // The handler needs the stepper that is still being made, so it captures this variable. A
        // change reported before Stepper returns finds it null and is dropped.
        Dropdown? made = null;
        made = Stepper(options, 0, value =>
        {
            if (made is not null)
            {
                changed(made, value);
            }
        });
        return made;
    }

    /// <summary>A row of toggles that tells its handler which group the chosen one is in.</summary>
    private static ToggleGroup Toggles(IReadOnlyList<string> names, Action<Toggle> pressed)
    {
        // Starts on the first toggle. The index handler is left empty because the tabs need the
        // toggle itself, which ReportPresses supplies.
        var made = Tabs(names, 0, _ => { });
        ReportPresses(made, pressed);
        return made;
    }

    /// <summary>Each toggle of the group tells the handler of its every change, on or off.</summary>
    private static void ReportPresses(ToggleGroup group, Action<Toggle> pressed)
    {
        // Each pass has its own toggle variable, so every handler reports the one it was added to.
        foreach (var toggle in group.Toggles)
        {
            toggle.Changed.Add(_ => pressed(toggle));
        }
    }

    /// <summary>
    /// A camera, a light and the figure, standing where the editor's cards leave the screen open; and the
    /// snapshot camera, off until a portrait is wanted, framing his head and shoulders for it.
    /// </summary>
    private static Camera? AddPreview(EngineObject editorObject, CareerEditPlayer editor, PlayerAvatar? portrait)
    {
        CharacterAssets.Register();
        KitPatterns.Register();
        // Kept off while it is filled, and switched on at the end when the cameras, light and
        // figure are complete.
        var stage = new EngineObject("CareerPreview", editorObject, active: false);
        // Has its own switch, which stays off when the stage is turned on; the editor holds this
        // camera as PlayerCam.
        var camera = new EngineObject("PreviewCamera", stage, active: false);
        camera.Transform.Position = new Vector3(0f, 1.1f, -7.2f);
        // Target minus eye is (0, -0.15, 7.2), a look of about one degree downwards.
        camera.Transform.Rotation = MathsX.LookRotation(new Vector3(0f, 0.95f, 0f) - new Vector3(0f, 1.1f, -7.2f), Vector3.UnitY);
        editor.PlayerCam = camera.AddComponent(new Camera { FieldOfView = 30f, ClearColour = new Vector4(0.04f, 0.08f, 0.15f, 1f) });
        var light = new EngineObject("PreviewLight", stage);
        light.Transform.Rotation = MathsX.LookRotation(new Vector3(0.4f, -0.6f, 0.7f), Vector3.UnitY);
        light.AddComponent(new Light { Colour = new Vector3(1f, 0.95f, 0.88f), Intensity = 1.1f });
        var skins = CareerPreviewModel.SkinMaterials();
        // This one material is worn by the model's kit and accessories, is the viewer's base kit
        // and is the entry in its list to replace. Keep all three the same object, so that the
        // material listed is the one the parts wear.
        var kit = CharacterAssets.KitBase();
        // The figure is built under the viewer keeping its own placement, so the viewer stands where he is to be seen, turned a little.
        var figure = new EngineObject("Figure", stage);
        // The call takes radians, so 160 degrees becomes about 2.79. Only the rotation is set,
        // which leaves the figure at the stage's origin, on the line both cameras look along.
        figure.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(kFigureYaw * MathF.PI / 180f, 0f, 0f);
        editor.PlayerViewer = figure.AddComponent(new CustomPlayer
        {
            Options = new PlayerAppearanceManager(),
            BackPrefab = CareerPreviewModel.Back(skins[0], kit),
            ShadowMaterial = new Material(PlayerShaders.GroundShadow, "Ground Shadow"),
            SkinMaterials = skins,
            BaseKitMaterial = kit,
            KitMaterialsToReplace = [kit],
            ColourisedShader = PlayerShaders.ColourisedKit,
            NonColourisedShader = PlayerShaders.PaintedKit,
        });
        stage.SetActive(true);
        return portrait is null ? null : AddSnapshotCamera(stage, portrait);
    }

    /// <summary>
    /// Looks from 3.2 units away, nearly level, at a point 1.6 high. Its 12 degree view spans about
    /// 0.67 units there, against about 3.9 for the editor's 30 degrees at 7.2, so moving the eye or
    /// changing the angle alters the crop.
    /// </summary>
    private static Camera AddSnapshotCamera(EngineObject stage, PlayerAvatar portrait)
    {
        var eye = new Vector3(0f, 1.74f, -3.2f);
        var snapshot = new EngineObject("SnapshotCamera", stage, active: false);
        snapshot.Transform.Position = eye;
        snapshot.Transform.Rotation = MathsX.LookRotation(new Vector3(0f, 1.6f, 0f) - eye, Vector3.UnitY);
        // Draws into the portrait's texture rather than the screen. The texture is read once,
        // here, so the portrait must already have it when the screens are built.
        var camera = snapshot.AddComponent(new Camera { FieldOfView = 12f, ClearColour = new Vector4(0.04f, 0.08f, 0.15f, 1f), TargetTexture = portrait.AvatarRenderTexture });
        snapshot.AddComponent(new SnapshotCameraController { AvatarImageController = portrait });
        return camera;
    }

    // The portrait is taken as the player is confirmed, while the editor still shows him as he will be kept. Back
    // stands first in the row, as on the editor, but the popup opens on its main action, Confirm.
    private static PopupLayer BuildConfirm(MenuNavigation navigator, TournamentRunner runner, Action takePortrait)
    {
        var confirm = new CareerEditConfirmPopup();
        // The popups are closed before the runner is told, so whatever it opens on confirming is
        // not hidden by this call.
        var keep = PrimaryButton("Confirm", () => { takePortrait(); navigator.PopupHideAll(); runner.EditPlayerConfirm(); }).Termed("Career/Confirm");
        // The popup's fields are assigned inside these arguments as the layout is built, before
        // the popup object is added to the layer.
        var layer = FrontEndWords.TermedPopup("CareerEditConfirmPopup", "Career/ConfirmPlayer", Column(
                Row(confirm.Flag = Badge("", Theme.Text, Theme.Raised, BadgeShape.Shield, Theme.SmallBadgeSize), Column(confirm.PlayerName = Heading(), confirm.TeamName = Quiet()).Grow()),
                Row(Eyebrow().Term("Career/Position"), confirm.PositionName = Label(bold: true), Space(), Eyebrow().Term("Career/Shirt"), confirm.Shirt = Shirt(Theme.QuietText), confirm.ShirtNumber = Number(bold: true))),
            SecondaryButton("Back", () => navigator.PopupHideAll()).Termed("Career/Back"),
            keep);
        layer.FirstFocus = keep;
        // The back control does what the Back button does: it closes the popup without a portrait
        // or a confirmation, leaving the edit open.
        layer.BackPressed.Add(navigator.PopupHideAll);
        layer.Object.AddComponent(confirm);
        return layer;
    }
}
