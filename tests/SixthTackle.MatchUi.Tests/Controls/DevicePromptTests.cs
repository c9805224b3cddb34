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
