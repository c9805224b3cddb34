using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.CareerMode.Screens;

/// <summary>
/// One part of the preview figure, meshed from the build's source model the first time it is shown: the
/// figure holds every head, hair and accessory, and only the few ever worn on screen cost their making.
/// Nothing is meshed with no window.
/// </summary>
public sealed class PreviewPartMesh : Component
{
    public required CharacterSourceModel Source { get; init; }

    /// <summary>The part's name in the source model, with its detail level.</summary>
    public required string SourcePath { get; init; }

    public bool IsMade { get; private set; }

    protected override void OnEnable() => Make();

    /// <summary>Meshes the part now, unless it has been made or there is nothing to draw it on.</summary>
    public void Make()
    {
        if (IsMade || RenderScene.Current.Device is null || Object.GetComponent<SkinnedMeshRenderer>() is not { Mesh: { } mesh })
        {
            return;
        }

        CharacterBuilding.Upload(Source.Find(SourcePath) ?? new PartMesh(), mesh, Source.BindPoses());
        IsMade = true;
    }
}
