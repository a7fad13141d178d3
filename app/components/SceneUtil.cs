using Velmora.Core;

namespace Velmora.Util;

/// <summary>Changes the scene and leaves nothing of the old one but the bootstrap object, not even what was kept across loads.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(string sceneName) => LoadSceneCompletely(Scene.IndexOf(sceneName));

    public static void LoadSceneCompletely(int buildIndex)
    {
        // The load itself waits for the end of the frame. Asked for first, a wrong index fails while all is still standing.
        Scene.Load(buildIndex);
        for (var i = Scene.Roots.Count - 1; i >= 0; i--)
            Scene.StopKeeping(Scene.Roots[i].Off());
        App.RegistDontDestroy();
    }
}
