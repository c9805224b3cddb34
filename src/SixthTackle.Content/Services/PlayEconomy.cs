using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Competitions.Runner;
using SixthTackle.Game.Services.Economy;

namespace SixthTackle.Content.Services;

/// <summary>The play economy's lasting controllers and the widgets the menus show of it.</summary>
public static class PlayEconomy
{
    /// <summary>Made once with the base scene; they last for the run.</summary>
    public static void BuildControllers()
    {
        var obj = new EngineObject("PlayEconomy", active: false);
        obj.AddComponent(new EnergyController());
        obj.AddComponent(new TicketController());
        obj.AddComponent(new FreeTicketController());
        obj.SetActive(true);
    }

    /// <summary>The runner pays for matches with the lasting controllers.</summary>
    public static void PayWith(TournamentRunner runner)
    {
        runner.Energy = EnergyController.Instance;
        runner.Tickets = TicketController.Instance;
    }

    /// <summary>The energy display and ticket count for a top bar, and the shop popup the energy opens.</summary>
    public static (UiRect Energy, UiRect Tickets, PopupLayer Shop) BuildWidgets()
    {
        var shop = EnergyShopPopup.Build();
        var energy = EnergyDisplay.Build(shop.Object);
        var tickets = TicketDisplay.Build();
        return (Rect(energy), Rect(tickets), shop);
    }

    private static UiRect Rect(Component widget) =>
        widget.GetComponent<UiRect>() ?? throw new InvalidOperationException($"{widget.Name} has no layout box.");
}
