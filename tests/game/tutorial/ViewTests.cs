/*
 * Runs a launched game to check the tutorial's guide line, and a lone label to check the loading
 * text; both read what is displayed after frames have passed.
 */
using Linervale.Game;

namespace Linervale.Tests;

public sealed class ViewTests
{
    [Fact]
    public void The_guide_line_walks_round_walls_in_dashes_of_one_size_and_keeps_its_end_for_a_target_at_sea() => Fresh.Run(game =>
    {
        game.Launch(TutorialStep.Finished);
        var (line, player) = (Voyage.Tutorial.line, GameManager.instance.player.Node);
        var (view, toilet) = (line.lineRenderer, Voyage.Tutorial.toilet_Controller!.goToPos.Position);
        // Taken from the line shown at launch, as the dash density that lines of other lengths
        // must match.
        var dashesPerUnit = view.Material.TextureScale.X / view.Length;

        // For the second target, out at sea, the line must still end at the toilet spot.
        foreach (var target in (Vector3[])[toilet, new(500, 0, 0)])
        {
            line.Show(player, target);
            game.Frames(2);
            Assert.True(view.Points.Count > 2);
            Assert.Equal(0, Vector3.Distance(toilet + new Vector3(0, 0.5f, 0), view.Points[^1]), tolerance: 0.3f);
            Assert.Equal(dashesPerUnit * view.Length, view.Material.TextureScale.X, tolerance: 0.01f);
        }
    });

    [Fact]
    public void The_loading_label_waits_a_second_and_then_counts_to_two_dots() => Fresh.Run(game =>
    {
        var label = new Label();
        game.Load(root => root.Add(new LoadingText { loadingText = label }));
        List<string> shown = [];
        game.Until(() =>
        {
            // Changes alone are kept; on the empty list LastOrDefault gives null, so the opening
            // empty text is recorded too.
            if (shown.LastOrDefault() != label.Text)
                shown.Add(label.Text);
            return shown.Count == 5;
        }, within: 3);
        Assert.Equal(["", "Loading", "Loading.", "Loading..", "Loading"], shown);
    });
}
