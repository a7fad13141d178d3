namespace Linervale.Game;

/// <summary>The scene tags by which a trigger tells its visitors apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Helper = "Helper";
    public const string Ai = "Ai";
    public const string CashPile = "CashPile";
    public const string PoolCollider = "PoolCollider";
    public const string StairTop = "StairTop";

    public static bool IsPlayer(this Collider collider) => collider.Node.Tag == Player;

    public static bool IsHelper(this Collider collider) => collider.Node.Tag == Helper;
}
