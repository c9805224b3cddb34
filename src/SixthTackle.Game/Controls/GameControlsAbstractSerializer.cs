using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls;

/// <summary>Keeps how often each panel was used and each tutorial shown, across matches.</summary>
public abstract class GameControlsAbstractSerializer : Component
{
    public abstract bool Load(GameControls gameControls);

    public abstract bool Save(GameControls gameControls);
}
