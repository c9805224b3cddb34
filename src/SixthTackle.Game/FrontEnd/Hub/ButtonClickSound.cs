using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.FrontEnd.Hub;

/// <summary>Clicks when a person presses its button or toggle; a toggle changed by code stays silent.</summary>
public sealed class ButtonClickSound : Component
{
    private static readonly Action s_playSound = PlaySound;

    /// <summary>Gives every button and toggle under <paramref name="root"/> its click.</summary>
    public static void AddToEvery(EngineObject root)
    {
        foreach (var selectable in root.GetComponentsInChildren<Selectable>(includeInactive: true))
        {
            if (selectable is Button or Toggle && selectable.GetComponent<ButtonClickSound>() is null)
            {
                selectable.Object.AddComponent(new ButtonClickSound());
            }
        }
    }

    public static void PlaySound() => MenuSoundController.Play(MenuSoundController.SampleType.ButtonPress);

    protected override void OnCreate()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Clicked.Add(s_playSound);
        }
        else if (GetComponent<Toggle>() is { } toggle)
        {
            toggle.Clicked.Add(s_playSound);
        }
    }
}
