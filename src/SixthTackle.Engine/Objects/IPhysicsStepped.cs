namespace SixthTackle.Engine.Objects;

/// <summary>A component called just before the frame's physics step.</summary>
public interface IPhysicsStepped
{
    void OnPhysicsStep();
}
