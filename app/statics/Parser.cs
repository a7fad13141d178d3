namespace Velmora.Statics;

/// <summary>This project's tables: only the remote configuration.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string key, string json)
    {
        if (key == nameof(RemoteConfig))
            DataBase.Parse<RemoteConfig>(json);
    }
}
