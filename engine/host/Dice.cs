namespace Velmora.Engine;

/// <summary>The game's random numbers: a SplitMix64 sequence whose state can be seeded, read and restored.</summary>
public static class Dice
{
    public static ulong State { get; set; }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Unit(Next());

    public static void Seed(int seed) => State = Scramble((ulong)seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A number from 0 to 1 that depends on the key alone, for looks that must not disturb the game's sequence.</summary>
    public static float Hash(long key) => Unit(Scramble((ulong)key * 0x9E3779B97F4A7C15));

    private static ulong Next() => Scramble(State += 0x9E3779B97F4A7C15);

    private static float Unit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
