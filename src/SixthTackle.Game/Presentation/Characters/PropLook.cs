/*
 * Waits until a graphics device exists, then builds the prop's mesh and renderer once, with
 * Renderer itself serving as the mark that the work is done.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters.Modelling;
using SixthTackle.Game.Presentation.Meshes;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>Gives the ball or a kicking tee its mesh the first time there is a window to draw it in.</summary>
public sealed class PropLook : Component, ILateUpdatable
{
    public PropKind Kind { get; init; }

    public Material? Material { get; init; }

    public MeshRenderer? Renderer { get; private set; }

    public void OnLateUpdate()
    {
        if (Renderer is null && RenderScene.Current.Device is not null)
        {
            Build();
        }
    }

    public void Build()
    {
        var mesh = MeshPool.CreatePooledMesh();
        mesh.Name = Kind.ToString();
        _ = Kind == PropKind.Ball ? PropMeshes.Ball(mesh) : PropMeshes.KickingTee(mesh);
        // Created inactive so that the renderer, with its mesh and material, is in place before
        // the object is switched on.
        var obj = new EngineObject(mesh.Name + " Mesh", Object, active: false);
        Renderer = obj.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Material, CastsShadows = true });
        obj.SetActive(true);
    }
}
