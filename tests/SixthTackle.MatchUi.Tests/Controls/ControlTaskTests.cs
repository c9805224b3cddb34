/*
 * Runs the behaviour-tree leaves that work on the match's controls, each as the root of its own
 * tree, over the headless controls of ControlsFixture. MatchOver puts those controls behind a
 * Director and a Match, Bound hands the match to a leaf, and Run starts a tree that begins again
 * whenever it completes. A test then posts input, steps frames through the fixture and reads the
 * leaf's values or its LastStatus, which change only as frames run.
 */
using System.Numerics;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Trees;
using SixthTackle.Game.Controls.Tasks;
using SixthTackle.Game.Matches.Core.Directing;
using SixthTackle.Game.Matches.Core.Flow;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

public sealed class ControlTaskTests
{
    [Fact]
    public void ReadJoypadKeepsTheLastDirectionWhenReleasedAndStartsStraightUp()
    {
        using var fixture = new ControlsFixture();
        var director = new Engine.Objects.EngineObject("Director").AddComponent(new Director { GameControls = fixture.Controls });
        var match = new Engine.Objects.EngineObject("Match").AddComponent(new Match { Director = director });
        var read = new ReadJoypad();
        read.Match.Value = match;
        read.JoypadIdentifier.Value = kJoypad;
        Run(read);
        fixture.Show(kOpenPlayAttack);
        fixture.Frames();
        // No key has been pressed, so the direction is the straight-up starting value and not
        // zero; only the intensity tells that the stick is idle.
        Assert.Equal(new Vector2(0f, 1f), read.Result.Value);
        Assert.Equal(0f, read.Intensity.Value);

        fixture.Input.Post(InputEvent.KeyDown(Key.Left));
        // With two frames the check holds whether the tree or the controls update first within a
        // frame.
        fixture.Frames(2);
        Assert.Equal(new Vector2(-1f, 0f), read.Result.Value);
        Assert.Equal(1f, read.Intensity.Value);

        fixture.Input.Post(InputEvent.KeyUp(Key.Left));
        fixture.Frames(2);
        // Letting go drops the intensity to 0 but leaves (-1, 0) standing, so the result alone
        // cannot tell a held stick from a released one.
        Assert.Equal(new Vector2(-1f, 0f), read.Result.Value);
        Assert.Equal(0f, read.Intensity.Value);

        var has = new JoypadHasInput();
        has.Match.Value = match;
        // A name that no joypad has makes the condition fail; it does not throw.
        has.JoypadIdentifier.Value = "NoSuchJoypad";
        Run(has);
        fixture.Frames();
        Assert.Equal(NodeStatus.Failure, has.LastStatus);
    }

    // The trees switch panels, send tutorial events and ask after holds through the match's controls.
    [Fact]
    public void TreeTasksSwitchPanelsSendTutorialEventsAndReadHolds()
    {
        using var fixture = new ControlsFixture();
        var match = MatchOver(fixture);
        var attack = fixture.Controls.FindPanel(kOpenPlayAttack)!;
        var dodge = attack.TutorialCanvases.Single(t => t.Name == kTutorialDodge);
        dodge.ShownCount = 0;
        var enabling = Run(Bound(new EnableActionsPanel { PanelIdentifier = new() { Value = kOpenPlayAttack } }, match));
        fixture.Frames();
        Assert.True(attack.Enabled);

        // Each tree runs again as it ends, so one that switches panels is stopped before another switches them back.
        var sending = Run(Bound(new SendTutorialTrigger { TriggerName = new() { Value = kTutorialDodge } }, match));
        fixture.Frames();
        Assert.True(dodge.IsActivated());
        enabling.DisableBehaviour();
        sending.DisableBehaviour();

        var touch = Bound(new IsTouchScreenDevice(), match);
        var tackle = Bound(new HoldActionActive { HoldActionIdentifier = new() { Value = kTackleHeld } }, match);
        Run(touch);
        Run(tackle);
        Run(Bound(new EnableActionsPanel { PanelIdentifier = new() { Value = kOpenPlayDefense } }, match));
        fixture.Frames();
        // No touch has been posted in this test, yet the device condition succeeds; the hold
        // condition fails until Space goes down.
        Assert.Equal(NodeStatus.Success, touch.LastStatus);
        Assert.Equal(NodeStatus.Failure, tackle.LastStatus);
        fixture.Input.Post(InputEvent.KeyDown(Key.Space));
        fixture.Frames(2);
        Assert.Equal(NodeStatus.Success, tackle.LastStatus);

        Run(Bound(new DisableAllActionsPanels(), match));
        fixture.Frames();
        Assert.False(fixture.Controls.FindPanel(kOpenPlayDefense)!.Enabled);
    }

    // The scrum's panel takes a swipe up the screen, or makes one from the push key held and let go, and the team
    // tree reads it as the pack's shove: nothing before any swipe, half a push for a tap, a whole one for a long hold.
    [Fact]
    public void TheScrumsSwipeIsReadAsAPushHarderTheLongerThePushKeyIsHeld()
    {
        using var fixture = new ControlsFixture();
        var read = Bound(new ReadSwipeAsScrumPush(), MatchOver(fixture));
        // A push of -1 lies outside the 0 to 1 asserted below, so the 0 read after the first frame
        // must have been written by the leaf.
        read.PushAmount.Value = -1f;
        Run(read);
        fixture.Show(kScrum);
        fixture.Frames();
        Assert.Equal(0f, read.PushAmount.Value);

        // Holds the push key for the given frames, lets go and returns the push then read.
        // FramesListing is more than a check here: its three frames are the ones in which the
        // release is handled and the leaf stores the new amount.
        float HeldFor(int frames)
        {
            fixture.Input.Post(InputEvent.KeyDown(Key.Space));
            fixture.Frames(frames);
            fixture.Input.Post(InputEvent.KeyUp(Key.Space));
            Assert.NotEmpty(fixture.FramesListing(kScrumPush, 3));
            return read.PushAmount.Value;
        }

        Assert.InRange(HeldFor(1), 0.5f, 0.6f);
        Assert.InRange(HeldFor(80), 0.99f, 1f);
    }

    /// <summary>
    /// The leaves reach the controls through the match's director, so that is all this match is
    /// given; a leaf that needs teams or a ball would need more.
    /// </summary>
    private static Match MatchOver(ControlsFixture fixture)
    {
        var director = new Engine.Objects.EngineObject("Director").AddComponent(new Director { GameControls = fixture.Controls });
        return new Engine.Objects.EngineObject("Match").AddComponent(new Match { Director = director });
    }

    /// <summary>
    /// Tasks and conditions are separate base types, so each has its own case; a leaf of neither
    /// kind comes back unbound, without an error. The leaf keeps its own type, so a caller can
    /// still read its values.
    /// </summary>
    private static T Bound<T>(T leaf, Match match)
        where T : Leaf
    {
        switch (leaf)
        {
            case ControlTask task:
                task.Match.Value = match;
                break;
            case ControlCondition condition:
                condition.Match.Value = match;
                break;
        }

        return leaf;
    }

    /// <summary>
    /// Without the restart, a leaf that completes at once would be evaluated a single time and miss
    /// input posted later. The tree is returned so that a caller can disable it.
    /// </summary>
    private static BehaviourTree Run(Leaf leaf)
    {
        var tree = new Engine.Objects.EngineObject("Tree").AddComponent(new BehaviourTree(TreeKind.Control) { RestartWhenComplete = true });
        tree.SetRoot(leaf);
        tree.EnableBehaviour();
        return tree;
    }
}
