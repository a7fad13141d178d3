/*
 * Exercises interface widgets either over the real first deck, through LoadDeck, or on a plain
 * backdrop built for the shot. A shot sets its widget going, runs a chosen number of frames or
 * seconds, and saves the stages worth seeing. The helpers at the end build the carousel, the
 * captioned tiles and the small textures, which are painted in code so that the shots need no
 * image files for them.
 */
using Linervale.Content;
using Velmora.Localize;
using Velmora.UIv2;
using Velmora.Util;
using Velmora.Util.STM;

namespace Linervale.Playtest;

/// <summary>The framework's widgets at work.</summary>
internal static class KitShots
{
    private const int PortraitLayer = 5;

    [Shot("kit-toast")]
    public static void Toast(Studio studio)
    {
        LoadDeck(studio);
        SimpleToastMessage.Show("Your purchases have been restored.");
        studio.Frames(6);
        studio.Save("rising");
        studio.Seconds(1);
        studio.Save("held");
    }

    [Shot("kit-curtain")]
    public static void Curtain(Studio studio)
    {
        LoadDeck(studio);
        SimpleLoading.ShowPartsOfScreen();
        studio.Seconds(0.3f);
        studio.Save("spinner");
        SimpleLoading.ShowFullOfScreen();
        studio.Frames(9);
        studio.Save("fading");
        studio.Seconds(1);
        studio.Save("full");
    }

    /// <summary>On a screen with a notch at the top and one at the left, which the overlay and the HUD keep clear of.</summary>
    [Shot("kit-overlay")]
    public static void Overlay(Studio studio)
    {
        // Set before the deck loads, so the insets are already in force when its screens are
        // built.
        Screen.SafeInsets = new(60, 0, 0, 40);
        LoadDeck(studio);
        var overlay = ScreenLogPrinter.Instance;
        // Going through false first makes the next assignment a real change, whatever the value
        // was before.
        overlay.UseDebugLogScreen = false;
        overlay.UseDebugLogScreen = true;
        FrameHelper.Init(useAvg: true, avgCount: 30);
        overlay.GetPrinterHandler("Scene").Log = Scene.Name;
        overlay.GetPrinterHandler("Screen").Log = $"{Screen.Width} x {Screen.Height}";
        studio.Seconds(1);
    }

    [Shot("kit-snap")]
    public static void Snap(Studio studio)
    {
        studio.Load(root => AddCarousel(AddBackdrop(root)));
        var view = Scene.Require<SnapScrollView>();
        view.Init();
        view.ResetItemNormals();
        // Items count from zero, so the view starts on the second card and can be dragged either
        // way.
        view.GoItemPos(1, immediate: true);
        // Drags left from the middle of the screen by 8 canvas units a frame, scaled to pixels,
        // and ends 160 units away. Cards are 220 wide with 24 between them, so the drag passes
        // half of the 244 step to the next card. The frame inside the loop lets the view see each
        // position in turn.
        for (var step = 0; step <= 20; step++)
        {
            Input.ReportPointer((Screen.Size / 2) - new Vector2(step * 8 * Canvas.ScreenScale, 0), isDown: true);
            studio.Frames();
        }

        studio.Save("dragged");
        // Lets go at the last reported place, so the release adds no movement of its own.
        Input.ReportPointer(Input.Pointer, isDown: false);
        studio.Seconds(3);
        studio.Save("snapped");
    }

    [Shot("kit-effects")]
    public static void MeshEffects(Studio studio)
    {
        studio.Load(root =>
        {
            var screen = AddBackdrop(root);
            foreach (var (i, angle) in ((float[])[0, 45, 90]).Index())
                Tile(screen, i, 0, $"Gradient {angle}").AddPanel(Palette.White, Pin.Fill(), 16).Add(Sunset(angle));
            Tile(screen, 3, 0, "On a text").AddLabel("AHOY\nthere", Lettering.Outlined(46), Pin.Fill()).Node.Add(Sunset(0));

            // Paired by index with the captions below, so both lists must keep the same order and
            // length.
            SpriteFlip[] flips = [new(), new() { Horizontal = true }, new() { Vertical = true }, new() { IsLay = true }];
            foreach (var (i, caption) in ((string[])["As drawn", "Horizontal", "Vertical", "Laid"]).Index())
                Tile(screen, i, 1, caption).AddPicture(Icons.Finger, Pin.Fill()).Node.Add(flips[i]);

            // The same particles are added twice, and only the second tile has a mask, so the pair
            // shows what the mask cuts off.
            AddStars(Tile(screen, 0, 2, "Particles"));
            AddStars(Tile(screen, 1, 2, "Masked").Add(new Mask()).Node);
            var checks = Tile(screen, 2, 2, "Flowing").Add(new Picture { Sprite = new(Chequers()), UvRect = new(0, 0, 3, 3) });
            checks.Node.Add(new FlowingRawImage { _rawImage = checks });
            Tile(screen, 3, 2, "Spinning").AddPicture(Icons.ArrowRight, Pin.Fill()).Node.Add(new UISimpleRotation { RotationSpeed = 30 });
        });
        studio.Seconds(1.5f);
    }

    /// <summary>A camera that draws into a picture of the interface, a capture of one layer, and a label in another language's font.</summary>
    [Shot("kit-camera")]
    public static void SecondCamera(Studio studio)
    {
        // The deck has to be loaded first: the eye is added to its scene, and the portrait needs
        // its CharacterMover.
        LoadDeck(studio);
        var (view, eye) = (new Texture(256, 256), Scene.Add(new Node("Eye") { LocalPosition = new(0, 40, 10), LocalAngles = new(90, 0, 0) }));
        eye.Add(new Camera { Target = view });
        var card = eye.AddScreen("View", ScreenOrder.Popup).AddCard("Card", Pin.Center(300, 360));
        card.AddPicture(new(view), Pin.Top(256, 256).At(0, -22));
        card.AddLabel("上から見た船", Lettering.Outlined(34), Pin.Bottom(260, 70)).FollowLanguage();

        var portrait = new Texture(256, 256);
        Scene.Require<CharacterMover>().Node.SetLayerWithChildren(PortraitLayer);
        // 1 << 5 is 32, a mask with only the portrait layer's bit. The character must be moved to
        // that layer beforehand, or the capture would miss it.
        portrait.Capture(Camera.Main!, 1 << PortraitLayer);
        card.AddPicture(new(portrait), Pin.Square(200).At(-260, 0));
        // Changed after the label has begun to follow the language, and the two frames that follow
        // give it time to show the new font.
        FontManager.Instance.ChangeLanguage(SystemLanguage.Japanese);
        studio.Frames(2);
    }

    private static void LoadDeck(Studio studio)
    {
        studio.Load(DeckPlan.All[0].BuildIndex);
        studio.Seconds(11);
    }

    private static Node AddBackdrop(Node root)
    {
        root.Add(new UiEvents());
        return root.AddScreen("Screen", ScreenOrder.Hud).AddPicture(null, Pin.Fill(), Palette.Sea).Node;
    }

    private static void AddCarousel(Node screen)
    {
        var window = screen.AddPanel(Palette.Navy, Pin.Center(680, 340), radius: 24);
        window.Add(new Mask());
        var row = window.AddBox("Row", Pin.Left(0, 340));
        // The chain ends on the picture, so Parent leads back to its card. ToList matters: Select
        // is lazy, and without it the cards would not be built here.
        var cards = new[] { Icons.Ship, Icons.Bed, Icons.Worker, Icons.Crown, Icons.Globe, Icons.Map }
            .Select(icon => row.AddCard("Card", Pin.Center(220, 280)).AddPicture(icon, Pin.Square(150)).Node.Parent!).ToList();
        // The row was made with zero width; FitsContent leaves its size to the cards. The first
        // card stands for the item, which works because they are all made the same size.
        var view = window.Add(new SnapScrollView
        {
            Content = row.Require<Box>(),
            HLG_Contents = row.Add(new LayoutGroup { Spacing = 24, FitsContent = true }),
            RTF_Item = cards[0].Require<Box>(),
            _curve = Curve.EaseInOut,
            _snapLimitVelocity = 200,
            _snapLimitDuration = 0.3f,
        });
        var page = screen.AddLabel("", Lettering.Outlined(36), Pin.Center(200, 60).At(0, -220));
        view.OnChangeItemIndexEvent += index => page.Text = $"{index + 1} / {view.TotalItemCount}";
    }

    private static Node Tile(Node screen, int column, int row, string caption)
    {
        // Centres four columns and three rows on the screen: column 0, row 0 is at x = -1.5 * 176
        // = -264 and y = 216, and row 1 is at y = 0.
        var card = screen.AddPanel(Palette.Navy, Pin.Center(164, 200).At((column - 1.5f) * 176, (1 - row) * 216), radius: 20);
        card.AddLabel(caption, Lettering.Outlined(22), Pin.Bottom(150, 44));
        return card.AddBox("Tile", Pin.Top(140, 140).At(0, -12));
    }

    private static UIGradient Sunset(float angle) => new() { Color1 = Palette.Lemon, Color2 = Palette.Red, Angle = angle };

    /// <summary>
    /// The comparisons bind before the equality, so a pixel is sky blue when x and y are both in
    /// the first half or both in the second: (0, 0) is sky, (40, 0) is blue.
    /// </summary>
    private static Texture Chequers() => Painted(64, 64, (x, y) => x < 32 == y < 32 ? Palette.Sky : Palette.Blue);

    private static void AddStars(Node tile)
    {
        // Two tiles: a disc for the first half of a particle's life, a diamond for the second.
        var sheet = Painted(64, 32, (x, y) =>
        {
            // Measures from the middle of the pixel's own 32-pixel tile. Alpha is 15 less the
            // distance, clamped, so a disc pixel at 14 or nearer is solid, one at 14.5 is half
            // clear and one beyond 15 is empty. Adding X and Y instead of taking the length gives
            // the diamond.
            var fromMiddle = Vector2.Abs(new Vector2(x % 32, y) - new Vector2(15.5f));
            return Color.White.WithAlpha(Maths.Clamp01(15 - (x < 32 ? fromMiddle.Length() : fromMiddle.X + fromMiddle.Y)));
        });
        var style = Effects.Confetti with
        {
            Material = new() { Texture = sheet },
            Sheet = new(2, 1),
            Burst = 0,
            Rate = 70,
            Lifetime = 1,
            Speed = (60, 130),
            Tilt = (0, 180),
            Drag = 0,
            Size = (12, 22),
        };
        var source = tile.Child("Particles");
        source.Add(new ParticleEmitter(style) { PlaysOnEnable = true, Space = source });
        source.Add(new UIParticle());
    }

    private static Texture Painted(int width, int height, Func<int, int, Color> colorAt) => new(width, height, texture =>
    {
        // Pixels are stored row by row: in a texture 64 wide, i = 70 is x = 6, y = 1.
        for (var i = 0; i < width * height; i++)
            texture.Pixels[i] = colorAt(i % width, i / width).Packed;
    });
}
