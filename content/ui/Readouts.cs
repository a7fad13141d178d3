namespace Linervale.Content;

/// <summary>The numbers that several screens show in the same way. Each returns its label, whose parent is the whole readout.</summary>
public static class Readouts
{
    /// <summary>The gap between the edge of the screen and what is pinned to it.</summary>
    public const float Margin = 16;

    /// <summary>A ship's coins, in the top right corner.</summary>
    public static Label AddCashCounter(this Node screen, int ship) =>
        screen.AddPill("Cash", Icons.CashOfShip(ship), Pin.TopRight(184, 56).At(-Margin, -Margin - 6));

    /// <summary>A white pill with a picture over its left end and a number in the rest.</summary>
    public static Label AddPill(this Node parent, string name, Sprite picture, Pin pin)
    {
        var height = pin.Size.Y;
        var pill = parent.AddBox(name, pin);
        pill.Add(new Picture { Sprite = Panels.Card((height / 2) - 6) });
        pill.AddPicture(picture, Pin.Left(height, height).At(4, 0));
        return pill.AddLabel("", Lettering.Plain(height * 0.56f), Pin.Fill(height + 6, 2, 14, 2));
    }

    /// <summary>A star with a level in it.</summary>
    public static Label AddStarLevel(this Node parent, int ship, Pin pin)
    {
        var side = pin.Size.Y;
        var star = parent.AddPicture(Icons.StarOfShip(ship), pin).Node;
        return star.AddLabel("", Lettering.Outlined(side * 0.38f), Pin.Center(side * 0.5f, side * 0.5f).At(0, side * -0.045f));
    }
}
