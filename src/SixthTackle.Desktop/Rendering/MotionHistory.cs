using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;

namespace SixthTackle.Desktop.Rendering;

/// <summary>
/// Where every renderer, bone and camera stood after each of the last two game frames, so drawing can show
/// the moment between them and motion stays smooth whatever the display's rate. A figure's every detail level,
/// its kit, its skin and its shadow follow one set of bones, which is recorded once for all of them.
/// </summary>
internal sealed class MotionHistory
{
    private readonly Dictionary<Renderer, Entry> _renderers = [];
    private readonly Dictionary<Transform[], BoneHistory> _skeletons = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Camera, (Pose Previous, Pose Current)> _cameras = [];
    private readonly List<Renderer> _stale = [];
    private readonly List<Transform[]> _staleSkeletons = [];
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
                entry = new Entry { Previous = model, Current = model, IsNew = true };
                _renderers[renderer] = entry;
            }
            else
            {
                entry.Previous = entry.Current;
                entry.Current = model;
                entry.IsNew = false;
            }

            entry.Capture = _capture;
            if (renderer is SkinnedMeshRenderer skin)
            {
                entry.Bones = CaptureBones(skin.Bones);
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

        _staleSkeletons.Clear();
        foreach (var (bones, history) in _skeletons)
        {
            if (history.Capture != _capture)
            {
                _staleSkeletons.Add(bones);
            }
        }

        foreach (var bones in _staleSkeletons)
        {
            _skeletons.Remove(bones);
        }

        _cameras.Keys.Where(c => !scene.Cameras.Contains(c)).ToList().ForEach(c => _cameras.Remove(c));
    }

    public Matrix4x4 Model(Renderer renderer, float alpha) =>
        _renderers.TryGetValue(renderer, out var entry) ? Matrix4x4.Lerp(entry.Previous, entry.Current, alpha) : renderer.LocalToWorld;

    /// <summary>Writes the skin matrices between the last two frames; false when the bones were not recorded.</summary>
    public bool SkinMatrices(SkinnedMeshRenderer skin, float alpha, Span<Matrix4x4> matrices, out int count)
    {
        count = 0;
        if (!_renderers.TryGetValue(skin, out var entry) || entry.Bones is not { Current.Length: > 0 } bones || skin.Mesh is not { } mesh)
        {
            return false;
        }

        count = Math.Min(Math.Min(bones.Current.Length, mesh.BindPoses.Length), matrices.Length);
        // A renderer that has just appeared starts where its bones are now, as its own object does.
        var previous = entry.IsNew ? bones.Current : bones.Previous;
        for (int i = 0; i < count; i++)
        {
            matrices[i] = mesh.BindPoses[i] * Matrix4x4.Lerp(previous[i], bones.Current[i], alpha);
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

    /// <summary>The bones' places after this frame, recorded the first time a renderer following them is met.</summary>
    private BoneHistory CaptureBones(Transform[] bones)
    {
        if (!_skeletons.TryGetValue(bones, out var history))
        {
            history = new BoneHistory();
            _skeletons[bones] = history;
        }

        if (history.Capture != _capture)
        {
            history.Capture = _capture;
            history.Record(bones);
        }

        return history;
    }

    private sealed class Entry
    {
        public Matrix4x4 Previous;
        public Matrix4x4 Current;
        public int Capture;
        public bool IsNew;
        public BoneHistory? Bones;
    }

    private sealed class BoneHistory
    {
        public Matrix4x4[] Previous = [];
        public Matrix4x4[] Current = [];
        public int Capture;

        public void Record(Transform[] bones)
        {
            if (Current.Length != bones.Length)
            {
                Current = new Matrix4x4[bones.Length];
                Previous = new Matrix4x4[bones.Length];
                for (int i = 0; i < bones.Length; i++)
                {
                    Current[i] = bones[i].LocalToWorld;
                }
            }

            (Previous, Current) = (Current, Previous);
            for (int i = 0; i < bones.Length; i++)
            {
                Current[i] = bones[i].LocalToWorld;
            }
        }
    }
}
