/*
 * Checks which calls the four analytics services receive when the game raises an event, and with
 * what text. Every test runs inside Fresh.Run, raises events through the event classes,
 * AnalyticsHelper or a delegator, and compares recorded calls or log lines with literal text.
 * Sends is the shared path: it initializes the sender, notes how many calls each service already
 * holds, runs the action and compares only what was added. The other tests read Calls() or
 * game.Lines themselves, because they look at order, settings, repeated launches or the size of
 * the journal.
 */
using System.Reflection;
using Velmora.Core;
using Velmora.Core.AnalyticsV2;
using Velmora.Core.AnalyticsV2.Delegator;
using Velmora.Quayrun.Analytics;
using Velmora.Sdk;
using static Velmora.Core.AnalyticsV2.AnalyticsSender;

namespace Linervale.Tests;

public sealed class EventTests
{
    /// <summary>
    /// The order here is the order in which Sends expects its lines, so moving a service means
    /// reordering the expectations. As a property it reads Sdks again on each use, so it sees the
    /// services that are current at that moment.
    /// </summary>
    private static ISdk[] Services => [Sdks.GameAnalytics, Sdks.Firebase, Sdks.Adjust, Sdks.ByteBrew];

    [Fact]
    public void Ad_events_reach_each_service_in_its_own_form() => Fresh.Run(_ =>
    {
        Sends(() => AdsInterstitialEvent.Show("levelend"),
            "NewAdEvent,action:Show,adType:Interstitial,adSdkName:applovin,placement:levelend",
            "LogEvent,name:ad_interstitial,parameters:{action:show,placement:levelend,is_first:1}",
            "TrackAdEvent,adType:Interstitial,location:levelend",
            "NewCustomEvent,name:ad_is,parameters:{action:Show,placement:levelend}");
        // Code 509 has to reach GameAnalytics as the reason NoFill, while Firebase and ByteBrew
        // get the number itself. Adjust has no line here, which asserts that it is sent nothing
        // for a failed load.
        Sends(() => AdsInterstitialEvent.FailedToLoad("p", EErrorFromType.MaxSdk, 509, "empty"),
            "NewAdEvent,action:FailedShow,adType:Interstitial,adSdkName:applovin,placement:p,reason:NoFill",
            "LogEvent,name:ad_interstitial,parameters:{action:fail_load,placement:p,fail_platform:MaxSdk,fail_code:509}",
            "NewCustomEvent,name:ad_is,parameters:{action:FailedToLoad,placement:p,error_type:MaxSdk,error_code:509,error_str:empty}");
        // GameAnalytics and Adjust must stay silent on a prompt. This is not the first
        // interstitial event of the run, and is_first is expected to be 0, where the Show above
        // had 1.
        Sends(() => AdsInterstitialEvent.Prompt("p"),
            "LogEvent,name:ad_interstitial,parameters:{action:prompt,placement:p,is_first:0}",
            "NewCustomEvent,name:ad_is,parameters:{action:Prompt,placement:p}");
        Sends(() => AdsRewardedVideoEvent.Complete("MoneyBag"),
            "NewAdEvent,action:RewardReceived,adType:RewardedVideo,adSdkName:applovin,placement:MoneyBag",
            "LogEvent,name:ad_rewarded,parameters:{action:complete,placement:MoneyBag,is_first:1}",
            "TrackAdEvent,adType:Reward,location:MoneyBag",
            "NewCustomEvent,name:ad_rv,parameters:{action:Complete,placement:MoneyBag}");
        // All the text arguments differ, so two swapped fields would show in the output. The
        // revenue 0.25 is exact in binary, so it prints the same as a float or a double.
        Sends(() => AdsBannerEvent.RevenuePaid("unit", new("net", "id", "top", "np", 0.25)),
            "LogEvent,name:ad_impression,parameters:{ad_platform:applovin,ad_source:net,ad_unit_name:id,ad_format:np,"
            + "currency:USD,value:0.25,revenue:0.25}",
            "TrackAdRevenue,source:applovin_max_sdk,revenue:0.25,currency:USD,network:net,unit:id,placement:top",
            "NewCustomEvent,name:ad_bn,parameters:{action:RevenuePaid,unit_id:unit,placement:top,"
            + "network_name:net,network_placement:np,revenue:0.25}");
        Sends(() => NativeAdEvent.Click("unit"),
            "NewDesignEvent,eventId:NativeAd:Click:unit",
            "LogEvent,name:ad_native,parameters:{action:click,placement:unit,is_first:1}");
    });

    [Fact]
    public void Stages_are_named_as_each_service_wants() => Fresh.Run(game =>
    {
        // The stage number is written in two ways: plain in progression events (bonus_3) and
        // padded to three digits elsewhere (bonus_003). The tutorial step also differs between
        // start and end, Level003 against bonus003, so neither text can be derived from the other.
        Sends(() => StageEvent.StartStage("bonus", 3),
            "NewProgressionEvent,status:Start,progression01:bonus_3",
            "NewDesignEvent,eventId:Tutorial:Level003:Start",
            "LogEvent,name:level_start,parameters:{stage_id:bonus_003}",
            "NewProgressionEvent,type:Started,environment:world_0,stage:bonus_3");
        // The clock moves between start and completion so that Firebase's timespent has a known
        // value, 30 seconds.
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        Sends(() => StageEvent.CompleteStage("bonus", 3, score: 9),
            "NewProgressionEvent,status:Complete,progression01:bonus_3,score:9",
            "NewDesignEvent,eventId:Tutorial:bonus003:End",
            "LogEvent,name:level_end,parameters:{success:1,fail:0,stage_id:bonus_003,timespent:30}",
            "NewProgressionEvent,type:Completed,environment:world_0,stage:bonus_3,value:9");
        // This stage was not started in the test, and the expected level_end carries no timespent.
        // With a world number given, GameAnalytics gets world, stage and state as three separate
        // progression levels.
        Sends(() => StageEvent.FailStage(2, 15, "boss"),
            "NewProgressionEvent,status:Fail,progression01:world_2,progression02:stage_15,progression03:boss",
            "LogEvent,name:level_end,parameters:{success:0,fail:1,world_id:world_002,stage_id:stage_015,stage_state:boss}",
            "NewProgressionEvent,type:Failed,environment:world_2,stage:stage_15");

        // World 1, stage 1 is reported as FirstOpen, and world 2, stage 5 as World002_Level005.
        // Since these two must be the last design events, the start of stage 6 that follows may
        // not add one.
        StageEvent.StartStage(1, 1);
        StageEvent.StartStage(2, 5);
        AnalyticsHelper.SendStage_Start(6);
        Assert.Equal(
            ["NewDesignEvent,eventId:Tutorial:FirstOpen:Start", "NewDesignEvent,eventId:Tutorial:World002_Level005:Start"],
            Sdks.GameAnalytics.Calls().Where(call => call.StartsWith("NewDesign")).TakeLast(2));
    });

    [Fact]
    public void Other_events_reach_each_service_in_its_own_form() => Fresh.Run(game =>
    {
        Sends(() => AnalyticsHelper.SendFunnel_Open("First_Open"),
            "NewDesignEvent,eventId:Tutorial:First_Open:Open",
            "NewCustomEvent,name:Tutorial:First_Open:Open");
        Sends(() => ResourceEvent.Sink("coin", 25, "shop", "hat"),
            "NewResourceEvent,flowType:Sink,currency:coin,amount:25,itemType:shop,itemId:hat",
            "LogEvent,name:spend_virtual_currency,parameters:{virtual_currency_name:coin,value:25,placement:shop,item_name:hat}",
            "NewCustomEvent,name:Sink,parameters:{currency:coin,amount:25,placement:shop,itemId:hat}");
        Sends(() => MobileNotificationEvent.Send("open", "daily"), "LogEvent,name:notification,parameters:{action:open,placement:daily}");
        // Sent outside Sends, so its calls are not compared. It is there for call_cnt: the Shop
        // event below must still report 1, so the count is not one total over all design events.
        DesignEvent.SendEvent("Open");
        Sends(() => DesignEvent.SendEvent("Shop", "Hats", "Open", 1.5f),
            "NewDesignEvent,eventId:Shop:Hats:Open,value:1.5",
            "NewCustomEvent,name:Shop,parameters:{call_cnt:1,category_main:Shop,category_sub_1:Hats,event_name:Open,event_value:1.5}");
        // Amounts are in hundredths: 499 becomes 4.99. Adjust's revenue is a float product widened
        // to double, so the expected text repeats that arithmetic instead of spelling out 4.99,
        // which would not match. ByteBrew is expected to get USD although EUR was passed.
        Sends(() => PaymentEvent.Send("token", "EUR", 499, "type", "noads", "none"),
            "NewBusinessEvent,currency:EUR,amount:499,itemType:type,itemId:noads,cartType:none",
            "LogEvent,name:in_app_purchase,parameters:{action:in_app_purchase,currency:EUR,amount:499,item_type:type,item_id:noads,cart_type:none}",
            $"TrackEvent,token:token,revenue:{(double)(499 * 0.01f)},currency:EUR",
            "TrackInAppPurchaseEvent,store:Android,currency:USD,amount:4.99,itemId:noads,category:type");
        // An amount of 500 is 5 after the same division by 100, and this price has to be reported
        // as invalid.
        game.ExpectError("found invalid price. 5,  itemType: type,  itemId: noads");
        PaymentEvent.Send("token", "USD", 500, "type", "noads", "none");

        // A number and a text under the same name do not replace each other: Firebase gets both,
        // the text first, while ByteBrew gets only the text. Of the event's own parameters, the
        // null one is dropped for both services, and the blank one is dropped for Firebase but
        // kept for ByteBrew.
        AddUserProperty("mode", 7);
        AddUserProperty("mode", "hard");
        Sends(() => CustomEvent.Send("tap", [new("blank", ""), new("none", null)], doubleParams: [new("x", 0.5)]),
            "LogEvent,name:tap,parameters:{x:0.5,mode:hard,mode:7}",
            "NewCustomEvent,name:tap,parameters:{mode:hard,blank:,x:0.5}");
    });

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_rest_go_on_in_order() => Fresh.Run(game =>
    {
        Init();
        App.IsInitedFirebase = true;
        // Swapped in after Init, so the sender is already set up when the service starts to throw.
        // The error text expected below is the message that Broken throws.
        Sdks.Firebase = DispatchProxy.Create<IFirebase, Broken>();
        game.ExpectError("out of order");
        AdsRewardedVideoEvent.Show("MoneyBag");

        // Cutting a trace line at underscores and dots leaves the service's name as the fourth
        // piece. Firebase comes first although it throws, which proves that the later services are
        // reached after the failure and not before it.
        var traced = game.Lines.Where(line => line.Contains(".Show]")).Select(line => line.Split('_', '.')[3]);
        Assert.Equal(["Firebase", "GameAnalytics", "Adjust"], traced);
        Assert.Contains("name:ad_rv", Sdks.ByteBrew.Calls()[^1]);
    }, development: true);

    [Fact]
    public void A_delegator_sends_only_between_its_init_and_its_release() => Fresh.Run(_ =>
    {
        var delegator = new InterstitialEventDelegator();
        delegator.Click("early");
        // The second Init must not subscribe again, or the one click between Init and Release
        // would be recorded twice. The clicks before and after it must leave nothing.
        delegator.Init();
        delegator.Init();
        delegator.Click("unit");
        delegator.Release();
        delegator.Click("late");
        Assert.Equal(["NewAdEvent,action:Clicked,adType:Interstitial,adSdkName:applovin,placement:unit"], Sdks.GameAnalytics.Calls());
        Assert.Equal(["NewCustomEvent,name:ad_is,parameters:{action:Click,unit_id:unit}"], Sdks.ByteBrew.Calls());
    });

    /// <summary>
    /// The cases are a settings file that cannot be loaded, one that turns the funnel off and
    /// renames the stage prefix, and one that sets stage 3 as the funnel's last. That limit is
    /// inclusive: stage 3 gets its design event and stage 4 does not. Progression events are sent
    /// in all three cases.
    /// </summary>
    [Theory]
    [InlineData(null, "stage", false)]
    [InlineData("""{ "_useStageAutoFunnel": false, "_stageSetting": { "_prefix_stage": "round" } }""", "round", false)]
    [InlineData("""{ "_autoFunnelLastStage": 3 }""", "stage", true)]
    public void The_stage_funnel_runs_only_when_the_settings_ask_for_it(string? settings, string stageWord, bool funnels) => Fresh.Run(game =>
    {
        // For the null case the resource yields a bare object instead of text, so something is
        // found but cannot be used as settings, and the load error is expected.
        Resources.Register($"Velmora/{ASSET_FILE_NAME}", () => settings ?? new object());
        if (settings is null)
            game.ExpectError("[AnalyticsV2.Sender.LoadSettings] 셋팅 파일을 로드하지 못했습니다.");

        AnalyticsHelper.SendStage_Start(3);
        AnalyticsHelper.SendStage_Start(4);
        Assert.Equal(
            funnels ? ["NewDesignEvent,eventId:Tutorial:Level003:Start"] : [],
            Sdks.GameAnalytics.Calls().Where(call => call.StartsWith("NewDesign")));
        Assert.Equal(
            [$"NewProgressionEvent,status:Start,progression01:{stageWord}_3", $"NewProgressionEvent,status:Start,progression01:{stageWord}_4"],
            Sdks.GameAnalytics.Calls().Where(call => call.StartsWith("NewProgression")));
    });

    [Fact]
    public void Firsts_and_milestones_are_sent_once_per_installation()
    {
        // Both launches share this folder, so counters and recorded calls of the first are still
        // there in the second.
        using var folder = new TempFolder();
        foreach (var version in new[] { "1.0.0", "1.1.0" })
        {
            Fresh.Run(_ =>
            {
                Launch.AsVersion(version);
                // Six ads per launch make twelve in all. The fifth falls in the first launch and
                // the tenth is the fourth of the second, so ads_10 is reached only if the count
                // survives the restart.
                for (var i = 0; i < 6; i++)
                    AdsInterstitialEvent.Show("levelend");
                Assert.Empty(Sdks.Firebase.Calls());
                // Leaves only this launch's lambda; the loop goes on to the next version, where
                // the calls of both launches are checked together.
                if (version == "1.0.0")
                    return;

                Assert.Equal(["first_open", "interstitials_5", "ads_10"], Sdks.Adjust.Calls().Select(call => call.Split(':')[1]));
                // Keeps the last three characters of each dimension call: NEW from the launch that
                // installed the game, OLD from the one after the version changed.
                Assert.Equal(["NEW", "OLD"], Sdks.GameAnalytics.Calls().Where(call => call.Contains("dimension")).Select(call => call[^3..]));
            }, folder.Path);
        }
    }

    [Fact]
    public void Level_milestones_take_the_later_token_and_only_the_main_line() => Fresh.Run(_ =>
    {
        // The list holds a duplicate, a null entry and an entry without a token. The later
        // duplicate wins, so start_3 is sent and not the first token; the null is skipped; and
        // starting stage 4 sends nothing.
        Resources.Register(AdjustEventSettings.RESOURCE_PATH, () => """
            { "_specificValueEventInfos": [
                { "ValueStyleEnum": 10, "ActionStyleEnum": 1, "Value": 3, "EventToken": "replaced" },
                null,
                { "ValueStyleEnum": 10, "ActionStyleEnum": 1, "Value": 3, "EventToken": "start_3" },
                { "ValueStyleEnum": 10, "ActionStyleEnum": 2, "Value": 3, "EventToken": "end_3" },
                { "ValueStyleEnum": 10, "ActionStyleEnum": 1, "Value": 4 } ] }
            """);
        StageEvent.StartStage("stage", 3);
        // Neither a bonus stage 3 nor a stage 3 inside moon 1 may count as the main line's stage
        // 3. Of the two endings below, a failed stage 3 and a completed stage 3 in world 2, just
        // one end_3 is expected.
        StageEvent.StartStage("bonus", 3);
        StageEvent.StartStage("moon", 1, "stage", 3);
        StageEvent.StartStage(4);
        StageEvent.FailStage(3);
        StageEvent.CompleteStage(2, 3, score: 1);
        Assert.Equal(["TrackEvent,token:start_3", "TrackEvent,token:end_3"], Sdks.Adjust.Calls());
    });

    [Fact]
    public void A_purchase_token_is_never_written_down() => Fresh.Run(game =>
    {
        PaymentEvent.SendSubscription("USD", 4.2f, new GooglePlayReceipt("vip", "order", "s3cret", DateTimeOffset.UnixEpoch.AddDays(1)), "signed");
        // Proves first that the purchase was logged, so that the search for the token below looks
        // through real output. The price 4.2 appears as 5, and one day after the Unix epoch is
        // 86400 seconds.
        Assert.Contains(game.Lines, line => line.Contains("price: 5,") && line.EndsWith("purchaseDateTimeStemp: 86400"));
        Assert.DoesNotContain(game.Lines.Concat(Sdks.Adjust.Calls()), line => line.Contains("s3cret"));
    }, development: true);

    [Fact]
    public void A_journal_is_capped_and_keeps_its_latest_lines() => Fresh.Run(_ =>
    {
        for (var i = 0; i < 30_000; i++)
            Sdks.GameAnalytics.NewDesignEvent($"event{i}");
        Assert.EndsWith("event29999", Sdks.GameAnalytics.Calls()[^1]);
        // No file may be empty or exceed 1,048,576 bytes.
        Assert.All(new DirectoryInfo(Storage.PathOf("analytics")).GetFiles(), file => Assert.InRange(file.Length, 1, 1 << 20));
    });

    /// <summary>What GameAnalytics, Firebase, Adjust and ByteBrew were sent, in that order.</summary>
    private static void Sends(Action send, params string[] expected)
    {
        Init();
        App.IsInitedFirebase = true;
        // Counted after Init, so that calls made by initialization or by earlier steps are left
        // out of the comparison and one test can call Sends many times.
        var before = Services.Select(service => service.Calls().Length).ToArray();
        send();
        // The new calls of all services are joined into one list, so an unexpected call to any of
        // them fails the test just as a missing one does.
        Assert.Equal(expected, Services.SelectMany((service, index) => service.Calls().Skip(before[index])));
    }

    /// <summary>
    /// DispatchProxy.Create derives a class from this one at run time, so it must not be sealed and
    /// needs a parameterless constructor.
    /// </summary>
    public class Broken : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => throw new InvalidOperationException("out of order");
    }
}
