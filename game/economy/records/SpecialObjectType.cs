namespace Linervale.Game;

/// <summary>What a cabin guest may ask for.</summary>
public enum SpecialObjectType
{
    Dryer,
    SunCream,
}
