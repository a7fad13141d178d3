namespace Linervale.Game;

/// <summary>One piece of housekeeping, with the bed, curtain or toilet that it is about.</summary>
public readonly record struct HelperTaskStructureRoomArea(HelperTasks task, Vector3 goToLocation, Node? goToTransform);
