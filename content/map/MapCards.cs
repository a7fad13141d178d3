/*
 * Lays out two cards for the bottom of the map and connects them to the components that run them.
 * AddTotals hands three empty labels to TotalEarnings. AddOfflineIncome creates its pictures and
 * buttons first, gives them to OfflineIncomeUI_Manager, and only then attaches the clicks, since
 * the handlers call that manager. It returns the manager so that the caller can drive the card.
 */
using Linervale.Game;

namespace Linervale.Content;

/// <summary>The cards along the bottom of the map: the company's totals in the world view, a ship's offline income in its close-up.</summary>
internal static class MapCards
{
    private const float Width = 672;

    /// <summary>Leaves room for an ad banner under the cards.</summary>
    private const float Clearance = 64;

    public static void AddTotals(Node screen)
    {
        var card = screen.AddCard("Totals", Pin.Bottom(Width, 96).At(0, Clearance));
        card.Add(new Entrance());
        card.AddLabel("Tap a ship to see its floors", Lettering.Outlined(24), Pin.Top(Width, 36).At(0, 46));
        card.Add(new TotalEarnings
        {
            companyValuation = AddTotal(card, -1, "Company value", Icons.Chart),
            profitsEarning = AddTotal(card, 0, "Profit", Icons.Cash),
            shipsUnlocked = AddTotal(card, 1, "Ships", Icons.Ship),
        });
    }

    public static OfflineIncomeUI_Manager AddOfflineIncome(Node screen)
    {
        var card = screen.AddCard("Offline income", Pin.Bottom(Width, 164).At(0, Clearance));
        card.Add(new Entrance());
        var ribbon = card.AddPicture(Panels.Raised(Palette.Blue, 16), Pin.Top(330, 46).At(0, 33)).Node;
        var level = ribbon.AddStarLevel(1, Pin.Left(68, 68).At(-34, 3));

        // The card is 672 wide: this box covers 16 to 376 and the upgrade panel 390 to 660, so
        // widening either one uses up the gap of 14. The buttons inside take 180 + 168 of the 360.
        var income = card.AddBox("Income", Pin.Left(360, 164).At(16, 0));
        var cash = income.AddPicture(Icons.Cash, Pin.TopLeft(62, 62).At(0, -24));
        income.AddLabel("Offline income", Lettering.Faint(19, TextAlign.Left), Pin.TopLeft(150, 26).At(72, -22));
        var collect = income.AddButton("COLLECT", Palette.Money, Pin.BottomLeft(180, 60).At(0, 14));
        var (twice, twiceGreyed) = AddVideoButton(income, "x2", Palette.Orange, Pin.BottomRight(168, 60).At(0, 14));

        var upgrade = card.AddPanel(Palette.Glass, Pin.Right(270, 136).At(-12, -4), radius: 20);
        var (raise, raiseGreyed) = AddVideoButton(upgrade, "UPGRADE", Palette.Violet, Pin.Bottom(246, 60).At(0, 6));

        // The star picture is found as the parent of the level label, so the label must remain a
        // direct child of the node that holds the picture. Both sprite lists put the plain icon
        // first and the blue one second, and should stay in step.
        var manager = card.Add(new OfflineIncomeUI_Manager
        {
            cashImages = [cash],
            starImages = [level.Node.Parent!.Require<Picture>()],
            cashSprites = [Icons.Cash, Icons.BlueCash],
            starSprites = [Icons.Star, Icons.BlueStar],
            Ship_Name = ribbon.AddLabel("", Lettering.Outlined(24), Pin.Fill(38, 8, 14, 2)),
            CashText = income.AddLabel("", Lettering.Plain(32, TextAlign.Left), Pin.TopLeft(284, 40).At(72, -46)),
            CurrentIncomeRateText = income.AddLabel("", Gain(19, TextAlign.Right), Pin.TopRight(132, 26).At(0, -22)),
            Upgrade_Title_text = upgrade.AddLabel("", Lettering.Plain(19), Pin.Top(250, 26).At(0, -8)),
            UpgradeIncomerateValue = upgrade.AddLabel("", Gain(25, TextAlign.Center), Pin.Top(250, 32).At(0, -34)),
            starLevelText = level,
            upgradeAvailableButton = raise.Node,
            upgradeNotAvailableButton = raiseGreyed,
            twoXButtonAvailable = twice.Node,
            twoXButtonNotAvailable = twiceGreyed,
        });
        // The plain button needs a lambda to pass is2X as false; the other two handlers take no
        // arguments.
        collect.Clicked += () => manager.collect(is2X: false);
        twice.Clicked += manager.collect2X;
        raise.Clicked += manager.upgrade;
        return manager;
    }

    private static TextStyle Gain(float size, TextAlign align) => Lettering.Plain(size, align) with { Color = Palette.Forest };

    private static Label AddTotal(Node card, int column, string caption, Sprite picture)
    {
        // Columns -1, 0 and 1 are centred at -212, 8 and 228. With boxes 208 wide that leaves 12
        // between them, and the last ends at 332, just inside the card's half width of 336.
        var total = card.AddBox(caption, Pin.Center(208, 76).At((column * 220) + 8, 0));
        total.AddPicture(picture, Pin.Left(56, 56));
        total.AddLabel(caption, Lettering.Faint(19, TextAlign.Left), Pin.TopLeft(142, 26).At(64, -4));
        return total.AddLabel("", Lettering.Plain(32, TextAlign.Left), Pin.BottomLeft(142, 42).At(64, 3));
    }

    /// <summary>
    /// Makes two buttons on the same spot, of which one should be on at a time. The usable one
    /// starts off, so the greyed one shows until the owner swaps them. The caller gets the usable
    /// Button to attach a click, but only the node of the greyed one, which takes no clicks.
    /// </summary>
    private static (Button Usable, Node Greyed) AddVideoButton(Node parent, string caption, Color color, Pin pin)
    {
        var greyed = parent.AddButton(caption, Palette.Silver, pin, icon: Icons.Video);
        greyed.Interactable = false;
        var usable = parent.AddButton(caption, color, pin, icon: Icons.Video);
        usable.Node.Off();
        return (usable, greyed.Node);
    }
}
