namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Event names, sent as they are spelled here.</summary>
public enum EFirebaseEvent
{
    ad_interstitial,
    ad_rewarded,
    ad_banner,
    ad_native,
    ad_openad,
    level_start,
    level_end,
    earn_virtual_currency,
    spend_virtual_currency,
}

/// <summary>The values of an ad event's "action" parameter.</summary>
public enum EFirebaseAction
{
    load = AdStep.Load,
    fail_load = AdStep.FailedToLoad,
    loaded = AdStep.Loaded,
    prompt = AdStep.Prompt,
    start = AdStep.Start,
    fail_start = AdStep.FailedToStart,
    show = AdStep.Show,
    fail_show = AdStep.FailedToShow,
    complete = AdStep.Complete,
    fail_complete = AdStep.FailedToComplete,
    click = AdStep.Click,
}

/// <summary>Parameter names, sent as they are spelled here.</summary>
public enum EFirebaseParamKey
{
    action,
    placement,
    is_first,
    fail_platform,
    fail_code,
    world_id,
    stage_id,
    stage_state,
    fail,
    success,
    timespent,
    virtual_currency_name,
    item_name,
    value,
}
