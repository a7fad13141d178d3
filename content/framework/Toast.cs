/*
 * Supplies the framework's toast view and its settings, which FrameworkContent registers by path.
 * Both use Pill, so the shape of the background follows the size of the box.
 */
using Velmora.Util.STM;

namespace Linervale.Content;

/// <summary>The framework's toast: a navy pill over the lower part of the screen.</summary>
internal static class Toast
{
    private static readonly Pin Pill = Pin.Center(600, 76);
    private static readonly Curve EaseOut = new(new(0, 0, 2, 2), new(1, 1));

    public static SimpleToastMessageSettings Settings() => new()
    {
        BgSprite = Panels.Round(Pill.Size.Y / 2),
        BgColor = Palette.Navy.WithAlpha(0.88f),
        SortingOrder = ScreenOrder.Toast,
    };

    public static Node Build()
    {
        var root = new Node("Toast");
        root.Add(new Canvas());
        // A box without size, 120 above the bottom edge; the pill is centred on it.
        var place = root.AddBox("Place", Pin.Bottom(0, 0).At(0, 120));
        var background = place.AddPicture(null, Pill);
        var pill = background.Node;
        var item = pill.Add(new SimpleToastMessageItemView
        {
            _imageBg = background,
            _tmpMessage = pill.AddLabel("", Lettering.Paragraph(28) with { Color = Palette.White }, Pin.Fill(30, 6, 30, 6)),
            _canvasGroup = pill.Add(new CanvasGroup { Alpha = 0, BlocksTaps = false }),
            _curve = EaseOut,
            _rtfSelf = pill.Require<Box>(),
        });
        root.Add(new SimpleToastMessageView { _rtfAlign = place.Require<Box>(), _itemView = item });
        return root;
    }
}
