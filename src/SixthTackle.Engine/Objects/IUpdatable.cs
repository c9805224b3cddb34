namespace SixthTackle.Engine.Objects;

/// <summary>A component called every frame in its <see cref="Component.UpdateStage"/>.</summary>
public interface IUpdatable
{
    void OnUpdate();
}
