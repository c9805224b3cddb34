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
    private const float kThumbSize = 52f;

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

    /// <summary>A small drawing of where the group's challenges are played.</summary>
    public UiImage? Map { get; set; }

    public int Mode { get; private set; }

    public int Group { get; private set; }

    public State GroupState { get; private set; }

    public static ChallengeGroupButton Build(MenuChallenges menu)
    {
        var group = new ChallengeGroupButton { MenuChallenges = menu };
        group.Title = Label(bold: true);
        group.StateLine = Quiet(size: TextSize.Small);
        group.StateLine.Wrap = true;
        var thumb = UiBuild.Element("Map").Sized(kThumbSize, kThumbSize);
        group.Map = thumb.With(new UiImage { KeepAspect = true, CatchesPointer = false });
        group.Button = CardButton(Row(thumb, Column(group.Title, group.StateLine).Grow()), group.ButtonPressed);
        group.Button.Object.AddComponent(group);
        return group;
    }

    public void PopulateData(ChallengeStructure.ChallengeGroupData data, int mode, int group, State state, int difficulty)
    {
        (Mode, Group, GroupState) = (mode, group, state);
        Title?.Term(data.Title);
        if (Map is not null && MenuChallenges?.MapArt?.Invoke(data.ButtonMap) is { } art)
        {
            Map.Sprite = new Sprite($"Map{data.ButtonMap}", art);
            // A locked group's map is faded, as its button is.
            float shown = state == State.Locked ? 0.4f : 1f;
            (Map.Primary, Map.Secondary) = (MenuChallenges.MapColours.Land.WithAlpha(shown), MenuChallenges.MapColours.Coast.WithAlpha(shown));
        }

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
