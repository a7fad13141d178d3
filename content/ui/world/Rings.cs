namespace Linervale.Content;

/// <summary>The icon over a dirty prop, hidden to begin with, and the ring that fills while it is cleaned.</summary>
public readonly record struct CleaningIcon(Picture Main, Picture Fill);

/// <summary>The dials that float over stations and props.</summary>
public static class Rings
{
    private const float DialSide = 76;
    private const float RingShare = 0.86f;
    private const float PictureShare = 0.56f;

    /// <summary>A station's empty ring. Its holder, two levels up, is hidden until the station shows it.</summary>
    public static Picture AddStationRing(this Node parent, Vector3 at, Sprite? picture = null) =>
        AddDial(parent.AddBillboard("Ring", at, order: 2).Off(), picture, Palette.Money).Fill;

    /// <summary>A ring that is always shown, for a charge or a play time. Its holder is two levels up.</summary>
    public static Picture AddGaugeRing(this Node parent, Vector3 at, Sprite picture) =>
        AddDial(parent.AddBillboard("Gauge", at), picture, Palette.Orange).Fill;

    public static CleaningIcon AddCleaningIcon(this Node parent, Vector3 at)
    {
        var icon = AddDial(parent.AddBillboard("Cleaning", at), Icons.Broom, Palette.Money);
        icon.Main.Node.Off().Add(new Sway { Swell = 0.05f, Period = 1.2f });
        return icon;
    }

    /// <summary>An empty ring that fills clockwise.</summary>
    public static Picture AddRing(this Node parent, Color color, Pin pin)
    {
        var ring = parent.AddPicture(Panels.Ring, pin, color);
        ring.FillMode = FillMode.Radial;
        ring.Fill = 0;
        return ring;
    }

    private static CleaningIcon AddDial(Node holder, Sprite? picture, Color color)
    {
        var dial = holder.AddPicture(Icons.Dial, Pin.Square(DialSide));
        var ring = dial.Node.AddRing(color, Pin.Square(DialSide * RingShare));
        if (picture is not null)
            dial.Node.AddPicture(picture, Pin.Square(DialSide * PictureShare));
        return new CleaningIcon(dial, ring);
    }
}
