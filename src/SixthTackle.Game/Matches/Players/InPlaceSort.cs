namespace SixthTackle.Game.Matches.Players;

/// <summary>
/// Insertion sorts for the short lists the per-frame rankings and formation builds reorder: the framework's sorts
/// make a delegate of the comparer on every call, and these lists hold a side's players at most.
/// </summary>
internal static class InPlaceSort
{
    public static void Sort<T>(List<T> list, int count, IComparer<T> comparer)
    {
        for (int i = 1; i < count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && comparer.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }

            list[j + 1] = item;
        }
    }

    public static void Sort<T>(T[] array, int count, IComparer<T> comparer)
    {
        for (int i = 1; i < count; i++)
        {
            var item = array[i];
            int j = i - 1;
            while (j >= 0 && comparer.Compare(array[j], item) > 0)
            {
                array[j + 1] = array[j];
                j--;
            }

            array[j + 1] = item;
        }
    }
}
