using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.CareerMode.Model;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>The contract offers popup's table: it starts the offer search when none is pending and adds a row per offer as each appears.</summary>
public sealed class ContractOfferTable : Component, IUpdatable
{
    public const int kNumberOfRowsExpected = Career.kNumberOfOffers;

    private bool _waitingForOffers = true;
    private int _offersFound;

    public UiRect? TableParent { get; set; }

    /// <summary>Makes one row.</summary>
    public Func<ContractOfferRow>? RowPrefab { get; set; }

    public MenuNavigation? MenuNavigationController { get; set; }

    public EngineObject? BusyIndicator { get; set; }

    public ContractWarningPopup? InternationalWarningPopup { get; set; }

    public static ContractOfferTable Build(MenuNavigation navigator, ContractWarningPopup warning)
    {
        var table = new ContractOfferTable { MenuNavigationController = navigator, InternationalWarningPopup = warning, RowPrefab = ContractOfferRow.Build };
        var rows = UiBuild.Element("Offers");
        rows.With(new Stack { Gap = Theme.ListGap });
        var busy = Quiet().Term("Career/SeekingOffers");
        var intro = Label().Term("Career/ContractOffers_Message");
        intro.Wrap = true;
        var layer = FrontEndWords.TermedPopup("CareerContractOffersPopup", "Career/ContractOffers", Column(intro, rows, busy)).Sized(760f, 600f);
        (table.TableParent, table.BusyIndicator) = (rows, busy.Object);
        layer.Object.AddComponent(table);
        return table;
    }

    public IReadOnlyList<ContractOfferRow> Rows =>
        TableParent is null ? [] : [.. TableParent.Transform.Children.Select(child => child.Object.GetComponent<ContractOfferRow>()).OfType<ContractOfferRow>()];

    public bool IsWaiting => _waitingForOffers;

    public void ClearTable()
    {
        if (TableParent is null || RowPrefab is null)
        {
            return;
        }

        foreach (var row in Rows)
        {
            EngineObject.DestroyImmediate(row.Object);
        }
    }

    /// <summary>Pending offers are shown as they are; only a career with none searches.</summary>
    public void BeginSearch()
    {
        if (ActiveCareer() is { } career && career.GetContractOffers() is null)
        {
            BusyIndicator?.SetActive(true);
            StartRoutine(career.ContractSearchAsync());
        }
    }

    /// <summary>Adds a row for each offer not yet shown; stops waiting once four are shown.</summary>
    public void PopulateTable()
    {
        if (TableParent is null || RowPrefab is null || ActiveCareer() is not { } career)
        {
            _waitingForOffers = false;
            return;
        }

        var offers = career.GetContractOffers();
        if (offers is null)
        {
            return;
        }

        for (int i = _offersFound; i < offers.Length; i++)
        {
            var row = RowPrefab();
            UiBuild.Adopt(TableParent, row);
            row.SetRowData(offers[i], MenuNavigationController, InternationalWarningPopup);
            _offersFound++;
        }

        FocusFirstOfferIfNoneIs();

        // Short of four the table keeps waiting, the busy indicator with it, even once the search has ended.
        if (offers.Length >= kNumberOfRowsExpected)
        {
            _waitingForOffers = false;
        }
    }

    /// <summary>The popup opened before its rows: the first offer takes the focus, so that keys and pads can sign at once.</summary>
    private void FocusFirstOfferIfNoneIs()
    {
        var ui = UiSystem.Current;
        if (ui.Focused is { IsReachable: true } focused && focused.Object.Transform.IsChildOf(Object.Transform))
        {
            return;
        }

        if (ui.TopPopup?.Object == Object && Rows.FirstOrDefault()?.AcceptButton is { IsReachable: true } first)
        {
            ui.Focus(first);
        }
    }

    public void OnUpdate()
    {
        if (!_waitingForOffers)
        {
            return;
        }

        PopulateTable();
        if (!_waitingForOffers)
        {
            BusyIndicator?.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        _waitingForOffers = true;
        _offersFound = 0;
        BusyIndicator?.SetActive(false);
        ClearTable();
        BeginSearch();
    }

    /// <summary>Hiding the popup stops its search; an unfinished list is dropped so that the next showing searches again.</summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        ActiveCareer()?.DiscardUnfinishedSearch();
    }

    private static Career? ActiveCareer() => ChampionshipManager.Instance?.ActiveChampionship as Career;
}
