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

    public EngineObject? CreatePanel { get; set; }

    public EngineObject? EditPanel { get; set; }

    public EngineObject? ImagePanel { get; set; }

    public PlayerAvatar? PlayerImage { get; set; }

    public UiText? NameText { get; set; }

    public UiText? LevelText { get; set; }

    public StarRating? StarBar { get; set; }

    public static EditPlayerButton Build(Action open)
    {
        var button = new EditPlayerButton();
        var create = Column(Eyebrow().Term("Career/Career"), Label(bold: true).Term("Career/CreatePlayer"));
        // Two lines at most, as the card sits in a top bar: the level and stars stand beside the name.
        var level = Row(Quiet(size: TextSize.Small).Term("Career/Level"), button.LevelText = Number(bold: true));
        level.Gap = Theme.EyebrowGap * 2f;
        var edit = Row(
            Column(Eyebrow().Term("Career/YourPlayer"), button.NameText = Label(bold: true)).Width(0f).Grow(),
            Column(level, button.StarBar = Stars(0, kNumberOfStars)));
        edit.Gap = Theme.ListGap;
        var card = CardButton(Column(create, edit), open);
        (button.CreatePanel, button.EditPanel) = (create.Object, edit.Object);
        card.Object.AddComponent(button);
        return button;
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
        StarBar?.Count = (int)MathF.Round(player.CustomData.GetStarRating(definition));
    }
}
