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

    private const int kRuns = 3;

    /// <summary>
    /// What the scene allocates once it has been played through: a path the process takes for the first time
    /// allocates once (a type's default comparer, a first compile), and which test gets there first changes with the
    /// order they run in, so a first scene pays all that before the ones that count.
    /// </summary>
    public static long InTheSecondScene(Func<long> scene)
    {
        scene();
        return Least(scene);
    }

    /// <summary>
    /// The least of up to three runs of a scene, stopping at the first that allocates nothing. Under load this
    /// thread's count now and then rises by a few kilobytes in a frame that makes nothing at all, as the thread moves on
    /// to a fresh block to allocate from and what was left of the old one is counted. That lands in one run; a
    /// leaf that allocates as it ticks does so in every run, and a one-off of the play at the same frame of each.
    /// </summary>
    public static long Least(Func<long> scene)
    {
        long least = long.MaxValue;
        for (int run = 0; run < kRuns && least > 0; run++)
        {
            least = Math.Min(least, scene());
        }

        return least;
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

    /// <summary>The least of up to three runs of the frames of a scene that stands still, and so plays them again alike.</summary>
    public static long AllocatedWhileStanding(Action frames) => Least(() => AllocatedWhile(frames));
}
