/*
 * Looks up nodes and components below a starting node and returns null when the start, the child
 * or the component is missing, so callers must check the result.
 */
using Velmora.Util;

namespace Velmora.UIv2;

/// <summary>Finds a view's widgets by paths such as "Panel/Title", and logs what is missing.</summary>
public static class UIComponentUtil
{
    public static Node? FindChild(Node? self, string path)
    {
        if (self.Exists())
            return self.FindTransform(path);

        Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return null;
    }

    public static T? FindComponent<T>(Component? self, string path) where T : class => FindComponent<T>(self?.Node, path);

    public static T? FindComponent<T>(Node? self, string path) where T : class
    {
        // A child that is found but lacks a T gives null without the error below, which reports
        // only a missing self or path.
        if (self.Exists() && self.FindTransform(path) is { } child)
            return child.Get<T>();

        Log.Error($"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}");
        return null;
    }
}
