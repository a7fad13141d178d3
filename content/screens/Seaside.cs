namespace Linervale.Content;

/// <summary>The ship at sea that the start-up scene, the loading screen and the curtains share.</summary>
internal static class Seaside
{
    private const float Horizon = -70;

    private static readonly Sprite Sky = Panels.Blend(Palette.Sky, Palette.Cream);

    // Some are only in sight on a wide window, some only on an upright one.
    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-300, 70, 170), (-520, 230, 220), (470, 250, 190), (600, 50, 130), (-730, 40, 150), (-190, 490, 200), (220, 410, 140)];

    /// <summary>The whole picture with the game's name. The lower part is plain water, for a bar and a line of text.</summary>
    public static void AddTitlePicture(Node screen)
    {
        var sky = screen.AddPicture(Sky, Pin.Fill() with { AnchorMin = new(0, 0.36f) });
        (sky.KeepAspect, sky.BlocksTaps, sky.UvRect) = (false, true, new(0, 0.01f, 1, 0.98f));
        screen.AddPicture(Panels.Glow, Pin.Square(420).At(290, 40), Palette.Lemon.WithAlpha(0.7f));
        screen.AddPicture(Panels.Disc, Pin.Square(130).At(290, 40), Palette.Gold.Lighter(0.25f));
        AddClouds(screen);
        AddShipAtSea(screen);
        screen.AddLabel("Linervale", Lettering.Outlined(118), Pin.Center(640, 150).At(0, 260));
    }

    public static void AddClouds(Node parent)
    {
        var sky = parent.Child("Clouds");
        sky.Add(new Mask());
        foreach (var (x, y, width) in Clouds)
        {
            var cloud = sky.AddPicture(Illustrations.Cloud, Pin.Square(width).At(x, y)).Node;
            cloud.Add(new Sway { Travel = new(16, 0, 0), Period = 9, Phase = x / 700 });
        }
    }

    /// <summary>A ship that rocks between two rows of waves, with water from there down to the bottom of the parent.</summary>
    public static void AddShipAtSea(Node parent)
    {
        AddWater(parent, 0.5f, Horizon + 26, Palette.Water, phase: 0);
        var ship = parent.AddPicture(Illustrations.Liner, Pin.Center(420, 240).At(0, Horizon + 84)).Node;
        ship.Add(new Sway { Travel = new(0, 5, 0), Tilt = new(0, 0, 2), Period = 2.6f });
        AddWater(parent, 0.5f, Horizon, Palette.Sea, phase: 0.5f);
        AddWater(parent, 0.5f, Horizon - 56, Color.Lerp(Palette.Sea, Palette.Blue, 0.4f), phase: 0.2f);
    }

    /// <summary>Water from the bottom of the parent up to a share of its height and a further <paramref name="rise"/>, with waves on top.</summary>
    public static void AddWater(Node parent, float share, float rise, Color color, float phase)
    {
        const float overlap = 4;
        var water = parent.AddPicture(null, Pin.Fill(0, 0, 0, (Illustrations.WaveHeight / 2) - rise) with { AnchorMax = new(1, share) }, color);
        water.BlocksTaps = true;
        var pin = Pin.Top(Illustrations.Waves.Size.X, Illustrations.WaveHeight).At(0, Illustrations.WaveHeight - overlap);
        water.Node.AddPicture(Illustrations.Waves, pin, color).Node.Add(new Sway { Travel = new(34, 0, 0), Period = 3.4f, Phase = phase });
    }
}
