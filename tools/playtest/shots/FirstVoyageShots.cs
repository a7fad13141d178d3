using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The first floor through a new player's eyes: the autoplayer plays it, and each hint and each area's opening is photographed.</summary>
internal static class FirstVoyageShots
{
    /// <summary>Long enough for a banner to pop up and the camera to settle.</summary>
    private const float SettleSeconds = 0.9f;

    private const int PurchasesBetweenPictures = 3;

    [Shot("first-voyage")]
    public static void Play(Studio studio)
    {
        var (seen, dueAt) = ("", float.PositiveInfinity);
        var player = new Autoplayer(new Hand(RunFrame), new PlayPlan(PlayGoal.Floor1, 1, default, default, false));
        Scene.Load(0);
        while (!PlayPlan.IsReached(PlayGoal.Floor1) || FloorFacts.Loaded is null)
            player.Act();

        void RunFrame()
        {
            studio.Frames();
            if (Moment() is { } moment && moment != seen)
                (seen, dueAt) = (moment, Time.Now + SettleSeconds);
            if (Time.Now < dueAt)
                return;

            dueAt = float.PositiveInfinity;
            studio.Save($"{studio.Pictures:00}-{seen}");
        }
    }

    private static string? Moment()
    {
        if (FloorFacts.Loaded is null)
            return null;

        return GameManager.instance.tutorial_Controller is { line.IsOn: true } tutorial
            ? tutorial.tutorial_Text_Controller.Text_Mesh.Text.Replace('\n', '-').Replace(' ', '-').ToLowerInvariant()
            : $"bought-{FloorFacts.PurchasesMade / PurchasesBetweenPictures * PurchasesBetweenPictures}";
    }
}
