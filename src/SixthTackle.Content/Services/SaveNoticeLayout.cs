using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Services.Cloud;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Content.Services;

/// <summary>The notice that progress is not being saved: a plate at the foot of the screen on the right, clear of the key hints, over the menus and the match alike.</summary>
public static class SaveNoticeLayout
{
    /// <summary>Over every screen and the match, beneath the loading cover.</summary>
    private const int kSortOrder = 150;

    /// <summary>Builds the notice's canvas, active for the rest of the run, its plate hidden until saving fails.</summary>
    public static SaveFailureNotice Build()
    {
        var notice = new SaveFailureNotice();
        var headline = Label("", bold: true, colour: Theme.Notice).Term("Saves/NotSaving");
        var plate = Plate(Icon(Icons.Triangle(), Theme.Notice), headline, notice.Reason = Quiet());
        notice.Panel = plate.Object;
        var canvas = Overlay("SaveNotice", Column(Space(), Row(Space(), plate)), kSortOrder);
        plate.Object.SetActive(false);
        canvas.Object.AddComponent(notice);
        canvas.Object.SetActive(true);
        return notice;
    }
}
