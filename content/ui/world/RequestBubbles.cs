namespace Linervale.Content;

/// <summary>What a guest asks for. A bubble's ring is its child 0's child 0; the tip of its tail is at the canvas's origin.</summary>
public static class RequestBubbles
{
    private const float Side = 88;
    private const float FaceLift = Side * 0.05f;

    private static readonly Pin BubblePin = Pin.Square(Side).At(0, Side / 2);
    private static readonly Pin PicturePin = Pin.Square(Side * 0.6f);
    private static readonly Pin RingPin = Pin.Square(Side * 0.84f);

    /// <summary>The canvas that holds a guest's bubbles; <paramref name="at"/> is local to the guest.</summary>
    public static Canvas AddRequestCanvas(this Node guest, Vector3 at) => guest.AddBillboard("Requests", at, order: 1).Require<Canvas>();

    /// <summary>A hidden bubble with a picture.</summary>
    public static Node AddRequest(this Canvas canvas, string name, Sprite picture) => AddBubble(canvas, name, picture, isScarce: false);

    /// <summary>A hidden bubble for something that may run out: the ring's child 0 shows it, child 1 shows it struck through.</summary>
    public static Node AddScarceRequest(this Canvas canvas, string name, Sprite picture) => AddBubble(canvas, name, picture, isScarce: true);

    private static Node AddBubble(Canvas canvas, string name, Sprite picture, bool isScarce) =>
        canvas.Node.Child(name).Off().Add(new Bubble(picture, isScarce)).Node;

    /// <summary>Draws a bubble when it is first shown: every guest has them all, and uses one or two.</summary>
    private sealed class Bubble(Sprite picture, bool isScarce) : Component
    {
        protected override void OnCreate()
        {
            var face = Node.AddPicture(Icons.Bubble, BubblePin).Node;
            face.Add(new Entrance());
            var ring = face.AddRing(Palette.Money, RingPin.At(0, FaceLift)).Node;
            ring.AddPicture(picture, PicturePin);
            if (isScarce)
                ring.AddPicture(picture, PicturePin, Color.White.WithAlpha(0.6f)).Node.Off().AddPicture(Icons.Forbidden, RingPin);
        }
    }
}
