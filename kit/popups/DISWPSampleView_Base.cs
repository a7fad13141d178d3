/*
 * Holds widget references without any logic; each is required and init-only, so whoever constructs
 * the view sets them all in the initializer.
 */
namespace Velmora.UIv2;

/// <summary>The widgets of a popup that offers a reward.</summary>
public class DISWPSampleView_Base : UIBase
{
    public required Button BTN_GetReward { get; init; }

    public required Button BTN_OK { get; init; }

    public required Picture IMG_Icon { get; init; }

    public required Label TMP_PopupTitle { get; init; }

    public required Label TMP_PopupMessage { get; init; }

    public required Label TMP_GetRewardCaption { get; init; }

    public required Label TMP_OKCaption { get; init; }
}
