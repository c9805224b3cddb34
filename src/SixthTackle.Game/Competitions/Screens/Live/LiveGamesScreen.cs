using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.FrontEnd.Flow;

namespace SixthTackle.Game.Competitions.Screens.Live;

/// <summary>The live games' pages under tabs: opened anew it shows the running game, with its play button focused when it can be played.</summary>
public sealed class LiveGamesScreen : Component
{
    public ToggleGroup? Tabs { get; set; }

    public IReadOnlyList<EngineObject> Pages { get; set; } = [];

    public Button? Play { get; set; }

    /// <summary>The running game's panel, asked first so that the play button is known to be playable or not.</summary>
    public LiveGames? Current { get; set; }

    public void ShowPage(int index)
    {
        for (int i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == index);
            if (Tabs is not null && i < Tabs.Toggles.Count)
            {
                Tabs.Toggles[i].SetIsOnWithoutNotify(i == index);
            }
        }
    }

    protected override void OnEnable()
    {
        if (MenuNavigation.LastOperation is NavigationType.Forwards or NavigationType.Direct)
        {
            ShowPage(0);
        }

        Current?.UpdateInfo();
        if (Play is { Interactable: true, Object.ActiveInHierarchy: true })
        {
            UiSystem.Current.Focus(Play);
        }
        else if (Tabs?.Toggles.Find(t => t.IsOn) is { } tab)
        {
            UiSystem.Current.Focus(tab);
        }
    }
}
