namespace Velmora.Sdk;

/// <summary>Keeps tokens out of logs and journals.</summary>
public static class Secrets
{
    public const string Mask = "********";

    public static string Hide(string secret, string text) => secret.Length == 0 ? text : text.Replace(secret, Mask);
}
