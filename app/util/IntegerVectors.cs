namespace Velmora.Util;

/// <summary>A point or size on a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A point or size on a spatial grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
