namespace Linervale.Game;

/// <summary>Stands in for the cinema's staff. The cinema has no errands; its tickets are sold by a <see cref="TicketCollector"/>.</summary>
public sealed class CinemaHelper : Component;
