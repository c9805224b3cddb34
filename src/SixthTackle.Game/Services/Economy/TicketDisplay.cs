/*
 * Builds the pill that shows the ticket balance and keeps it current: Build wires the texts and
 * icon into the component, and the inherited once-a-second routine calls Refresh, which has the
 * ticket controller fill them in.
 */
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The menus' ticket count, on a pill.</summary>
public sealed class TicketDisplay : RefreshedEverySecond
{
    public UiText? TicketBalance { get; set; }

    public UiImage? TicketImage { get; set; }

    public UiText? TimerText { get; set; }

    public static TicketDisplay Build()
    {
        var display = new TicketDisplay { TicketBalance = Number(bold: true), TimerText = Quiet("", TextSize.Small) };
        var pill = Pill(Icons.Diamond(), Theme.Notice, Label().Term("Tickets/Label"));
        UiBuild.Adopt(pill, display.TicketBalance, display.TimerText);

        // The pill's first child is its icon.
        display.TicketImage = pill.Transform.Children[0].Object.GetComponent<UiImage>();
        // Attached last, so the texts and icon are set before a first refresh can run.
        pill.Object.AddComponent(display);
        return display;
    }

    public override void Refresh()
    {
        // Without a controller the pill keeps what it showed, and the next second tries again.
        if (TicketController.Instance is not { } tickets)
        {
            return;
        }

        if (TicketBalance is not null)
        {
            tickets.RefreshTicketDisplay(TicketImage, TicketBalance);
        }

        // This only switches off the text, which Build left empty.
        if (TimerText is not null)
        {
            TicketController.RefreshTimerDisplay(TimerText);
        }
    }
}
