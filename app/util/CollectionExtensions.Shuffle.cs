/*
 * Shuffles arrays and lists by swapping entries in place with numbers drawn from Dice. The
 * differently named methods all forward to FisherYatesShuffle, so a change there reaches each of
 * them.
 */
namespace Velmora.Util;

public static partial class CollectionExtensions
{
    /// <summary>Shuffles in place. A seed gives a repeatable order and leaves the game's random sequence where it was.</summary>
    public static void FisherYatesShuffle<T>(this IList<T> list, int? seed = null)
    {
        // Must be read before Dice.Seed replaces it; the state is put back only when a seed was
        // given.
        var previous = Dice.State;
        if (seed is not null)
            Dice.Seed(seed.Value);

        // With four entries, last runs 3, 2, 1 and each entry is settled once passed. Empty and
        // single-entry lists draw nothing.
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The bound last + 1 lets an entry be swapped with itself, which an even shuffle
            // needs.
            var pick = Dice.Range(0, last + 1);
            (list[last], list[pick]) = (list[pick], list[last]);
        }

        if (seed is not null)
            Dice.State = previous;
    }

    public static void Shuffle<T>(this IList<T> list, int? seed = null) => list.FisherYatesShuffle(seed);

    public static void ShuffleArray<T>(this T[] array, int? seed = null) => array.FisherYatesShuffle(seed);

    public static void ShuffleList<T>(this List<T> list, int? seed = null) => list.FisherYatesShuffle(seed);

    public static void ShuffleTList<T>(this List<T> list, int? seed = null) => list.FisherYatesShuffle(seed);

    public static void ShffleTArray<T>(this T[] array, int? seed = null) => array.FisherYatesShuffle(seed);

    public static void ShuffleIntArray(this int[] array, int? seed = null) => array.FisherYatesShuffle(seed);

    public static void ShuffleIntList(this List<int> list, int? seed = null) => list.FisherYatesShuffle(seed);

    public static void ShuffleStringList(this List<string> list, int? seed = null) => list.FisherYatesShuffle(seed);
}
