/*
 * Builds the text keys under which progress is stored, per ship, per floor or per room. Each
 * public member looks its key up through Remembered, which composes the text on first use and then
 * returns the same string. The formats are part of the save: altering one makes values stored
 * under the old key unreachable.
 */
namespace Linervale.Game;

/// <summary>The composed keys of saved values. Many are read every frame, so each is put together once.</summary>
internal static class SavedKeys
{
    private static readonly Dictionary<(int Ship, string Floor, string Name), string> ShipKeys = [];
    private static readonly Dictionary<(string Name, int Ship), string> StampKeys = [];
    private static readonly Dictionary<int, string> RoomNames = [];
    private static readonly Dictionary<string, string> ShipLevelKeys = [];

    public static string OfShip(int ship, string name) => Compose(ship, "", name);

    /// <summary>
    /// Depends on the current ship and scene, so SHIP_INDEX must be set before it is called.
    /// </summary>
    public static string OfFloor(string name) => Compose(GameManager.SHIP_INDEX, Scene.Name, name);

    public static string RoomLevel(int room) => OfFloor(RoomNames.Remembered(room, static room => $"Room_{room}_Level"));

    public static string ShipLevel => ShipLevelKeys.Remembered(Scene.Name, static floor => "SHIP_ShipLevel" + floor);

    public static string Stamp(string name, int ship) => StampKeys.Remembered((Name: name, Ship: ship), static key => $"{key.Name}{key.Ship}");

    /// <summary>
    /// Ship 1 with no floor and "Coins" gives "SHIP_1Coins".
    /// </summary>
    private static string Compose(int ship, string floor, string name) =>
        ShipKeys.Remembered((Ship: ship, Floor: floor, Name: name), static key => $"SHIP_{key.Ship}{key.Floor}{key.Name}");

    private static string Remembered<TKey>(this Dictionary<TKey, string> texts, TKey key, Func<TKey, string> compose) where TKey : notnull =>
        texts.TryGetValue(key, out var text) ? text : texts[key] = compose(key);
}
