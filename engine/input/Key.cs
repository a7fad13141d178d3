namespace Velmora.Engine;

/// <summary>The keys the engine knows. The letters come first, in order.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Control,
}
