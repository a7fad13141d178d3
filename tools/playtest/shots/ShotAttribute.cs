using System.Reflection;

namespace Linervale.Playtest;

/// <summary>
/// Marks a public static method that sets up a picture in the <see cref="Studio"/> it is given.
/// If the method saves nothing itself, the screen is saved under the shot's name when it returns.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;

    public static SortedDictionary<string, Action<Studio>> FindAll()
    {
        var shots = new SortedDictionary<string, Action<Studio>>(StringComparer.Ordinal);
        foreach (var method in typeof(ShotAttribute).Assembly.GetTypes().SelectMany(type => type.GetMethods()))
        {
            if (method.GetCustomAttribute<ShotAttribute>() is { } shot)
                shots.Add(shot.Name, method.CreateDelegate<Action<Studio>>());
        }

        return shots;
    }
}
