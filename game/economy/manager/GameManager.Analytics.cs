/*
 * Sends the appstart event in two variants that differ only in the parameter name carrying
 * Ships_Unlocked; the cohort, session and playtime values go out as zero.
 */
using Velmora.Core.AnalyticsV2;

namespace Linervale.Game;

public sealed partial class GameManager
{
    public void SendAppOpenEvent() => SendAppStart("stagemaxlv");

    public void SendStageOpenEvent() => SendAppStart("stageLv");

    private void SendAppStart(string shipsParameter) => AnalyticsSender.CustomEvent.Send(
        "appstart",
        longParams: [new(shipsParameter, Ships_Unlocked), new("cohort", 0), new("cohort_play", 0), new("session_count", 0)],
        doubleParams: [new("totalplaytime", 0)]);
}
