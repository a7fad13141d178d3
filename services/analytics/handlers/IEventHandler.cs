namespace Velmora.Core.AnalyticsV2.Handlers;

/// <summary>Translates one kind of event for one service.</summary>
public interface IEventHandler;
