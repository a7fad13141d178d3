/*
 * Builds two dictionaries from the lists and answers lookups from them. Each getter goes through
 * Find, which calls InitSet first, so lookups work even before OnStart. Later changes to the lists
 * go unseen, but a marker's position, rotation and scale are read afresh from its node.
 */
namespace Velmora.Util.SimpleTF;

/// <summary>Looks up markers and curves by key. The lists are read once, and of two equal keys the later counts.</summary>
public abstract class PresetTransformer : Component
{
    public List<SimpleTransformInfo?> _infos = [];
    public List<CurveInfo?> _curves = [];

    private readonly Dictionary<string, SimpleTransformInfo> _infoSet = [];
    private readonly Dictionary<string, CurveInfo> _curveSet = [];
    private bool _initedSet;

    public void InitSet()
    {
        if (_initedSet)
            return;

        _initedSet = true;
        foreach (var info in _infos.Where(info => info.Exists()))
            _infoSet[info!.Key] = info;
        foreach (var curve in _curves.OfType<CurveInfo>())
            _curveSet[curve.Key] = curve;
    }

    /// <summary>
    /// Liveness is checked at each lookup, because a marker can die after the table was built.
    /// </summary>
    public Node? GetTransform(string? key) => Find(_infoSet, key) is { IsAlive: true } info ? info.Node : null;

    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    /// <summary>In Euler degrees.</summary>
    public Vector3 GetRotation(string? key) => GetTransform(key)?.Rotation.ToEuler() ?? Vector3.Zero;

    /// <summary>
    /// An unknown key gives zero, not one; GetTransform tells a missing marker from one whose
    /// values are zero.
    /// </summary>
    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    public Curve? GetCurve(string? key) => Find(_curveSet, key)?.Curve;

    protected override void OnStart() => InitSet();

    private T? Find<T>(Dictionary<string, T> table, string? key) where T : class
    {
        InitSet();
        // A null key would make the dictionary throw, so it is answered here.
        return string.IsNullOrEmpty(key) ? null : table.GetValueOrDefault(key);
    }

    public sealed record CurveInfo(string Key, Curve? Curve);
}
