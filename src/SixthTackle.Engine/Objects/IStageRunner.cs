namespace SixthTackle.Engine.Objects;

/// <summary>An engine system that runs once in a stage, after that stage's components (the tree runtime, the physics world).</summary>
public interface IStageRunner
{
    void RunStage(FrameStage stage);
}
