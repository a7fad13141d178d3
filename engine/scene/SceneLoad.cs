namespace Velmora.Engine;

/// <summary>A scene change that has been asked for; callers poll it.</summary>
public sealed class SceneLoad(int index)
{
    public int Index => index;

    public bool IsDone { get; internal set; }
}
