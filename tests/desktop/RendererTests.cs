/*
 * Has the playtest program draw one test card on a virtual display and save it as three pictures,
 * then checks single pixels against the colours the scene should give. At turns a place on the
 * ground into a pixel. The limits are loose ranges, except where two pictures must agree.
 */
using Linervale.Playtest;
using SkiaSharp;

namespace Linervale.Tests;

public sealed class RendererTests
{
    [Fact]
    public void The_test_card_comes_out_as_predicted()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        using var playtest = Child.Playtest(display, "shots", folder.Path, "--only", "renderer-card");
        // The child's own error lines become the failure message.
        Assert.True(playtest.ExitCode() == 0, string.Join('\n', playtest.Errors));
        Assert.Equal("shots=1 pictures=3 failed=0", playtest.Output.Last());
        using var card = SKBitmap.Decode(folder["renderer-card-new.png"]);
        using var settled = SKBitmap.Decode(folder["renderer-card-settled.png"]);
        using var roofless = SKBitmap.Decode(folder["renderer-card-roofless.png"]);

        Assert.True(At(card, 10, 0) is { Red: > 230, Green: < 30 }, "+X is to the right");
        Assert.True(At(card, 0, 8) is { Red: < 30, Green: > 230 }, "+Z is up the picture, and a mirrored mesh keeps its face");
        Assert.True(At(card, -10, 8).Red > 230, "a scale of zero shows nothing");
        Assert.True(At(card, -10, 0) is { Red: > 110 and < 140, Green: < 80, Blue: > 165 }, "blue glass lies over red glass");
        // Picture rows count downwards, so height - 30 is close to the bottom.
        Assert.True(card.GetPixel(30, card.Height - 30) is { Red: 0, Green: 255 }, "the interface starts at the bottom left");
        Assert.True(At(card, 4, 0) is { Red: > 120 and < 200, Blue: > 200 }, "the roof throws a cool shadow");
        // The shadow must be the same colour at once and after settling.
        Assert.Equal(At(card, 4, 0), At(settled, 4, 0));
        Assert.True(At(roofless, 4, 0).Red > 230, "the shadow of scenery goes when the scenery does");
    }

    private static SKColor At(SKBitmap picture, float x, float z)
    {
        // Divides the picture's height by the ground units it spans, twice the half height seen
        // from the camera. At 20 pixels a unit, x = 4 lies 80 pixels right of the middle.
        var pixelsPerUnit = picture.Height / (2 * RendererCard.CameraHeight * new Camera().HalfHeightAt((float)picture.Width / picture.Height));
        return picture.GetPixel((picture.Width / 2) + (int)(x * pixelsPerUnit), (picture.Height / 2) - (int)(z * pixelsPerUnit));
    }
}
