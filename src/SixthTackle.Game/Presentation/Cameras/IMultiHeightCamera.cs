using SixthTackle.Game.Matches.Core.Setup;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera behaviour with a preset for each camera-height option.</summary>
public interface IMultiHeightCamera
{
    void SetHeight(CameraHeight height);
}
