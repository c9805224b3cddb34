using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Modes.Challenges;
using SixthTackle.Game.FrontEnd.Hub;
using static SixthTackle.Engine.Ui.Widgets.Widgets;

namespace SixthTackle.Game.FrontEnd.Challenges;

/// <summary>
/// One group of challenges on the challenges screen: completed, open or locked. A locked group's button can be
/// reached by no input at all, so the order in which groups open always holds; it says what opens it.
/// </summary>
public sealed class ChallengeGroupButton : Component
{
    public enum State
    {
        Unlocked = 0,
        Locked = 1,
        Completed = 2,
    }

    public MenuChallenges? MenuChallenges { get; set; }

    public Button? Button { get; set; }

    public UiText? Title { get; set; }

    public UiText? StateLine { get; set; }

    public int Mode { get; private set; }

    public int Group { get; private set; }

    public State GroupState { get; private set; }

    public static ChallengeGroupButton Build(MenuChallenges menu)
    {
        var group = new ChallengeGroupButton { MenuChallenges = menu };
        group.Title = Label(bold: true);
        group.StateLine = Quiet(size: TextSize.Small);
        group.StateLine.Wrap = true;
        group.Button = CardButton(Column(group.Title, group.StateLine), group.ButtonPressed);
        group.Button.Object.AddComponent(group);
        return group;
    }

    public void PopulateData(ChallengeStructure.ChallengeGroupData data, int mode, int group, State state, int difficulty)
    {
        (Mode, Group, GroupState) = (mode, group, state);
        Title?.Term(data.Title);
        StateLine?.Term(state switch
        {
            State.Completed => "Challenges/GroupCompleted",
            State.Locked => "Challenges/GroupLocked",
            _ => "Challenges/GroupOpen",
        }, TermLabel.Shown(DifficultyTerm(difficulty)));
        Button?.Interactable = state != State.Locked;
        Button?.Focusable = state != State.Locked;
    }

    /// <summary>Opens the group's map at the first difficulty it has not completed; a locked group does nothing.</summary>
    public void ButtonPressed()
    {
        if (GroupState != State.Locked)
        {
            MenuChallenges?.OpenGroup(Mode, Group);
        }
    }

    public static string DifficultyTerm(int difficulty) => difficulty switch
    {
        0 => "Challenges/Amateur",
        1 => "Challenges/SemiPro",
        _ => "Challenges/Pro",
    };
}
