using Velmora.Core.ABTestHelper;
using Velmora.Sdk;

namespace Linervale.Content;

/// <summary>The templates that the stand-ins for outside services load.</summary>
public static class StandInContent
{
    public static void Install()
    {
        // A bare named node is the whole template here, with no screen under it.
        Resources.RegisterTemplate(ByteBrewABTestHelper.TemplatePath, () => new Node("ByteBrew"));
        Resources.RegisterTemplate(ConsentCard.TemplatePath, ConsentCardScreen.Build);
        Resources.RegisterTemplate(AdSheet.TemplatePath, AdSheetScreen.Build);
        Resources.RegisterTemplate(AdView.BannerPath, AdViewScreens.BuildBanner);
        Resources.RegisterTemplate(AdView.RectanglePath, AdViewScreens.BuildRectangle);
        Resources.RegisterTemplate(ReviewCard.TemplatePath, ReviewCardScreen.Build);
        Resources.RegisterTemplate(StoreSheet.TemplatePath, StoreSheetScreen.Build);
    }
}
