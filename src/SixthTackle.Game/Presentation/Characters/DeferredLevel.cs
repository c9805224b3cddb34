using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// A detail level left empty at build time: its parts are made off the main thread the first time the level
/// is wanted, and handed to its renderers' meshes on the main thread once ready. Only a few are made at
/// once in the whole run, so a camera that finds many players close cannot crowd out the drawing.
/// </summary>
public sealed class DeferredLevel(CharacterSourceModel source, int level, float threshold, string[] kitNames, string[] skinNames, SkinnedMeshRenderer kit, SkinnedMeshRenderer skin)
{
    // Levels made at once; more wait their turn.
    private const int kAtOnce = 2;

    private static readonly PerRun<List<DeferredLevel>> s_inMaking = new();

    private Task<(PartMesh Kit, PartMesh Skin)>? _making;

    public int Level { get; } = level;

    /// <summary>The share of the screen's height from which this level is drawn.</summary>
    public float Threshold { get; } = threshold;

    public bool IsStarted => _making is not null;

    public bool IsDone { get; private set; }

    /// <summary>The parts are made, whether or not they have been handed over.</summary>
    public bool IsMade => _making is { IsCompleted: true };

    /// <summary>Starts making the level unless too many are being made already; true once it is started.</summary>
    public bool TryStart()
    {
        if (_making is not null)
        {
            return true;
        }

        var inMaking = s_inMaking.Value ??= [];

        // A level whose character was destroyed before it was handed over still finishes, and frees its turn.
        inMaking.RemoveAll(d => d.IsMade);
        if (inMaking.Count >= kAtOnce)
        {
            return false;
        }

        inMaking.Add(this);
        _making = Task.Run(() => (CharacterBuilding.Combine(source, kitNames, Level), CharacterBuilding.Combine(source, skinNames, Level)));
        return true;
    }

    /// <summary>Hands the made meshes over once ready; true when the level can be drawn.</summary>
    public bool TryFinish()
    {
        if (IsDone)
        {
            return true;
        }

        if (!IsMade)
        {
            return false;
        }

        var (kitPart, skinPart) = _making!.Result;
        CharacterBuilding.Upload(kitPart, kit.Mesh!, source.BindPoses());
        CharacterBuilding.Upload(skinPart, skin.Mesh!, source.BindPoses());
        IsDone = true;
        return true;
    }

    /// <summary>Makes the level now, on this thread.</summary>
    public void FinishNow()
    {
        _making ??= Task.FromResult((CharacterBuilding.Combine(source, kitNames, Level), CharacterBuilding.Combine(source, skinNames, Level)));
        _making.Wait();
        TryFinish();
    }
}
