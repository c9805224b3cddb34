using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.Services;

/// <summary>The notice of lost progress: a card at the head of the screen, over the menus and the match alike, one line for each save lost.</summary>
public static class LostProgressLayout
{
    /// <summary>With the notice that progress is not being saved: over every screen, beneath the loading cover.</summary>
    private const int kSortOrder = 150;

    /// <summary>Lines the card has room for; more losses than this at once show the newest.</summary>
    private const int kLines = 4;

    /// <summary>Units: the card's width, and each line's height, room for two rows of wrapped text.</summary>
    private const float kWidth = 820f;
    private const float kLineHeight = 40f;

    /// <summary>Builds the notice's canvas, active for the rest of the run, its card hidden until a loss is found.</summary>
    public static LostProgressNotice Build()
    {
        var notice = new LostProgressNotice();
        var heading = Label("", bold: true, colour: Theme.Notice).Term("Saves/LostHeading");
        notice.Lines = [.. Enumerable.Range(0, kLines).Select(_ => Line())];
        var card = Card(Column([Row(Icon(Icons.Triangle(), Theme.Notice), heading.Grow()), .. notice.Lines])).Width(kWidth);
        notice.Panel = card.Object;
        var canvas = Overlay("LostProgress", Column(Row(Space(), card, Space()), Space()), kSortOrder);
        card.Object.SetActive(false);
        canvas.Object.AddComponent(notice);
        canvas.Object.SetActive(true);
        return notice;
    }

    private static UiText Line()
    {
        var line = Quiet();
        line.Wrap = true;
        line.Height(kLineHeight);
        return line;
    }
}
