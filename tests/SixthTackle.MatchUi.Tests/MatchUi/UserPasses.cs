using SixthTackle.Engine.Input;
using SixthTackle.Game.Controls;

namespace SixthTackle.MatchUi.Tests.MatchUi;

/// <summary>The ways a person asks for a pass in a match.</summary>
public enum PassDevice
{
    Keyboard,
    Pad,
    Mouse,
}

/// <summary>Asks for a pass as a person does, through the real input.</summary>
internal static class UserPasses
{
    public static void Press(MatchUiRun run, PassDevice device, bool left)
    {
        switch (device)
        {
            case PassDevice.Keyboard:
                Tap(run, InputEvent.KeyDown(left ? Key.A : Key.D), InputEvent.KeyUp(left ? Key.A : Key.D));
                break;
            case PassDevice.Pad:
                var shoulder = left ? PadButton.LeftShoulder : PadButton.RightShoulder;
                Tap(run, InputEvent.PadDown(0, shoulder), InputEvent.PadUp(0, shoulder));
                break;
            case PassDevice.Mouse:
                string name = left ? "PassLeft" : "PassRight";
                run.Click(run.Director.GameControls!.Object.GetComponentsInChildren<VirtualButton>().Find(b => b.Object.Name == name && b.Object.ActiveInHierarchy)!);
                break;
        }
    }

    /// <summary>Down one frame, up the next.</summary>
    public static void Tap(MatchUiRun run, InputEvent down, InputEvent up)
    {
        InputSystem.Current.Post(down);
        run.Host.RunFrame();
        InputSystem.Current.Post(up);
        run.Host.RunFrame();
    }
}
