namespace Linervale.Game;

/// <summary>
/// Sells levels 2 and 3 of something, and is gone after that. A level is saved with its star and the next price in the step
/// that buys it. The show that follows is only a show, and a mat that missed its end catches up when it is next enabled.
/// </summary>
public abstract class UpgradeMat : PurchaseMat
{
    protected const float PanSeconds = 2.2f;

    private int _levelOfExtras;

    public Label Level_Text { get; set; } = null!;
    public List<Node> objectsToEnableLevel1 { get; init; } = [];
    public List<Node> objectsToEnableLevel2 { get; init; } = [];
    public List<Node> objectsToEnableLevel3 { get; init; } = [];
    public List<Node> objectsToDisableLevel2 { get; init; } = [];
    public List<Node> objectsToDisableLevel3 { get; init; } = [];

    /// <summary>The saved level of what the mat upgrades.</summary>
    public abstract int current_Level { get; }

    public bool showingUpgrade { get; private set; }

    /// <summary>The mat takes nothing until the player has stepped off it.</summary>
    public bool Just_Unlocked { get; set; }

    public override int Purchases => GameManager.TopLevel - 1;

    public override int PurchasesMade => current_Level - 1;

    public override bool IsBlocked => showingUpgrade || Just_Unlocked;

    public override IEnumerable<Node> SwitchesOn => [.. objectsToEnableLevel1, .. objectsToEnableLevel2, .. objectsToEnableLevel3];

    public override IEnumerable<Node> SwitchesOff => [.. objectsToDisableLevel2, .. objectsToDisableLevel3];

    protected static Camera_Follow FollowCamera => GameManager.instance.FollowCamera;

    protected override string PriceKeySuffix => "Upgrade_Price";

    /// <summary>The price of the level after <paramref name="level"/>.</summary>
    public abstract int PriceAt(int level);

    /// <summary>Saves the next level.</summary>
    protected abstract void RaiseLevel();

    /// <summary>Shows the player the level that they have just bought.</summary>
    protected abstract Steps Show();

    /// <summary>Makes the floor look as it should at the saved level.</summary>
    protected virtual void updateState()
    {
        while (_levelOfExtras < current_Level)
            SwitchExtras(++_levelOfExtras);
        if (current_Level == GameManager.TopLevel)
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        showingUpgrade = false;
        price = PriceAt(current_Level);
        if (todetuct == 0)
            ResetStep();
        ShowOffer();
        Restoration.Request(this, updateState);
    }

    protected override void OnPlayerLeft()
    {
        base.OnPlayerLeft();
        Just_Unlocked = false;
    }

    protected override void Deliver()
    {
        RaiseLevel();
        price = PriceAt(current_Level);
        Price_Prefs = price;
        ResetStep();
        Run(ShowAndGoOn());
    }

    private Steps ShowAndGoOn()
    {
        showingUpgrade = true;
        while (!FollowCamera.Follow_Player)
            yield return Wait.Frame;
        yield return Wait.For(Show());

        showingUpgrade = false;
        time = 0;
        ShowOffer();
        updateState();
    }

    private void ShowOffer()
    {
        Level_Text.Text = $"LV.{current_Level}";
        ShowPrice();
    }

    private void SwitchExtras(int level)
    {
        (List<Node> On, List<Node> Off) extras = level switch
        {
            1 => (objectsToEnableLevel1, []),
            2 => (objectsToEnableLevel2, objectsToDisableLevel2),
            _ => (objectsToEnableLevel3, objectsToDisableLevel3),
        };
        extras.On.SetActive(true);
        extras.Off.SetActive(false);
    }
}
