using System.Collections;
using Norvale.Core.Types;
using NativeTable = Norvale.Native.Social.Services.ScoresService.ScoreTable;

namespace Norvale.Modules.Social.Services;

/// <summary>Pages of platform leaderboards.</summary>
public sealed partial class ScoresService
{
    /// <summary>A page of a platform leaderboard delivered by a request; a row that cannot be read is null.</summary>
    public sealed unsafe class ScoreTable : KRObject, IEnumerable<ScoreTable.ScoreRow?>
    {
        internal ScoreTable(nint ptr)
            : base(ptr, false)
        {
        }

        public int RowCount => NativeTable.krScoreTable_getRowCount(this);

        public ScoreRow? this[int rowIndex] => GetRow(rowIndex);

        public ScoreRow? GetRow(int rowIndex)
        {
            int rank = 0;
            ulong score = 0;
            ulong context = 0;
            nint playerName = 0;
            return NativeTable.krScoreTable_getRow(this, rowIndex, &rank, &score, &context, &playerName) == 0
                ? null
                : new ScoreRow(rank, score, context, new KRString(playerName, false).Value);
        }

        public IEnumerator<ScoreRow?> GetEnumerator()
        {
            int count = RowCount;
            for (int index = 0; index < count; index++)
            {
                yield return GetRow(index);
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>One row of the page.</summary>
        public sealed record ScoreRow(int Rank, ulong Score, ulong Context, string? PlayerName);
    }
}
