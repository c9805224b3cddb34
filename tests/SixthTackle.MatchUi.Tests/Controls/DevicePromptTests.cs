using System.Numerics;
using SixthTackle.Content;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Input;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.Controls;
using static SixthTackle.Content.Controls.ControlNames;

namespace SixthTackle.MatchUi.Tests.Controls;

/// <summary>The match's prompts name the keys of the device in use, and only those.</summary>
public sealed class DevicePromptTests
{
    // Words that belong to other devices than the one in use.
    public static TheoryData<InputDevice, string[]> Devices => new()
    {
        { InputDevice.Keyboard, ["stick", "d-pad", "bumpers", "Tap", "swipe", "Swipe", "Space or A"] },
        { InputDevice.Pad, ["Space", "arrows", "Z or C", "A and D", "Tap", "swipe", "Swipe", "hold S"] },
        { InputDevice.Mouse, ["Space", "stick", "d-pad", "Press A", "Hold A", "Tap"] },
        { InputDevice.Touch, ["Space", "stick", "d-pad", "Press A", "Hold A", "Click"] },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void EveryTutorialAndTheSkipHintSpeakOnlyOfTheDeviceInUse(InputDevice device, string[] foreign)
    {
        using var fixture = new ControlsFixture();
        TermTables.StartTerms().SetLanguage(Language.English);
        Use(fixture, device);
        var shown = new List<string>();
        foreach (var panel in fixture.Controls.ButtonPanels)
        {
            fixture.Controls.DisableAllButtonPanels();
            fixture.Show(panel.Name);
            foreach (var prompt in panel.Object.GetComponentsInChildren<DevicePrompt>(includeInactive: true))
            {
                prompt.Object.Transform.Parent!.Object.SetActive(true);
                fixture.Frames();
                shown.Add(prompt.GetComponent<UiText>()!.Text);
            }
        }

        Assert.Equal(InputDevice.Keyboard == device ? "Press Space to skip" : device == InputDevice.Pad ? "Press A to skip" : device == InputDevice.Mouse ? "Click to skip" : "Tap to skip", shown[^1]);
        Assert.Contains(shown, text => text.Contains("tackle the carrier", StringComparison.Ordinal));
        var wrong = shown.Where(text => text.Length == 0 || text.StartsWith("Controls/", StringComparison.Ordinal) || foreign.Any(word => text.Contains(word, StringComparison.Ordinal))).ToList();
        Assert.True(wrong.Count == 0, $"with the {device}: {string.Join(" | ", wrong)}");
    }

    // The keys of the buttons follow the device from press to press: a mouse or a finger, which press the buttons
    // themselves, are shown no key and no empty cap, and the stick is drawn whichever device moves the player.
    [Fact]
    public void TheButtonsShowTheKeysOfTheDeviceUsedLastAndTheStickIsDrawnForEvery()
    {
        using var fixture = new ControlsFixture();
        fixture.Show(kOpenPlayDefense);
        var captions = fixture.Controls.ButtonPanels.Single(p => p.Name == kOpenPlayDefense).Object.GetComponentsInChildren<ButtonKeyCaption>(includeInactive: true);
        Assert.NotEmpty(captions);
        var stick = fixture.Controls.Object.GetComponentsInChildren<JoypadPanel>(includeInactive: true).Single(j => j.Name == kJoypad).GetComponent<GroupAlpha>()!;
        foreach (var device in new[] { InputDevice.Keyboard, InputDevice.Mouse, InputDevice.Pad, InputDevice.Touch, InputDevice.Keyboard })
        {
            Use(fixture, device);
            fixture.Frames();
            bool keyed = device is InputDevice.Keyboard or InputDevice.Pad;
            foreach (var caption in captions)
            {
                Assert.Equal(keyed ? device == InputDevice.Pad ? caption.PadButton : caption.KeyboardKey : "", caption.Text!.Text);
                Assert.Equal(keyed, caption.Cap!.Enabled);
            }

            Assert.True(stick.Alpha > 0f, $"no stick with the {device}");
        }
    }

    /// <summary>A press of the device somewhere it does nothing, so that it is the device used last.</summary>
    private static void Use(ControlsFixture fixture, InputDevice device)
    {
        var corner = new Vector2(2f, 2f);
        fixture.Input.Post(device switch
        {
            InputDevice.Keyboard => InputEvent.KeyDown(Key.F1),
            InputDevice.Pad => InputEvent.PadAxisMoved(1, PadAxis.RightY, 1f),
            InputDevice.Mouse => InputEvent.Wheel(Vector2.UnitY, corner),
            _ => InputEvent.TouchDown(1, corner),
        });
        fixture.Frames();
        Assert.Equal(device, fixture.Input.LastDevice);
    }
}
