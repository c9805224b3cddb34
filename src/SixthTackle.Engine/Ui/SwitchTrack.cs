using SixthTackle.Engine.Objects;

namespace SixthTackle.Engine.Ui;

/// <summary>Switches an object on or off once the state reaches a time.</summary>
public sealed record SwitchTrack(EngineObject Target, bool Active, float At = 0f) : UiTrack
{
    public override void Apply(float seconds)
    {
        if (seconds >= At && Target.ActiveSelf != Active)
        {
            Target.SetActive(Active);
        }
    }
}
