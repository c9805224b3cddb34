/*
 * Subscribes a menu press sound to a button or toggle, using delegates made in the constructor;
 * AddToEvery attaches the component across a whole tree, and OnCreate then finds the control and
 * hooks it up.
 */
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Clicks when its button is pressed, or whenever its toggle changes, on or off.</summary>
public sealed class ButtonClickSound : Component
{
    private readonly Action _onClick;
    private readonly Action<bool> _onValueChanged;
    private Button? _button;
    private Toggle? _toggle;

    public ButtonClickSound()
    {
        _onClick = PlaySound;
        _onValueChanged = _ => PlaySound();
    }

    /// <summary>Gives every button and toggle under <paramref name="root"/> its click.</summary>
    public static void AddToEvery(EngineObject root)
    {
        foreach (var selectable in root.GetComponentsInChildren<Selectable>(includeInactive: true))
        {
            // The type pattern groups before the null check, so both kinds are tested for an
            // existing component; running this again over the same tree therefore adds no second
            // one, which would double the sound.
            if (selectable is Button or Toggle && selectable.GetComponent<ButtonClickSound>() is null)
            {
                selectable.Object.AddComponent(new ButtonClickSound());
            }
        }
    }

    public void PlaySound() => MenuSoundController.Play(MenuSoundController.SampleType.ButtonPress);

    protected override void OnCreate()
    {
        _button = Object.GetComponentsInChildren<Button>().FirstOrDefault();
        _toggle = Object.GetComponentsInChildren<Toggle>().FirstOrDefault();
        // A button wins over a toggle: if both are found, only the button is listened to, and with
        // neither nothing is hooked up.
        if (_button is not null)
        {
            _button.Clicked.Add(_onClick);
        }
        else
        {
            _toggle?.Changed.Add(_onValueChanged);
        }
    }
}
