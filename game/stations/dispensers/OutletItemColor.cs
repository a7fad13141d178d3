namespace Linervale.Game;

/// <summary>The colours that the shop's goods come in: an index into its templates and into each slot's children.</summary>
public enum OutletItemColor
{
    First,
    Second,
    Third,
}
