/*
 * Shows one ship's waiting income and its rate, and pays that income out. The map sets the ship
 * index, then OnEnable finds the map controller and init fills the card, while OnFrame keeps the
 * income and the buttons current. Income is collected directly or through a video whose result
 * goes to collect; the video for a better rate answers to UpgradeRate, which saves the new rate
 * and runs init again. Ship numbers start at 1, so the sprite and name lists are read at the
 * ship's number minus one.
 */
using Velmora.Quayrun.Ads;

namespace Linervale.Game;

/// <summary>The close-up's card that pays out a ship's offline income, and sells a doubling and a better rate for a video.</summary>
public sealed class OfflineIncomeUI_Manager : Component
{
    private const int RatePerUpgrade = 5;

    private WorldMapController worldMapController = null!;
    /// <summary>
    /// The pair last written to CashText, null before the first write, so the text is rebuilt only
    /// when the income or the rate changes.
    /// </summary>
    private (int Income, int Rate)? _shown;

    /// <summary>The ship shown. The map sets it before the card comes on.</summary>
    public int current_ship_index { get; set; } = 1;

    public int currentOfflineIncomeRate { get; private set; }

    public int availableIncome { get; private set; }

    /// <summary>What an upgrade adds to the rate.</summary>
    public int currentUpgradeValue { get; private set; }

    public List<Picture> cashImages { get; init; } = [];

    public List<Picture> starImages { get; init; } = [];

    /// <summary>The coin icon of each ship.</summary>
    public List<Sprite> cashSprites { get; init; } = [];

    /// <summary>The star icon of each ship.</summary>
    public List<Sprite> starSprites { get; init; } = [];

    public required Label Ship_Name { get; init; }

    public required Label CashText { get; init; }

    public required Label CurrentIncomeRateText { get; init; }

    public required Label Upgrade_Title_text { get; init; }

    public required Label UpgradeIncomerateValue { get; init; }

    public required Label starLevelText { get; init; }

    public required Node upgradeAvailableButton { get; init; }

    public required Node upgradeNotAvailableButton { get; init; }

    public required Node twoXButtonAvailable { get; init; }

    public required Node twoXButtonNotAvailable { get; init; }

    /// <summary>The whole coins that wait on a ship.</summary>
    public static int WaitingIncome(int ship) => (int)GameManager.getCurrentAvailableOfflineIncome(ship);

    public void init()
    {
        var ship = current_ship_index;
        worldMapController.ShowCashOf(ship);
        cashImages.ForEach(image => image.Sprite = cashSprites[ship - 1]);
        starImages.ForEach(image => image.Sprite = starSprites[ship - 1]);
        Ship_Name.Text = Utils.Ship_names[ship - 1];

        var leastRate = GameManager.LeastIncomeRate(ship);
        // A saved rate below the ship's least rate is raised and saved before it is read, since
        // the upgrade step and the texts below derive from it.
        if (GameManager.getCurrentOfflineIncomeRate(ship) < leastRate)
            GameManager.setCurrentOfflineIncomeRate(ship, leastRate);
        currentOfflineIncomeRate = GameManager.getCurrentOfflineIncomeRate(ship);
        // A fifth of the rate, rounded down, but at least 1 so that an upgrade still adds
        // something: a rate of 23 gives 4, and a rate of 3 gives 1.
        currentUpgradeValue = Math.Max(1, currentOfflineIncomeRate / RatePerUpgrade);

        CurrentIncomeRateText.Text = $"+{Money(currentOfflineIncomeRate)}/min";
        Upgrade_Title_text.Text = Utils.Upgrade_texts[GameManager.getCurrentUpgradeTextIndex(ship)];
        UpgradeIncomerateValue.Text = $"+{Money(currentUpgradeValue)}/min";
        starLevelText.Text = $"{GameManager.getStar_Level(ship)}";
    }

    public void upgrade()
    {
        if (availableIncome > 0)
            RewardVideo.Show(ERewardedPlacement.HoverBoard, UpgradeRate);
    }

    /// <summary>A video that is left early still collects the plain amount.</summary>
    public void collect2X()
    {
        if (availableIncome > 0)
            RewardVideo.Show(ERewardedPlacement.HoverBoard, collect);
    }

    /// <summary>
    /// Serves the plain collection and is also the callback of collect2X. RewardVideo clears
    /// IsPending before it calls back, so the video's own answer passes the check below.
    /// </summary>
    public void collect(bool is2X)
    {
        // Collecting while a video's answer is on its way would leave nothing to double.
        if (availableIncome <= 0 || RewardVideo.IsPending)
            return;

        var ship = current_ship_index;
        // 150 waiting coins pay 300 when doubled, unless the cap in AddCapped cuts in.
        var amount = is2X ? Utils.AddCapped(availableIncome, availableIncome) : availableIncome;
        GameManager.updateLastCollectedDate(ship);
        GameManager.updateLastCollectedTime(ship);
        ShowReward(ship, amount);
        GameManager.Earn(ship, amount);
        GameManager.setCurrentAvailableOfflineIncome(ship, 0);
        // Rereads the income at once, so a second collect before the next frame is judged by the
        // new amount.
        ShowIncome();
    }

    protected override void OnEnable()
    {
        // Has to come before init, which calls the controller straight away. The card must
        // therefore sit under a WorldMapController.
        worldMapController = Node.InParents<WorldMapController>()!;
        init();
    }

    protected override void OnFrame()
    {
        ShowIncome();
        var isVideoReady = AdsHelper.RewardedVideo.IsAdReady;
        Offer(upgradeAvailableButton, upgradeNotAvailableButton, isVideoReady);
        // Doubling needs waiting coins as well as a loaded video.
        Offer(twoXButtonAvailable, twoXButtonNotAvailable, isVideoReady && availableIncome > 0);
    }

    private static string Money(long amount) => Utils.GetDenomination(amount, isShortType: false);

    private static void Offer(Node usable, Node greyed, bool isUsable)
    {
        usable.Active = isUsable;
        greyed.Active = !isUsable;
    }

    private static void ShowReward(int ship, int amount)
    {
        var game = GameManager.instance;
        // Ship 1 has its own banner and animator; any other number gets the blue pair.
        var (banner, animator) = ship == 1 ? (game.CollectRewardUI, game.rewardCollectAnim) : (game.CollectRewardUIBlue, game.rewardCollectAnimBlue);
        banner.Active = true;
        banner.InChildren<Label>(includeOff: true)!.Text = $"+{amount}";
        animator.Trigger("Collect");
    }

    private void ShowIncome()
    {
        availableIncome = WaitingIncome(current_ship_index);
        if (_shown == (availableIncome, currentOfflineIncomeRate))
            return;

        _shown = (availableIncome, currentOfflineIncomeRate);
        // The grey figure is what the rate yields over MostMinutes. Widening to long before the
        // multiplication keeps a high rate from overflowing an int.
        CashText.Text = $"{Money(availableIncome)}/<color=grey>{Money((long)currentOfflineIncomeRate * OfflineIncome.MostMinutes)}</color>";
    }

    private void UpgradeRate(bool isEarned)
    {
        if (!isEarned)
            return;

        var ship = current_ship_index;
        GameManager.setCurrentShipUpgradeIndex(ship, GameManager.getCurrentShipUpgradeIndex(ship) + 1);
        GameManager.setCurrentUpgradeTextIndex(ship, GameManager.getCurrentUpgradeTextIndex(ship) + 1);
        // Adds the step that init worked out for the card, and the init below derives the next
        // one: a rate of 25 with a step of 5 becomes 30, and the step becomes 6.
        GameManager.setCurrentOfflineIncomeRate(ship, Utils.AddCapped(currentOfflineIncomeRate, currentUpgradeValue));
        init();
    }
}
