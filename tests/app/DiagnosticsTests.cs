/*
 * Checks the on-screen log, the frame meter, the benchmark timer, texture scaling and copying, and
 * screenshots. Tests that need a game get one from Fresh.Run and set its clock or frame length by
 * hand, so that times and rates come out exact. The two texture tests work on pixel arrays that
 * start with the top row, while row coordinates count from the bottom.
 */
using SkiaSharp;
using Velmora.Util;

namespace Linervale.Tests;

public sealed class DiagnosticsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_overlay_shows_in_development_or_once_switched_on_by_hand(bool development) => Fresh.Run(game =>
    {
        var overlay = ScreenLogPrinter.Instance;
        overlay.GetPrinterHandler("A").Log = "one";
        overlay.GetPrinterHandler("B");
        game.Frames();
        Assert.Equal(development, Scene.Find<Label>() is not null);

        overlay.UseDebugLogScreen = false;
        // Off and on again leaves the overlay showing in both cases, so one set of expected lines
        // serves either value of development.
        overlay.UseDebugLogScreen = true;
        Screen.SafeInsets = new(0, 0, 0, 40);
        game.Frames(2);
        var lines = Scene.FindAll<Label>().Where(label => label.Color != Color.Black);
        Assert.Equal([("[A] one", 665), ("[B] ", 647f)], lines.Select(label => (label.Text, Placing.ScreenRect(label.Node).Max.Y)));
    }, development: development);

    [Fact]
    public void The_meter_warms_up_and_then_reports_each_whole_frame_of_change() => Fresh.Run(game =>
    {
        var reported = new List<float>();
        FrameHelper.Init(useAvg: true, avgCount: 10);
        FrameHelper.AddOnChangeFrameListener(rate => reported.Add(MathF.Round(rate, 1)));
        game.Frames(9);
        Assert.False(FrameHelper.ValidAvgFPS);
        game.Frames();
        Assert.True(FrameHelper.ValidAvgFPS);

        Screen.PictureSeconds = 1f / 54;
        game.Frames(5);
        // The values fit a mean of ten rates that starts at 60: each frame at 54 lowers it by 0.6,
        // giving 59.4, 58.8, 58.2, 57.6 and 57. A report waits until the mean is a whole frame
        // away from the last one reported, hence 58.8 and 57.6.
        Assert.Equal([58.8f, 57.6f], reported);
        Assert.Equal("MIN: 54,  MAX: 54,  AVG: 57", ScreenLogPrinter.Instance.GetPrinterHandler("FPS").Log);
    });

    [Fact]
    public void A_benchmark_logs_the_time_of_all_its_runs() => Fresh.Run(game =>
    {
        var stamp = BenchmarkUtil.GetStamp();
        BenchmarkUtil.Check("Runs", 3, () => game.Clock.Advance(TimeSpan.FromMilliseconds(2.5)));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        BenchmarkUtil.Record("All", stamp);
        // Three runs of 2.5 ms make 7.5; the stamp was taken before them, so "All" adds the second
        // that followed.
        Assert.Equal(["[Runs] 7.5 ms", "[All] 1007.5 ms"], game.Lines);
    });

    // Pixels are given row by row from the top.
    [Theory]
    [InlineData(false, 2, new uint[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 4, new uint[] { 3, 3, 4, 4, 7, 7, 8, 8 })]
    [InlineData(true, 2, new uint[] { 100, 200, 0, 100 }, 2, new uint[] { 50, 100, 0, 50 })]
    [InlineData(true, 1, new uint[] { 80, 40 }, 2, new uint[] { 60, 60, 40, 40 })]
    [InlineData(true, 2, new uint[] { 0, 80 }, 4, new uint[] { 0, 20, 40, 60 })]
    public void A_texture_is_rescaled_from_its_bottom_row_up(bool bilinear, int width, uint[] pixels, int newWidth, uint[] expected)
    {
        var texture = new Texture(width, pixels.Length / width, blank => pixels.CopyTo(blank.Pixels, 0));
        TextureScaleUtil.ChangeScale(texture, newWidth, expected.Length / newWidth, bilinear);
        // Without blending, new row 1 of 2 reads old row 2 of 4, so 3 and 4 end on top. With
        // blending, the step is (old size - 1) / new size: 0 and 80 over four pixels step by 0.25
        // and give 0, 20, 40, 60.
        Assert.Equal(expected, texture.Pixels);
    }

    [Fact]
    public void A_part_of_a_picture_is_copied_as_far_as_it_fits()
    {
        var (source, copy) = (new Texture(3, 2, blank => new uint[] { 1, 2, 3, 4, 5, 6 }.CopyTo(blank.Pixels, 0)), new Texture(2, 2));
        copy.Picture(source, new Rect(1, 0, 9, 9), x: 0, y: 1);
        // The oversized part is cut to the two columns from x = 1. Its bottom row, 5 and 6, lands
        // in the copy's top row, and the row above it falls outside.
        Assert.Equal([5, 6, 0, 0], copy.Pixels);
    }

    [Fact]
    public void A_screenshot_of_a_cameras_texture_lands_in_a_new_folder() => Fresh.Run(game =>
    {
        var view = new Texture(16, 16, blank => Array.Fill(blank.Pixels, Color.Hex(0x336699).Packed));
        var camera = Scene.Add(new Node("Camera")).Add(new Camera { Target = view });
        // Makes sure that no main camera can serve the null camera below, so "b" ends in an error
        // and leaves no picture.
        Assert.Null(Camera.Main);
        var folder = Path.Combine(Application.Host.DataFolder, "shots");
        ScreenShotUtil.SaveScene(folder + "/", "a", camera, 8);
        ScreenShotUtil.SaveScene(folder, "b", null, 8);

        using var saved = SKBitmap.Decode(Assert.Single(Directory.GetFiles(folder, "?.png")));
        Assert.Equal((8, 8, new SKColor(0xFF336699)), (saved.Width, saved.Height, saved.GetPixel(7, 7)));
        Assert.Null(camera.Target);
        game.ExpectError("카메라가 지정되지 않았습니다.");
    });
}
