namespace Linervale.Content;

/// <summary>One overtone of a struck body: its multiple of the pitch, its loudness, and the seconds in which it falls to a third.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);
