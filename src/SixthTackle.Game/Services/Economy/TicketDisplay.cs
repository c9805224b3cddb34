using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.Services.Economy;

/// <summary>The menus' ticket count.</summary>
public sealed class TicketDisplay : RefreshedEverySecond
{
    public UiText? TicketBalance { get; set; }

    public UiText? TimerText { get; set; }

    public static TicketDisplay Build()
    {
        var display = new TicketDisplay { TicketBalance = Number(bold: true), TimerText = Quiet("", TextSize.Small) };
        var card = Card(Row(Label().Term("Tickets/Label"), display.TicketBalance, display.TimerText));
        card.Object.AddComponent(display);
        return display;
    }

    public override void Refresh()
    {
        if (TicketController.Instance is not { } tickets)
        {
            return;
        }

        if (TicketBalance is not null)
        {
            tickets.RefreshTicketDisplay(TicketBalance);
        }

        if (TimerText is not null)
        {
            TicketController.RefreshTimerDisplay(TimerText);
        }
    }
}
