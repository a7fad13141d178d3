/*
 * Turns key presses into changes to the coins and star level of the ship at SHIP_INDEX.
 */
namespace Linervale.Game;

// Short cuts for developers. The engine reports letter keys only in a development build, with Ctrl held.
public sealed partial class GameManager
{
    private const int CoinGift = 100_000;

    public void increaseCoin() => AddCoins(SHIP_INDEX, CoinGift);

    public void increaseStarLevelFunctionCheat()
    {
        // Cleared before the shift, whose closing bar refresh then covers both changes; at
        // TopStarLevel the stars still drop to 0.
        setStar(SHIP_INDEX, 0);
        ShiftStarLevel(1);
    }

    private void ReadDevelopmentKeys()
    {
        if (Input.KeyPressed(Key.X))
            increaseCoin();
        if (Input.KeyPressed(Key.Z))
            setCoins(SHIP_INDEX, 0);
        if (Input.KeyPressed(Key.S) || Input.KeyPressed(Key.P))
            increaseStarLevelFunctionCheat();
        if (Input.KeyPressed(Key.D))
            ShiftStarLevel(-1);
    }

    private void ShiftStarLevel(int levels)
    {
        // The clamp keeps the level within 1 and TopStarLevel, so -1 at level 1 stays 1.
        setStar_Level(SHIP_INDEX, Math.Clamp(getStar_Level(SHIP_INDEX) + levels, 1, TopStarLevel));
        star_Bar_Controller?.TempRefreshUI();
    }
}
