namespace Velmora.Util;

/// <summary>The body that a server answered with, or why there is none.</summary>
internal sealed record WebAnswer(string Text, string? Error = null)
{
    public bool Failed => Error is not null;
}
