using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Presentation.Characters;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The career player's profile on the menus: his name, level and stars, or an invitation to create him.</summary>
public sealed class EditPlayerButton : Component
{
    public const int kNumberOfStars = 5;

    private const float kPortraitSize = 36f;

    // The snapshot camera draws the portrait at twice the size it is shown, so it stays sharp on large screens.
    private const int kPortraitPixels = 72;

    public EngineObject? CreatePanel { get; set; }

    public EngineObject? EditPanel { get; set; }

    public EngineObject? ImagePanel { get; set; }

    public PlayerAvatar? PlayerImage { get; set; }

    public UiText? NameText { get; set; }

    public UiText? LevelText { get; set; }

    /// <summary>Filled to the player's star rating out of <see cref="kNumberOfStars"/>.</summary>
    public UiImage? StarBar { get; set; }

    public static EditPlayerButton Build(Action open)
    {
        var button = new EditPlayerButton();
        var create = Column(Eyebrow().Term("Career/Career"), Label(bold: true).Term("Career/CreatePlayer"));
        // Two lines at most, as the card sits in a top bar: the level beside the eyebrow, the stars beside the name.
        var level = Row(Quiet(size: TextSize.Small).Term("Career/Level"), button.LevelText = Number(bold: true));
        level.Gap = Theme.EyebrowGap * 2f;
        var (stars, fill) = StarFill.Build();
        button.StarBar = fill;
        var edit = Column(
            Row(Eyebrow().Term("Career/YourPlayer"), Space(), level),
            Row((button.NameText = Label(bold: true)).Width(0f).Grow(), stars));
        edit.Gap = 0f;
        var portrait = Portrait(button);
        var card = CardButton(Row(portrait, Column(create, edit).Width(0f).Grow()), open);
        (button.CreatePanel, button.EditPanel, button.ImagePanel) = (create.Object, edit.Object, portrait.Object);
        card.Object.AddComponent(button);
        return button;
    }

    /// <summary>The career player's picture, or a shirt standing in for it until one is taken.</summary>
    private static Stack Portrait(EditPlayerButton button)
    {
        var placeholder = Shirt(Theme.QuietText, kPortraitSize);
        var picture = UiBuild.Element("Portrait").Sized(kPortraitSize, kPortraitSize);
        picture.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        button.PlayerImage = picture.Object.AddComponent(new PlayerAvatar
        {
            AvatarRenderTexture = new RenderTexture(kPortraitPixels, kPortraitPixels) { Name = "Avatar" },
            NoPlayerImage = placeholder.Object,
        });
        return Row(placeholder, picture);
    }

    public void SetPlayer(CareerPlayer? player, bool isNew, RuderChampionshipData? definition)
    {
        EditPanel?.SetActive(!isNew);
        CreatePanel?.SetActive(isNew);
        if (isNew)
        {
            PlayerImage?.Delete();
            return;
        }

        if (player is null)
        {
            return;
        }

        NameText?.Text = player.CustomData.FullName;
        LevelText?.Text = player.DisplayLevel.ToString();
        StarBar?.FillAmount = player.CustomData.GetStarRating(definition) / kNumberOfStars;
    }
}
