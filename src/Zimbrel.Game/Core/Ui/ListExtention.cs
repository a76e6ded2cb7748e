namespace Zimbrel.Helpers;

public static class ListExtention
{
    /// <summary>Moves every item, in random order, into a new list; the source ends empty.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            shuffled.Add(list.TakeAny());
        }

        return shuffled;
    }

    /// <summary>Removes an item drawn at random, and returns it.</summary>
    public static T TakeAny<T>(this List<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
