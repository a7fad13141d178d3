namespace Velmora.Sdk;

/// <summary>What happened to an ad.</summary>
public enum GAAdAction { Clicked = 1, Show = 2, FailedShow = 3, RewardReceived = 4, Loaded = 6 }

/// <summary>The format of an ad.</summary>
public enum GAAdType { RewardedVideo = 2, Interstitial = 4, Banner = 6 }

/// <summary>Why an ad failed.</summary>
public enum GAAdError { Unknown = 1, Offline = 2, NoFill = 3, InternalError = 4, InvalidRequest = 5, UnableToPrecache = 6 }

/// <summary>How an attempt at a stage stands.</summary>
public enum GAProgressionStatus { Start = 1, Complete = 2, Fail = 3 }

/// <summary>Whether currency was earned or spent.</summary>
public enum GAResourceFlowType { Source = 1, Sink = 2 }
