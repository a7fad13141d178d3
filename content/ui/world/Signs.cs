namespace Linervale.Content;

/// <summary>Words and pictures that stand in the world.</summary>
public static class Signs
{
    /// <summary>Degrees. Seen from above, an upright board would be squashed to little more than half its height.</summary>
    private const float BoardLean = 28;

    /// <summary>Outlined words that face the camera. The label's parent is the canvas.</summary>
    public static Label AddCaption(this Node parent, Vector3 at, string text, float size = 30, Color? color = null) =>
        parent.AddBillboard("Caption", at, order: 3).AddLabel(text, Lettering.Outlined(size, color), Pin.Center(size * 10, size * 1.5f));

    /// <summary>A round badge that shows what a station gives or needs. Returns its canvas.</summary>
    public static Node AddPictureSign(this Node parent, Vector3 at, Sprite picture, Color? rim = null)
    {
        var sign = parent.AddBillboard("Sign", at);
        sign.AddPicture(Panels.Disc, Pin.Square(66), rim ?? Palette.Navy);
        sign.AddPicture(Panels.Disc, Pin.Square(58));
        sign.AddPicture(picture, Pin.Square(46));
        return sign;
    }

    /// <summary>A tag with a picture and a count, such as a rack's "3/8". The label's parent's parent is the canvas.</summary>
    public static Label AddStockSign(this Node parent, Vector3 at, Sprite picture, string text = "")
    {
        var tag = parent.AddBillboard("Stock", at).AddPicture(Panels.Card(16), Pin.Center(108, 44)).Node;
        tag.AddPicture(picture, Pin.Left(40, 40).At(5, 0));
        return tag.AddLabel(text, Lettering.Plain(25), Pin.Fill(46, 2, 8, 2));
    }

    /// <summary>An area's name board, read from -Z; its size is in world units. Returns its canvas.</summary>
    public static Node AddNameBoard(
        this Node parent, Vector3 at, string name, Color color, float width = 5, float height = 1.2f, Sprite? picture = null)
    {
        // Its foot comes forward, so that its top stays out of the wall behind.
        var standOff = height / 2 * MathF.Sin(float.DegreesToRadians(BoardLean));
        var board = parent.AddWallCanvas("Name board", at - (Vector3.UnitZ * standOff), width, height);
        board.LocalRotation = Rotations.Euler(BoardLean, 0, 0);
        var tall = height / Canvas.WorldUnit;
        board.AddPanel(Palette.White, Pin.Fill(), radius: 18);
        board.AddPanel(color, Pin.Fill(4), radius: 14);
        if (picture is not null)
            board.AddPicture(picture, Pin.Left(tall * 0.8f, tall * 0.8f).At(12, 0));
        board.AddLabel(name, Lettering.Outlined(tall * 0.58f), Pin.Fill(picture is null ? 14 : tall + 4, 5, 14, 5));
        return board;
    }

    /// <summary>A ring on the floor that shows where to stand, perhaps with a picture in it. Returns its canvas.</summary>
    public static Node AddStandingMark(this Node parent, Vector3 at, float radius = 0.9f, Sprite? picture = null)
    {
        var mark = parent.AddFloorCanvas("Standing mark", at, radius * 2, radius * 2);
        mark.AddPicture(Panels.Disc, Pin.Fill(2), Palette.Navy.WithAlpha(0.22f));
        mark.AddPicture(Panels.Ring, Pin.Fill());
        if (picture is not null)
            mark.AddPicture(picture, Pin.Square(radius * 1.15f / Canvas.WorldUnit));
        return mark;
    }
}
