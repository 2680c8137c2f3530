namespace Vorla;

public static class Utility
{
    /// <summary>Shuffles in place, the same way for the same seed, and returns the array.</summary>
    public static T[] ShuffleArray<T>(T[] array, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < array.Length - 1; i++)
        {
            var other = random.Next(i, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }

        return array;
    }
}
