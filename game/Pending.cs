// Holds the framework's places until it is there.
namespace Velmora.Core
{
    /// <summary>
    /// True from the first call, so code that waits for it carries on at once.
    /// </summary>
    internal static class Loader { public static bool IsDone => true; }
    internal static class InappReview { public static void Show() { } }
}
namespace Velmora.Quayrun.Analytics
{
    internal static class AnalyticsHelper
    {
        /// <summary>
        /// The funnel calls discard their text.
        /// </summary>
        public static void SendFunnel_Open(string text) { }
        public static void SendFunnel_Start(string text) { }
        public static void SendFunnel_End(string text) { }
    }
}
