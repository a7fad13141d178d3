/*
 * Declares the two buttons and four labels that a concrete update notice has to supply: `required`
 * demands each at construction, and `init` forbids replacing them later.
 */
using Velmora.UIv2;

namespace Velmora.Core.AppUpdateNotify;

/// <summary>The widgets of the update notice.</summary>
public abstract class AppUpdateNotifyPopupView_Base : UIBase
{
    public required Button BTN_Update { get; init; }

    public required Button BTN_NotNow { get; init; }

    public required Label TXT_Title { get; init; }

    public required Label TXT_Message { get; init; }

    public required Label TXT_UpdateCaption { get; init; }

    public required Label TXT_NotNowCaption { get; init; }
}
