namespace Linervale.Game;

public sealed partial class RoomsArea
{
    private const string VipShownKey = "isVIP_tutorialCompleted";
    private const float VipInterval = 300f;
    private const float VipPanDelay = 4f;
    private const float VipPanSeconds = 2.2f;
    private const float VipPanPause = 0.8f;

    /// <summary>1 once the first VIP ever has been shown to the player.</summary>
    public static int isVIP_tutorialCompleted
    {
        get => Preferences.GetInt(VipShownKey);
        set => Preferences.SetInt(VipShownKey, value);
    }

    /// <summary>Where a VIP waits to be invited.</summary>
    public required Node VIP_point { get; init; }

    public required VIP_Timer vIP_Timer_ui { get; init; }

    /// <summary>The popup that offers to invite a VIP.</summary>
    public required PowerUpController vip_UI { get; init; }

    /// <summary>The VIP who came last.</summary>
    public Ai_Controller? vip { get; private set; }

    /// <summary>Seconds counted toward the next VIP.</summary>
    public float vip_timer { get; set; }

    public Node? instatiate_VIP()
    {
        if (!Enabled)
            return null;

        vip = NewGuest(gameManager.VIP_Pooler, isInside: false, returnPoint: null);
        vip_UI.vip_ai = vip;
        Admit(vip);
        if (isVIP_tutorialCompleted == 0)
        {
            Run(showVip(vip));
            isVIP_tutorialCompleted = 1;
        }

        return vip.Node;
    }

    /// <summary>Pans the camera to the first VIP, as soon as no other pan is running.</summary>
    public Steps showVip(Ai_Controller InstantiatedAi)
    {
        var camera = Scene.Require<Camera_Follow>();
        yield return Wait.Seconds(VipPanDelay);
        yield return Wait.Until(() => camera.Follow_Player);
        camera.StartPan(camera.show_tutorial(InstantiatedAi.Node, VipPanSeconds));
        yield return Wait.Seconds(VipPanPause);
    }

    private void ScheduleVip()
    {
        if (tutorial_Controller.is_coke_vending_tutorial_completed)
            CountTowardVip();
        if (Input.KeyPressed(Key.O))
            instatiate_VIP();
    }

    private void CountTowardVip()
    {
        if (vip_timer < VipInterval)
        {
            vip_timer += Time.Delta;
        }
        else if (isVIP_tutorialCompleted == 1 || !GameManager.isMapOpened)
        {
            vip_timer = 0;
            instatiate_VIP();
        }
    }
}
