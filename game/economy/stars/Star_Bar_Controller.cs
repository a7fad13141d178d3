namespace Linervale.Game;

/// <summary>Counts the ship's stars, one for each purchase, and shows how many the next star level needs.</summary>
public sealed class Star_Bar_Controller : Component
{
    /// <summary>The length of the bar once there is no level left to gain.</summary>
    private const int EndlessScale = 80;

    public static Star_Bar_Controller? instance { get; private set; }

    public required Picture Star_Bar_Image { get; init; }
    public required Animator Star_Collect_Anim { get; init; }
    public required Label StarLevel_Text { get; init; }
    public required Label Star_Text { get; init; }

    public void IncreaseStar()
    {
        var ship = GameManager.SHIP_INDEX;
        var level = GameManager.getStar_Level(ship);
        var stars = Utils.AddCapped(GameManager.getStar(ship), 1);
        var levelsUp = stars >= StarsToLeave(level);
        GameManager.setStar(ship, levelsUp ? 0 : stars);
        if (levelsUp)
            GameManager.setStar_Level(ship, level + 1);
        RefreshUI();
    }

    /// <summary>Redraws the bar for a new star.</summary>
    public void RefreshUI()
    {
        Star_Collect_Anim.Trigger("Collect");
        Draw();
        UnlockSecondShipBy(ship: 1);
    }

    /// <summary>Redraws the bar after a development key.</summary>
    public void TempRefreshUI()
    {
        Draw();
        UnlockSecondShipBy(GameManager.SHIP_INDEX);
    }

    protected override void OnEnable() => instance = this;

    protected override void OnStart() => Draw();

    private static int? StarsToLeave(int level) => level <= Utils.StarToNextLevel.Length ? Utils.StarToNextLevel[level - 1] : null;

    private static void UnlockSecondShipBy(int ship)
    {
        if (GameManager.getStar_Level(ship) >= Utils.SecondShipLevel)
            GameManager.Ships_Unlocked = 2;
    }

    private void Draw()
    {
        var level = GameManager.getStar_Level(GameManager.SHIP_INDEX);
        var stars = GameManager.getStar(GameManager.SHIP_INDEX);
        var needed = StarsToLeave(level) ?? EndlessScale;
        Star_Bar_Image.Fill = (float)stars / needed;
        Star_Text.Text = $"{stars}/{needed}";
        StarLevel_Text.Text = $"{level}";
    }
}
