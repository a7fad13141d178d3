namespace Linervale.Content;

/// <summary>A job on board.</summary>
/// <param name="Group">Its name keys the saved speed and capacity. The hiring mat belongs under it.</param>
/// <param name="Figure">Whoever does the job; off until hired.</param>
public record Post(Node Group, Node Figure);

/// <inheritdoc/>
public sealed record Post<T>(Node Group, T Worker) : Post(Group, Worker.Node) where T : Component;
