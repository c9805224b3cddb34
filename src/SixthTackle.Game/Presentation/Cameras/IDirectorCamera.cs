using SixthTackle.Game.Matches.Core.Directing;

namespace SixthTackle.Game.Presentation.Cameras;

/// <summary>A camera behaviour that is handed the match's director when the rig is built.</summary>
public interface IDirectorCamera
{
    Director Director { set; }
}
