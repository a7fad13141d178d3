namespace Linervale.Game;

/// <summary>Who carries a stack.</summary>
public enum Tray_Parent
{
    Player,
    Helper,
}
