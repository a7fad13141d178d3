/*
 * Reports the steps of the consent flow as funnel events until a save file records that the flow
 * has ended once. RunUMPProc and the methods it calls pass each step to Send, and both ends of the
 * flow call MarkedAsNotFirst before the caller's callback. A step sent after that mark is dropped,
 * so the mark has to follow the last Send.
 */
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Core.AnalyticsV2.Handlers;
using Velmora.Sdk;

namespace Velmora.Ads;

// Only an install's first run of the flow reports its steps.
public static partial class UMPHelper
{
    public const string SAVE_FILE_NAME = "qa_umph";

    /// <summary>The steps of the flow, sent under these names.</summary>
    public enum EFunnelType
    {
        /// <summary>
        /// The member's name is the text that is sent, so renaming one changes the event; the
        /// number is not sent.
        /// </summary>
        ump_0100_call_init = 0,
        ump_0110_call_update = 1,
        ump_0111_callback_update = 2,
        ump_0112_update_haserror = 3,
        ump_0113_done_update = 4,
        ump_0200_callback_init = 5,
        ump_0210_failed_init = 6,
        ump_0220_canrequestads = 7,
        ump_0221_notrequired = 8,
        ump_0221_obtained = 9,
        ump_0221_required = 10,
        ump_0221_unknown = 11,
        ump_0300_call_showpopup = 12,
        ump_0310_callback_shopopup = 13,
        ump_0320_haserror = 14,
        ump_0330_isok = 15,
        ump_0331_notrequired = 16,
        ump_0331_obtained = 17,
        ump_0331_required = 18,
        ump_0331_unknown = 19,
    }

    /// <summary>
    /// A run that is cut off before the flow ends leaves the file empty, so the next launch reports
    /// again.
    /// </summary>
    public static bool IsFirst => string.IsNullOrEmpty(FileSaveUtil.Load(SAVE_FILE_NAME));

    public static void MarkedAsNotFirst() => FileSaveUtil.Save(SAVE_FILE_NAME, "notfirst");

    private static void Send(EFunnelType step)
    {
        if (IsFirst)
            AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Normal, EFunnelAction.Start, step.ToString());
    }

    /// <summary>
    /// Picks one of four steps by the status at the moment of the call; a status outside the three
    /// named ones counts as unknown.
    /// </summary>
    private static void SendStatus(EFunnelType notRequired, EFunnelType obtained, EFunnelType required, EFunnelType unknown) => Send(Status switch
    {
        ConsentStatus.NotRequired => notRequired,
        ConsentStatus.Obtained => obtained,
        ConsentStatus.Required => required,
        _ => unknown,
    });
}
