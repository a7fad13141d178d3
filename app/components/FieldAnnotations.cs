namespace Velmora.Util;

// Hints for an editor that draws the annotated field. They have no effect while the game runs.

/// <summary>The least value of each axis.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinVectorAttribute(float minX, float minY, float minZ, float minW) : Attribute
{
    public readonly float minX = minX, minY = minY, minZ = minZ, minW = minW;
}

/// <inheritdoc cref="MinVectorAttribute"/>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MinVectorIntAttribute(int minX, int minY, int minZ, int minW) : Attribute
{
    public readonly int minX = minX, minY = minY, minZ = minZ, minW = minW;
}

/// <summary>The range of each axis.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RangeVectorAttribute(float minX, float maxX, float minY, float maxY, float minZ, float maxZ, float minW, float maxW) : Attribute
{
    public readonly float minX = minX, maxX = maxX, minY = minY, maxY = maxY, minZ = minZ, maxZ = maxZ, minW = minW, maxW = maxW;
}

/// <inheritdoc cref="RangeVectorAttribute"/>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RangeVectorIntAttribute(int minX, int maxX, int minY, int maxY, int minZ, int maxZ) : Attribute
{
    public readonly int minX = minX, maxX = maxX, minY = minY, maxY = maxY, minZ = minZ, maxZ = maxZ;
}

/// <summary>The field cannot be edited: ever, or only while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute(bool runtimeOnly = false) : Attribute
{
    public bool RuntimeOnly => runtimeOnly;
}
