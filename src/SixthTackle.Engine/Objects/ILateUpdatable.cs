namespace SixthTackle.Engine.Objects;

/// <summary>A component called every frame after everything has moved.</summary>
public interface ILateUpdatable
{
    void OnLateUpdate();
}
