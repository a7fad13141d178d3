/*
 * Shows the rating card over a scene that holds only a UiEvents, and saves it before and after a
 * star is pressed.
 */
using Velmora.Core;
using Velmora.Sdk;

namespace Linervale.Playtest;

/// <summary>The store's rating card.</summary>
public static class ReviewShots
{
    [Shot("review-card")]
    public static void Card(Studio studio)
    {
        studio.Load(root => root.Add(new UiEvents()));
        InappReview.Show();
        studio.Seconds(1.5f);
        studio.Save("unrated");

        // The index counts from zero, so 3 is the fourth star.
        var fourthStar = Scene.Require<ReviewCard>().Stars[3].Button.ScreenRect.Center;
        Input.ReportPointer(fourthStar, isDown: true);
        Input.ReportPointer(fourthStar, isDown: false);
        studio.Seconds(1);
        studio.Save("rated");
    }
}
