namespace Tickgate.Game.Util;

public static partial class Helper
{
    /// <summary>Sorts a short list of numbers in place. Equal numbers keep no particular order.</summary>
    public static void SortNumberList<T>(IList<T> list, bool ascending = true) where T : INumber<T>
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                if (ascending ? list[j] < list[i] : list[j] > list[i])
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }
}
