using System.Numerics;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Desktop.Rendering;

/// <summary>
/// Where every renderer, bone and camera stood after each of the last two game frames, so drawing can show
/// the moment between them and motion stays smooth whatever the display's rate.
/// </summary>
internal sealed class MotionHistory
{
    private readonly Dictionary<Renderer, Entry> _renderers = [];
    private readonly Dictionary<Camera, (Pose Previous, Pose Current)> _cameras = [];
    private readonly List<Renderer> _stale = [];
    private int _capture;

    /// <summary>Records the scene as the frame just run left it.</summary>
    public void Capture(RenderScene scene)
    {
        _capture++;
        foreach (var renderer in scene.Renderers)
        {
            var model = renderer.LocalToWorld;
            if (!_renderers.TryGetValue(renderer, out var entry))
            {
                entry = new Entry { Previous = model, Current = model };
                _renderers[renderer] = entry;
            }
            else
            {
                entry.Previous = entry.Current;
                entry.Current = model;
            }

            entry.Capture = _capture;
            if (renderer is SkinnedMeshRenderer skin)
            {
                entry.CaptureBones(skin);
            }
        }

        foreach (var camera in scene.Cameras)
        {
            var pose = new Pose(camera.Transform.Position, camera.Transform.Rotation);
            _cameras[camera] = _cameras.TryGetValue(camera, out var old) ? (old.Current, pose) : (pose, pose);
        }

        _stale.Clear();
        foreach (var (renderer, entry) in _renderers)
        {
            if (entry.Capture != _capture)
            {
                _stale.Add(renderer);
            }
        }

        foreach (var renderer in _stale)
        {
            _renderers.Remove(renderer);
        }

        _cameras.Keys.Where(c => !scene.Cameras.Contains(c)).ToList().ForEach(c => _cameras.Remove(c));
    }

    public Matrix4x4 Model(Renderer renderer, float alpha) =>
        _renderers.TryGetValue(renderer, out var entry) ? Matrix4x4.Lerp(entry.Previous, entry.Current, alpha) : renderer.LocalToWorld;

    /// <summary>Writes the skin matrices between the last two frames; false when the bones were not recorded.</summary>
    public bool SkinMatrices(SkinnedMeshRenderer skin, float alpha, Span<Matrix4x4> matrices, out int count)
    {
        count = 0;
        if (!_renderers.TryGetValue(skin, out var entry) || entry.CurrentBones.Length == 0 || skin.Mesh is not { } mesh)
        {
            return false;
        }

        count = Math.Min(Math.Min(entry.CurrentBones.Length, mesh.BindPoses.Length), matrices.Length);
        for (int i = 0; i < count; i++)
        {
            matrices[i] = mesh.BindPoses[i] * Matrix4x4.Lerp(entry.PreviousBones[i], entry.CurrentBones[i], alpha);
        }

        return true;
    }

    public (Vector3 Position, Quaternion Rotation) CameraPose(Camera camera, float alpha)
    {
        if (!_cameras.TryGetValue(camera, out var poses))
        {
            return (camera.Transform.Position, camera.Transform.Rotation);
        }

        return (Vector3.Lerp(poses.Previous.Position, poses.Current.Position, alpha), Quaternion.Slerp(poses.Previous.Rotation, poses.Current.Rotation, alpha));
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    private sealed class Entry
    {
        public Matrix4x4 Previous;
        public Matrix4x4 Current;
        public int Capture;
        public Matrix4x4[] PreviousBones = [];
        public Matrix4x4[] CurrentBones = [];

        public void CaptureBones(SkinnedMeshRenderer skin)
        {
            var bones = skin.Bones;
            if (CurrentBones.Length != bones.Length)
            {
                CurrentBones = new Matrix4x4[bones.Length];
                PreviousBones = new Matrix4x4[bones.Length];
                for (int i = 0; i < bones.Length; i++)
                {
                    CurrentBones[i] = bones[i].LocalToWorld;
                }
            }

            (PreviousBones, CurrentBones) = (CurrentBones, PreviousBones);
            for (int i = 0; i < bones.Length; i++)
            {
                CurrentBones[i] = bones[i].LocalToWorld;
            }
        }
    }
}
