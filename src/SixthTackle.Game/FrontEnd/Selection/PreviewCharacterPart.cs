using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Game.FrontEnd.Selection;

/// <summary>
/// One part of a selection screen's character, meshed from its build's source model the first time it is shown: a
/// character holds every head and hair, and only the few ever worn on screen cost a mesh. Nothing is meshed with no
/// window.
/// </summary>
public sealed class PreviewCharacterPart : Component
{
    public required CharacterSourceModel Source { get; init; }

    /// <summary>The part's name in the source model, with its detail level.</summary>
    public required string SourcePath { get; init; }

    protected override void OnEnable()
    {
        if (RenderScene.Current.Device is null || Object.GetComponent<SkinnedMeshRenderer>() is not { Mesh: null } renderer)
        {
            return;
        }

        var mesh = MeshPool.CreatePooledMesh();
        mesh.Name = Object.Name;
        CharacterBuilding.Upload(Source.Find(SourcePath) ?? new PartMesh(), mesh, Source.BindPoses());
        renderer.Mesh = mesh;
    }
}
