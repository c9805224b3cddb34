using SixthTackle.Game.Matches.Core;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Services.Economy;

/// <summary>Tickets pay for competition matches, one a match; they come from challenges and adverts and never regenerate.</summary>
public sealed class TicketController : PlayCurrencyController<TicketController>
{
    public const string kCurrencyId = "Tickets";

    public override int CostToPlay => 1;

    protected override string CurrencyId => kCurrencyId;

    public override bool CanPlayGame() => CurrentBalance > 0;

    public void RefreshTicketDisplay(UiImage? image, UiText balance)
    {
        balance.Text = CurrentBalance.GetLocalisedString();
        image?.Object.SetActive(true);
        balance.Object.SetActive(true);
    }

    /// <summary>Tickets have no countdown.</summary>
    public static void RefreshTimerDisplay(UiText text) => text.Object.SetActive(false);
}
