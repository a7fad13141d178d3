/*
 * Moves the main camera to viewpoints looked up by key, either at once or over time along a named
 * curve. OnCreate turns the two lists into dictionaries, and the public moves check their keys
 * there before handing over to Move. Move stops the move under way, fixes the goal, and either
 * applies it or starts Co_MoveTo, which blends from the camera's present view frame by frame.
 */
namespace Velmora.Util.SimpleCC;

/// <summary>A viewpoint: the object of its <see cref="CameraInfo"/> when it has one, or else a plain object.</summary>
public sealed record CameraData(string Key, Node? Transform, CameraInfo? InfoCollector = null)
{
    internal Node? Viewpoint => InfoCollector?.Node ?? Transform;
}

public sealed record CurveData(string Key, Curve? Curve);

/// <summary>Takes the main camera to named viewpoints, one move at a time. Of two entries with one key the later counts.</summary>
public sealed class CameraController : Component
{
    public List<CameraData> _cameraInfos = [];
    public List<CurveData> _curveInfos = [];

    private readonly Dictionary<string, CameraData> _cameraInfoSet = [];
    private readonly Dictionary<string, CurveData> _curveInfoSet = [];
    private Routine? _coMoveTo;

    public CameraData? GetCameraInfo(string key) => _cameraInfoSet.GetValueOrDefault(key);

    public CurveData? GetCurve(string type) => _curveInfoSet.GetValueOrDefault(type);

    public void CameraMoveToImmediate(string cameraKey)
    {
        // An unknown key and an entry without a viewpoint object end in the same error. The check
        // also lets Move rely on Viewpoint being set.
        if (GetCameraInfo(cameraKey) is { Viewpoint: not null } data)
            Move(data, Curve.Linear, duration: 0);
        else
            Log.Error($"[SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. key: {cameraKey}");
    }

    /// <summary>The place and the rotation follow the curve; the angle of view changes evenly.</summary>
    public void CameraMoveTo(string cameraKey, string curveType, float duration)
    {
        const string missing = "[SimpleCameraController.CameraMoveTo] 해당 키 의";
        if (GetCameraInfo(cameraKey) is not { } data)
        {
            Log.Error($"{missing} 카메라 정보를 찾을 수 없습니다. key: {cameraKey}");
        }
        else if (data.Viewpoint is null)
        {
            Log.Error($"{missing} Transform 정보를 찾을 수 없습니다. camera: {cameraKey}");
        }
        else if (GetCurve(curveType)?.Curve is { } curve)
        {
            Move(data, curve, duration);
        }
        else
        {
            Log.Error($"{missing} 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: {curveType}");
            // The viewpoint was found above, so a missing or null curve costs just the animation.
            CameraMoveToImmediate(cameraKey);
        }
    }

    protected override void OnCreate()
    {
        // The lists are not read again after this, so entries added to them later are not found by
        // key.
        foreach (var info in _cameraInfos)
            _cameraInfoSet[info.Key] = info;
        foreach (var info in _curveInfos)
            _curveInfoSet[info.Key] = info;
    }

    private static Steps Co_MoveTo(Camera camera, View to, Curve curve, float duration)
    {
        var from = new View(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);
        // With a duration of 1 and frames of 0.4 the blend runs at 0, 0.4 and 0.8; the loop then
        // ends, and the exact goal is set after it.
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            // Clamping keeps a curve that overshoots from carrying the camera past its goal.
            from.Towards(to, Maths.Clamp01(curve.Evaluate(timer / duration)), timer / duration).ApplyTo(camera);
            yield return Wait.Frame;
        }

        to.ApplyTo(camera);
    }

    private void Move(CameraData data, Curve curve, float duration)
    {
        // The old move must end first, or two routines would write to the camera in turn.
        this.ReleaseCoroutine(ref _coMoveTo);
        if (Camera.Main is not { } camera)
            return;

        // Read once, so a viewpoint that moves later is not followed. Without a CameraInfo the
        // camera keeps the angle of view it has at this moment.
        var goal = new View(data.Viewpoint!.Position, data.Viewpoint.Rotation, data.InfoCollector?.FieldOfView ?? camera.FieldOfView);
        if (duration > 0)
            _coMoveTo = Run(Co_MoveTo(camera, goal, curve, duration));
        else
            goal.ApplyTo(camera);
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public View Towards(View goal, float eased, float even) => new(
            Vector3.Lerp(Position, goal.Position, eased),
            Quaternion.Lerp(Rotation, goal.Rotation, eased),
            float.Lerp(FieldOfView, goal.FieldOfView, even));

        /// <summary>
        /// The assignment deconstructs the record, so the targets must stay in the order of its
        /// parameters.
        /// </summary>
        public void ApplyTo(Camera camera) => (camera.Node.Position, camera.Node.Rotation, camera.FieldOfView) = this;
    }
}
