using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>A two-team screen on which either side may be switched between its home and its away kit.</summary>
public abstract class KitToggleScreen : TwoTeamSelectScreen
{
    public Toggle? HomeHomeShirtToggle => Home.HomeShirtToggle;

    public Toggle? HomeAwayShirtToggle => Home.AwayShirtToggle;

    public Toggle? AwayHomeShirtToggle => Away.HomeShirtToggle;

    public Toggle? AwayAwayShirtToggle => Away.AwayShirtToggle;
}
