using SixthTackle.Engine.Objects;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Runner;

/// <summary>How one mode of the main menu is started: its settings and its screens.</summary>
public sealed class ButtonSettings
{
    public ChampionshipData? TournamentData;

    /// <summary>Null means the runner's default hub.</summary>
    public EngineObject? HubMenu;

    /// <summary>Null means the runner's default team selection.</summary>
    public EngineObject? TeamSelectionMenu;

    public EngineObject? MainMenuPanel;
}
