/*
 * Builds the update dialog with empty texts, gives its parts to an AppUpdateNotifyPopupView on the
 * root and returns that root.
 */
using Velmora.Core.AppUpdateNotify;

namespace Linervale.Content;

/// <summary>The template of the notice that asks the player to update. The view fills in its texts.</summary>
public static class UpdateNotice
{
    public static Node Build()
    {
        var root = new Node("Update notice");
        var card = root.AddScreen("Screen", ScreenOrder.Notice).AddDialog("", 580, 390, out var title);
        card.AddPicture(Icons.Upgrade, Pin.Top(92, 92).At(0, -72));
        var notNow = card.AddButton("", Palette.Steel, Pin.Bottom(250, 72).At(-134, 28));
        var update = card.AddButton("", Palette.Money, Pin.Bottom(250, 72).At(134, 28));
        // Both captions are the labels found inside the buttons, so AddButton has to create a
        // label even for an empty caption; the null-forgiving marks would let a missing one
        // through as null.
        root.Add(new AppUpdateNotifyPopupView
        {
            BTN_Update = update,
            BTN_NotNow = notNow,
            TXT_Title = title,
            TXT_Message = card.AddLabel("", Lettering.Paragraph(29), Pin.Center(510, 104).At(0, -28)),
            TXT_UpdateCaption = update.Node.InChildren<Label>()!,
            TXT_NotNowCaption = notNow.Node.InChildren<Label>()!,
        });
        return root;
    }
}
