using SixthTackle.Engine.Objects;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Matches.Tests.Skills;

/// <summary>
/// The tests that count a frame's allocations on their thread run alone: tests running beside them fill shared,
/// lazily grown tables in the middle of a counted frame.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation";

    /// <summary>
    /// What the second of two identical scenes allocates. A path the process takes for the first time allocates
    /// once (a type's default comparer, a first compile), and which test gets there first changes with the order
    /// they run in; the second scene has nothing of that left to pay.
    /// </summary>
    public static long InTheSecondScene(Func<long> scene)
    {
        scene();
        return scene();
    }

    /// <summary>
    /// The bytes the frames allocate on this thread. The players' finer detail levels are made first: begun in the
    /// background when a player comes near the camera, they are handed over in whichever frame they are ready, so
    /// as the machine's load falls they would land in the counted frames.
    /// </summary>
    public static long AllocatedWhile(Action frames)
    {
        foreach (var engineObject in World.Current.AllObjects.ToList())
        {
            engineObject.GetComponent<CharacterRig>()?.FinishDeferredLevels();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
