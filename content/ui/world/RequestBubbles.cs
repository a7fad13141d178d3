namespace Linervale.Content;

/// <summary>What a guest asks for. A bubble's ring is its child 0's child 0; the tip of its tail is at the canvas's origin.</summary>
public static class RequestBubbles
{
    private const float Side = 88;

    private static readonly Pin BubblePin = Pin.Square(Side).At(0, Side / 2);
    private static readonly Pin PicturePin = Pin.Square(Side * 0.6f);
    private static readonly Pin FacePin = PicturePin.At(0, Side * 0.05f);
    private static readonly Pin RingPin = Pin.Square(Side * 0.84f);

    /// <summary>The canvas that holds a guest's bubbles; <paramref name="at"/> is local to the guest.</summary>
    public static Canvas AddRequestCanvas(this Node guest, Vector3 at) => guest.AddBillboard("Requests", at, order: 1).Require<Canvas>();

    /// <summary>A hidden bubble with a picture.</summary>
    public static Node AddRequest(this Canvas canvas, string name, Sprite picture)
    {
        var bubble = AddBubble(canvas, name);
        bubble.AddPicture(picture, FacePin).Node.AddRing(Palette.Money, RingPin);
        return bubble;
    }

    /// <summary>A hidden bubble for something that may run out: the ring's child 0 shows it, child 1 shows it struck through.</summary>
    public static Node AddScarceRequest(this Canvas canvas, string name, Sprite picture)
    {
        var bubble = AddBubble(canvas, name);
        var ring = bubble.AddBox("Face", FacePin).AddRing(Palette.Money, RingPin).Node;
        ring.AddPicture(picture, PicturePin);
        ring.AddPicture(picture, PicturePin, Color.White.WithAlpha(0.6f)).Node.Off().AddPicture(Icons.Forbidden, RingPin);
        return bubble;
    }

    private static Node AddBubble(Canvas canvas, string name)
    {
        var bubble = canvas.Node.AddBox(name, BubblePin).Off();
        bubble.Add(new Picture { Sprite = Icons.Bubble });
        return bubble;
    }
}
