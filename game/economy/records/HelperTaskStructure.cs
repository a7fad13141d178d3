namespace Linervale.Game;

/// <summary>One piece of staff work. Its poster keeps a copy and takes it off the list by value.</summary>
public readonly record struct HelperTaskStructure(HelperTasks task, Vector3 goToLocation);
