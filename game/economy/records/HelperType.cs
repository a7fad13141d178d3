namespace Linervale.Game;

/// <summary>The staff members who can be upgraded.</summary>
public enum HelperType
{
    Room_Helper_1,
    Room_Helper_2,
    Pool_Helper,
    Pool_Restaurant_Helper,
    Restaurant_Helper,
}
