using Velmora.UI;
using Velmora.UIv2;

namespace Linervale.Content;

/// <summary>
/// The words that screens are written in. Each adds a child and returns what the caller is likely to keep:
/// <code>
/// var card = root.AddScreen("Offer", ScreenOrder.Popup).AddDialog("Free cash", 440, 360);
/// card.AddPicture(Icons.Cash, Pin.Square(120).At(0, 20));
/// card.AddButton("CLAIM", Palette.Money, Pin.Bottom(240, 72).At(0, 24), offer.Accept, Icons.Video);
/// </code>
/// </summary>
public static class Widgets
{
    private const float ButtonRadius = 20;
    private const float TapSeconds = 0.8f;

    private static readonly Curve Throb = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    public static Node AddScreen(this Node parent, string name, int order)
    {
        var screen = parent.Child(name);
        screen.Add(new Canvas { SortOrder = order, IsSystem = order >= ScreenOrder.Notice });
        return screen;
    }

    public static Node AddBox(this Node parent, string name, Pin pin)
    {
        var node = parent.Child(name, new Vector3(pin.Offset, 0));
        node.Add(new Box { AnchorMin = pin.AnchorMin, AnchorMax = pin.AnchorMax, Size = pin.Size });
        return node;
    }

    /// <summary>A sprite in its own proportions, a stretched panel, or with null a plain rectangle.</summary>
    public static Picture AddPicture(this Node parent, Sprite? sprite, Pin pin, Color? tint = null) =>
        parent.AddBox("Picture", pin).Add(new Picture { Sprite = sprite, KeepAspect = true, Color = tint ?? Color.White });

    public static Label AddLabel(this Node parent, string text, TextStyle style, Pin pin) =>
        parent.AddBox("Label", pin).Add(new Label { Text = text, Style = style });

    /// <summary>A flat rounded rectangle; without a radius its ends are round.</summary>
    public static Node AddPanel(this Node parent, Color color, Pin pin, float? radius = null) =>
        parent.AddPicture(Panels.Round(radius ?? pin.Size.Y / 2), pin, color).Node;

    /// <summary>A white card with a soft shadow. Taps stop at it.</summary>
    public static Node AddCard(this Node parent, string name, Pin pin, float radius = 28)
    {
        var card = parent.AddBox(name, pin);
        card.Add(new Picture { Sprite = Panels.Card(radius), BlocksTaps = true });
        return card;
    }

    /// <summary>A card that pops in over a veil, which keeps taps from the game. Its top 70 units hold the title.</summary>
    public static Node AddDialog(this Node screen, string title, float width, float height) => screen.AddDialog(title, width, height, out _);

    /// <inheritdoc cref="AddDialog(Node, string, float, float)"/>
    public static Node AddDialog(this Node screen, string title, float width, float height, out Label titleLabel)
    {
        // The veil stops taps from its first frame, while its shade is still fading in.
        var veil = screen.AddPicture(null, Pin.Fill(), Color.Clear);
        veil.BlocksTaps = true;
        var shade = veil.Node.AddPicture(null, Pin.Fill(), Palette.Navy.WithAlpha(0.55f)).Node.Add(new CanvasGroup());
        var card = screen.AddCard("Card", Pin.Center(width, height), radius: 36);
        card.Add(new Entrance { Fading = [shade] });
        var ribbon = card.AddPicture(Panels.Raised(Palette.Blue, 28), Pin.Top(width - 90, 76).At(0, 22)).Node;
        titleLabel = ribbon.AddLabel(title, Lettering.Outlined(36), Pin.Fill(20, 12, 20, 6));
        return card;
    }

    /// <summary>A raised button with a caption and perhaps an icon before it. The caption is the first label under it.</summary>
    public static Button AddButton(this Node parent, string caption, Color color, Pin pin, Action? clicked = null, Sprite? icon = null)
    {
        var button = parent.AddBlankButton(caption, color, pin, clicked);
        var iconSide = icon is null ? 0 : pin.Size.Y * 0.62f;
        if (icon is not null)
            button.Node.AddPicture(icon, Pin.Left(iconSide, iconSide).At(14, 3));
        var style = Lettering.Outlined(pin.Size.Y * 0.4f) with { OutlineColor = Color.Lerp(color, Palette.Navy, 0.7f) };
        button.Node.AddLabel(caption, style, Pin.Fill(16 + iconSide, 10, 14, 4));
        return button;
    }

    /// <summary>A quiet button of words alone, for the choice that a card does not recommend.</summary>
    public static Button AddTextButton(this Node parent, string caption, Pin pin, Action clicked)
    {
        var button = parent.AddLabel(caption, Lettering.Faint(pin.Size.Y * 0.48f), pin).Node.Add(new Button()).Bouncing();
        button.Clicked += clicked;
        return button;
    }

    public static Button AddIconButton(this Node parent, string name, Sprite icon, Color color, Pin pin, Action? clicked = null)
    {
        var button = parent.AddBlankButton(name, color, pin, clicked);
        button.Node.AddPicture(icon, Pin.Square(pin.Size.Y * 0.7f).At(0, 3));
        return button;
    }

    /// <summary>The cross on a card's top right corner.</summary>
    public static Button AddCloseButton(this Node card, Action? clicked = null) =>
        card.AddIconButton("Close", Icons.Cross, Palette.Coral, Pin.TopRight(56, 56).At(18, 18), clicked);

    public static Button AddBlankButton(this Node parent, string name, Color color, Pin pin, Action? clicked = null)
    {
        var node = parent.AddBox(name, pin);
        node.Add(new Picture { Sprite = Panels.Raised(color, ButtonRadius) });
        var button = node.Add(new Button()).Bouncing();
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Makes a button bounce when it is clicked.</summary>
    public static Button Bouncing(this Button button)
    {
        var bounce = button.Node.Add(new SimpleClickAnimation { _curve = Motions.Bounce });
        button.Clicked += () => bounce.OnClickButton(button);
        return button;
    }

    /// <summary>A rounded track and the bar in it, which starts empty.</summary>
    public static Picture AddBar(this Node parent, Color color, Pin pin)
    {
        const float rim = 4;
        var bar = parent.AddPanel(Palette.Navy, pin).AddPicture(Panels.Glossy(color, (pin.Size.Y / 2) - rim), Pin.Fill(rim));
        bar.FillMode = FillMode.Stretch;
        bar.Fill = 0;
        return bar;
    }

    /// <summary>A hand that keeps tapping at a point, given from the middle of the parent.</summary>
    public static Node AddFinger(this Node parent, float x, float y)
    {
        var finger = parent.AddBox("Finger", Pin.Square(0).At(x, y));
        var hand = finger.AddPicture(Icons.Finger, Pin.Square(84).At(24, -38)).Node;
        hand.LocalAngles = new Vector3(0, 0, 24);
        hand.Add(new Sway { Travel = new Vector3(5, -9, 0), Period = TapSeconds });
        finger.Add(new UISimpleScaler { _scaleCurve = Throb, MinScale = 0.92f, MaxScale = 1.08f, _scalingDuration = TapSeconds });
        return finger;
    }
}
