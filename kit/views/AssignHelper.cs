namespace Velmora.UIv2;

/// <summary>Remembers the one view that is mounted as the target of clicks.</summary>
public static class AssignHelper
{
    private static IClickEventable? _mountedScript;

    public static IClickEventable? MountedScript => _mountedScript;

    public static bool MountUI(IClickEventable? script)
    {
        if (script is null or Component { IsAlive: false })
        {
            Log.Error("[Velmora.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }

        _mountedScript = script;
        return true;
    }

    /// <summary>Does nothing when another view has been mounted since.</summary>
    public static void UnmountUI(IClickEventable? script)
    {
        if (_mountedScript == script)
            _mountedScript = null;
    }
}
