using Velmora.Quayrun.Analytics;
using Velmora.Sdk;

namespace Linervale.Game;

/// <summary>
/// The manager of a floor: it owns the saved progress, holds what the floor's components share, and paces what runs all the time.
/// It must come before the rest of its scene, which reads the ship's number as it is enabled.
/// </summary>
public sealed partial class GameManager : Component
{
    private const int FloorsOfFirstShip = 3;

    public static GameManager instance { get; private set; } = null!;

    /// <summary>The ship being played, 1 or 2.</summary>
    public static int SHIP_INDEX { get; private set; }

    /// <summary>A floor has been opened in this run.</summary>
    public static bool is_FirstTime { get; private set; }

    /// <summary>The floor's number: 1 to 3 on the first ship, any other on the second.</summary>
    public required int SCENE_INDEX { get; init; }

    public required PlayerController player { get; init; }
    public required Camera mainCamera { get; init; }
    public List<ObjectPooler> Prefab_Pooler { get; init; } = [];
    public required ObjectPooler VIP_Pooler { get; init; }
    public List<Template> Character_AI_prefab { get; init; } = [];
    public required Template Splash_Effect { get; init; }

    /// <summary>The height at which a guest splashes into the pool.</summary>
    public float splashY { get; set; } = 9.97f;

    /// <summary>The banners, and their animators, that show collected offline income on the first and on the second ship.</summary>
    public required Node CollectRewardUI { get; init; }
    public required Node CollectRewardUIBlue { get; init; }
    public required Animator rewardCollectAnim { get; init; }
    public required Animator rewardCollectAnimBlue { get; init; }

    /// <summary>The HUD's buttons, which lessons and hints hold while they run. The map button comes first.</summary>
    public List<Button> buttons { get; init; } = [];
    public required Button worldMapButton { get; init; }

    public Tutorial_Controller? tutorial_Controller { get; set; }
    public Star_Bar_Controller? star_Bar_Controller { get; private set; }

    public Camera_Follow FollowCamera => mainCamera.Node.Require<Camera_Follow>();

    public int getShipIndex() => SCENE_INDEX is >= 1 and <= FloorsOfFirstShip ? 1 : 2;

    /// <summary>Holds or releases every one of <see cref="buttons"/>.</summary>
    public void SetButtons(bool usable)
    {
        foreach (var button in buttons)
            button.Interactable = usable;
    }

    protected override void OnEnable()
    {
        if (!is_FirstTime)
        {
            is_FirstTime = true;
            AnalyticsHelper.SendFunnel_Open("First_Open");
        }

        instance = this;
        SHIP_INDEX = getShipIndex();
        Ships_Unlocked = Math.Max(Ships_Unlocked, SHIP_INDEX);
        ShowNoAdsButtonIfDue();
    }

    protected override void OnStart()
    {
        Sdks.GameAnalytics.Initialize();
        Dice.Seed(Time.Clock.GetLocalNow().Millisecond);
        if (IS_ADS_BUILD)
            CheckPurchases();
        ResetOffers();
        star_Bar_Controller = Scene.Find<Star_Bar_Controller>();
        if (Scene.Find<Tutorial_Controller>() is { Enabled: true } tutorial)
            tutorial_Controller = tutorial;
        ShowNoAdsButtonIfDue();
    }

    protected override void OnFrame()
    {
        if (IS_ADS_BUILD)
        {
            FollowUserNoAds();
            if (NoAdsPurchased == 0)
                PaceInterstitials();
            PaceMoneyBag();
            PaceHoverBoard();
        }

        ReadDevelopmentKeys();
        AdvanceRide();
        StreamCash();
    }

    private void ShowNoAdsButtonIfDue()
    {
        if (isFirstISShown == 1)
            tutorial_Controller?.noAdsButton?.Active = true;
    }
}
