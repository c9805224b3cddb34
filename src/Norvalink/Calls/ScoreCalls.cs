/*
 * Reads cloud score tables and their rows through handles and passes new scores to the live event
 * store. A table is found by name and sub-name, and its handle then leads to its counts, the
 * player's own row and an array of row handles. Row getters resolve their handle on each call, and
 * unknown handles give 0.
 */
using Norvalink.LiveEvents;

namespace Norvalink.Calls;

/// <summary>Cloud score tables and their rows.</summary>
internal static unsafe class ScoreCalls
{
    private static LibraryState S => Library.State;

    public static nint Named(nint name, nint subName) => S.LiveEvents.TableNamed(UnmanagedBuffers.FromUtf8(name), UnmanagedBuffers.FromUtf8(subName));

    public static void Score(nint table, double score, long context, bool add) => S.LiveEvents.Score(table, score, context, add);

    public static nint Name(nint table) => Table(table) is { } t ? S.KeptString(t.Name) : 0;

    /// <summary>
    /// An unknown table and a table without a sub-name both give 0.
    /// </summary>
    public static nint SubName(nint table) => Table(table)?.SubName is { } sub ? S.KeptString(sub) : 0;

    /// <summary>
    /// One method serves two opposite questions, chosen by the flag; an unknown table answers 0 to
    /// both.
    /// </summary>
    public static int IsCollection(nint table, bool collection) => Bool(Table(table) is { } t && t.IsCollection == collection);

    public static int TopCount(nint table) => Table(table)?.TopCount ?? 0;

    /// <summary>
    /// The count is the same constant for every known table.
    /// </summary>
    public static int AroundCount(nint table) => Table(table) is null ? 0 : ScoreTable.kAroundCount;

    public static nint MyRow(nint table) => Table(table)?.MyRow ?? 0;

    /// <summary>An array of row handles the caller gives back through freeUnmanagedArray.</summary>
    public static nint Rows(nint table, int* length) => S.Buffers.GiveHandles(Table(table)?.GlobalRows() ?? [], length);

    /// <summary>No friends can be had offline.</summary>
    public static nint NoRows(int* length)
    {
        // The length is set to 0 explicitly, so a caller that loops over it does not use an old
        // value with a null array.
        if (length != null)
        {
            *length = 0;
        }

        return 0;
    }

    public static double RowScore(nint row) => Row(row)?.Score ?? 0;

    public static long RowRank(nint row) => Row(row)?.Rank ?? 0;

    public static long RowContext(nint row) => Row(row)?.Context ?? 0;

    public static nint RowUserID(nint row) => Row(row) is { } r ? S.KeptString(r.UserID) : 0;

    public static nint RowUserName(nint row) => Row(row) is { } r ? S.KeptString(r.UserName) : 0;

    public static int RowIsUser(nint row) => Bool(Row(row)?.IsUser == true);

    private static ScoreTable? Table(nint table) => S.LiveEvents.Table(table);

    /// <summary>
    /// The row's values come as one tuple, null for an unknown handle. Each getter asks for it
    /// again, so values from separate calls need not describe the same moment.
    /// </summary>
    private static (long Rank, double Score, long Context, string UserID, string UserName, bool IsUser)? Row(nint row) => S.Handles.Get<ScoreRow>(row)?.Now;

    private static int Bool(bool value) => value ? 1 : 0;
}
