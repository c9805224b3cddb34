using SixthTackle.Engine.Graphics;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// A detail level left empty at build time: its parts are made off the main thread the first time the level
/// is wanted, and handed to its renderers' meshes on the main thread once ready.
/// </summary>
public sealed class DeferredLevel(CharacterSourceModel source, int level, float threshold, string[] kitNames, string[] skinNames, SkinnedMeshRenderer kit, SkinnedMeshRenderer skin)
{
    private Task<(PartMesh Kit, PartMesh Skin)>? _making;

    public int Level { get; } = level;

    /// <summary>The share of the screen's height from which this level is drawn.</summary>
    public float Threshold { get; } = threshold;

    public bool IsStarted => _making is not null;

    public bool IsDone { get; private set; }

    public void Start() => _making ??= Task.Run(() => (CharacterBuilding.Combine(source, kitNames, Level), CharacterBuilding.Combine(source, skinNames, Level)));

    /// <summary>Hands the made meshes over once ready; true when the level can be drawn.</summary>
    public bool TryFinish()
    {
        if (IsDone)
        {
            return true;
        }

        if (_making is not { IsCompleted: true } making)
        {
            return false;
        }

        var (kitPart, skinPart) = making.Result;
        CharacterBuilding.Upload(kitPart, kit.Mesh!, source.BindPoses());
        CharacterBuilding.Upload(skinPart, skin.Mesh!, source.BindPoses());
        IsDone = true;
        return true;
    }

    /// <summary>Makes the level now, on this thread.</summary>
    public void FinishNow()
    {
        Start();
        _making!.Wait();
        TryFinish();
    }
}
