namespace Linervale.Game;

/// <summary>Dresses the floor's ship for its level, which some purchases raise.</summary>
public sealed class ShipLevel : Component
{
    /// <summary>The look of each level. One shows at a time.</summary>
    public List<Node> shipLevels { get; init; } = [];

    /// <summary>What shows from level 2 on.</summary>
    public List<Node> Level2Objects { get; init; } = [];

    /// <summary>What shows from level 3 on.</summary>
    public List<Node> Level3Objects { get; init; } = [];

    public int level => GameManager.ShipLevel;

    public void Upgrade()
    {
        GameManager.ShipLevel++;
        Dress();
    }

    protected override void OnStart() => Dress();

    private void Dress()
    {
        for (var look = 0; look < shipLevels.Count; look++)
            shipLevels[look].Active = look == level - 1;
        if (level >= 2)
            Level2Objects.SetActive(true);
        if (level >= 3)
            Level3Objects.SetActive(true);
    }
}
