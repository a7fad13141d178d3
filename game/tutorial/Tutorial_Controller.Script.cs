using Velmora.Quayrun.Analytics;

namespace Linervale.Game;

// The words that every lesson's script is written in.
public sealed partial class Tutorial_Controller
{
    private static bool IsServed(Ai_Controller guest) => !guest.IsAlive || guest.Current_State > 1;

    private static void SetButtons(bool usable) => GameManager.instance.SetButtons(usable);

    private static void BeginLesson(string funnel)
    {
        AnalyticsHelper.SendFunnel_Start(funnel);
        SetButtons(false);
    }

    private void EndStep(string? funnel = null)
    {
        currentState++;
        SetButtons(true);
        if (funnel is not null)
            AnalyticsHelper.SendFunnel_End(funnel);
        singleStepTasks();
    }

    /// <summary>Has an area bring the lesson's guest. While it has no room, the player gets the buttons back.</summary>
    private static Steps Invite(Func<Node?> spawn, Action<Ai_Controller> arrived)
    {
        var guest = spawn();
        if (guest is null)
        {
            SetButtons(true);
            yield return Wait.Until(() => (guest = spawn()) is not null);
            SetButtons(false);
        }

        arrived(guest!.Require<Ai_Controller>());
    }

    /// <summary>Starts a pan once no other is running, and holds the banner empty for the first seconds of it.</summary>
    private Steps Showcase(Func<Steps> pan, float seconds)
    {
        yield return Wait.For(UntilCameraIsFree());
        camera_follow.StartPan(pan());
        tutorial_Text_Controller.Show_Text("");
        yield return Wait.Seconds(seconds);
        tutorial_Text_Controller.HideText();
    }

    private Steps UntilCameraIsFree()
    {
        while (!camera_follow.Follow_Player || GameManager.isMapOpened)
            yield return Wait.Frame;
    }

    /// <summary>Shows a hint and the way to a place until the player has done it. What is already done is not asked for.</summary>
    private Steps Guide(TutorialText hint, Vector3 place, Func<bool> isDone)
    {
        if (isDone())
            yield break;

        ShowGuide(hint, place);
        while (!isDone())
        {
            yield return Wait.Frame;

            // A guest's first special request borrows the banner and the line, and puts them away afterwards.
            if (!line.Node.Active && camera_follow.Follow_Player)
                ShowGuide(hint, place);
        }
    }

    private void ShowGuide(TutorialText hint, Vector3 place)
    {
        tutorial_Text_Controller.Show_Text(Utils.tutorialText[hint]);
        line.Show(player.Node, place);
    }

    private void HideGuide()
    {
        if (line.Node.Active)
            tutorial_Text_Controller.HideText();
        line.Node.Active = false;
    }
}
