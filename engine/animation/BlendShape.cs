namespace Velmora.Engine;

/// <summary>A model that lies anywhere between two shapes. Its builder says how to take up a shape, from 0 to 1.</summary>
public sealed class BlendShape(Action<float> takeShape) : Component
{
    public const float FullWeight = 100;

    /// <summary>0 is the first shape and <see cref="FullWeight"/> the second.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            takeShape(value / FullWeight);
        }
    }
}
