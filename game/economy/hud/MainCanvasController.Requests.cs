namespace Linervale.Game;

// The one open request for a hair dryer or sun cream: a hint the first time, and after that arrows towards the guest.
public sealed partial class MainCanvasController
{
    private const float ArrowSpan = 600f;
    private const float ArrowLimit = 200f;
    private const float HintDelay = 0.1f;
    private const float HintPanSeconds = 8f;
    private const float HintPanSpeed = 40f;

    /// <summary>The seconds played since the last request.</summary>
    public static float PlayTimer { get; set; }

    public static bool isSpecialObjectRequested { get; set; }
    public static SpecialObjectType specialObjectType { get; set; }
    public static Node? specialObjectRequester { get; set; }

    /// <summary>1 until the hair-dryer hint has run.</summary>
    public static int firstTimeDryerRequested
    {
        get => Preferences.GetInt("firstTimeDryerRequested", 1);
        set => Preferences.SetInt("firstTimeDryerRequested", value);
    }

    /// <summary>1 until the sun-cream hint has run.</summary>
    public static int firstTimeCreamRequested
    {
        get => Preferences.GetInt("firstTimeCreamRequested", 1);
        set => Preferences.SetInt("firstTimeCreamRequested", value);
    }

    /// <summary>The stands that hand out the two items. Each is there only while a guest is asking for its item.</summary>
    public Node? hairDryerMat { get; set; }
    public Node? creamTableMat { get; set; }

    public required Box Left_Warning { get; init; }
    public required Box Right_Warning { get; init; }

    /// <summary>False while a hint is leading the player.</summary>
    public bool showUiArrows { get; private set; } = true;

    private static GameManager Floor => GameManager.instance;

    public Steps showHairDryerTutorial() =>
        Hint(hairDryerMat, Pickable_Objects.HairDryer, TutorialText.CollectHairDryer, TutorialText.GiveHairDryer);

    public Steps showCreamTutorial() => Hint(creamTableMat, Pickable_Objects.SunsCream, TutorialText.CollectSuncream, TutorialText.GiveSuncream);

    private static void Lead(Tutorial_Controller tutorial, TutorialText hint, Node to)
    {
        tutorial.tutorial_Text_Controller.Show_Text(Utils.tutorialText[hint]);
        tutorial.line.Show(Floor.player.Node, to.Position);
    }

    private void ResetRequests()
    {
        PlayTimer = 0;
        isSpecialObjectRequested = false;
        specialObjectRequester = null;
        hairDryerMat?.Active = false;
        creamTableMat?.Active = false;
    }

    private void WatchRequest()
    {
        if (!isSpecialObjectRequested)
        {
            PlayTimer += Time.Delta;
            HideArrows();
        }
        else if (specialObjectType == SpecialObjectType.Dryer && firstTimeDryerRequested == 1)
        {
            firstTimeDryerRequested = 0;
            Run(showHairDryerTutorial());
        }
        else if (specialObjectType == SpecialObjectType.SunCream && firstTimeCreamRequested == 1)
        {
            firstTimeCreamRequested = 0;
            Run(showCreamTutorial());
        }
        else if (!specialObjectRequester.Exists() || Floor.mainCamera.Sees(specialObjectRequester.Position))
        {
            HideArrows();
        }
        else if (showUiArrows)
        {
            PointAt(specialObjectRequester.Position);
        }
    }

    private void HideArrows() => Left_Warning.Node.Active = Right_Warning.Node.Active = false;

    private void PointAt(Vector3 guest)
    {
        var isRight = guest.X >= Floor.player.Node.Position.X;
        var view = Floor.mainCamera.ToViewport(guest);

        // A guest behind the camera is aft, whatever the projection makes of it.
        var screenShare = view.Z > 0 ? Maths.Clamp01(view.Y) : 0;
        var arrow = isRight ? Right_Warning : Left_Warning;
        arrow.Offset = arrow.Offset with { Y = Math.Clamp((screenShare - 0.5f) * ArrowSpan, -ArrowLimit, ArrowLimit) };
        Right_Warning.Node.Active = isRight;
        Left_Warning.Node.Active = !isRight;
    }

    /// <summary>Shows the guest and the stand, then leads the player to one and the other. It ends early if the guest goes.</summary>
    private Steps Hint(Node? stand, Pickable_Objects item, TutorialText collect, TutorialText give)
    {
        if (stand is null || specialObjectRequester is not { } guest || Scene.Find<Tutorial_Controller>() is not { } tutorial)
        {
            stand?.Active = true;
            yield break;
        }

        showUiArrows = false;
        Floor.SetButtons(usable: false);
        yield return Wait.Seconds(HintDelay);

        var camera = Floor.FollowCamera;
        Log.Info("Wait for camera pam");
        yield return Wait.Until(() => camera.Follow_Player);
        if (item == Pickable_Objects.SunsCream)
            Log.Info("Start camera pam");
        camera.StartPan(camera.show_tutorial_2(guest, stand, HintPanSeconds, stand, HintPanSpeed));
        tutorial.tutorial_Text_Controller.Show_Text("");
        yield return Wait.Seconds(HintPanSeconds);

        tutorial.tutorial_Text_Controller.HideText();
        Lead(tutorial, collect, stand);
        yield return Wait.Until(() => Floor.player.tray.objectsCountInHand(item) > 0 || IsOver());
        Lead(tutorial, give, guest);
        yield return Wait.Until(IsOver);

        tutorial.tutorial_Text_Controller.HideText();
        tutorial.line.Node.Active = false;
        Floor.SetButtons(usable: true);
        showUiArrows = true;

        bool IsOver() => specialObjectRequester != guest || !guest.IsAlive;
    }
}
