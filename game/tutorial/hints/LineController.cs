namespace Linervale.Game;

/// <summary>The dashed line that flows along the deck from the player to where a hint sends them. It runs while its node is on.</summary>
public sealed class LineController : Component
{
    private const float FlowSpeed = 0.5f;
    private const float SearchDistance = 10;
    private const float Lift = 0.5f;

    private readonly List<Vector3> path = [];
    private float initialTiling;
    private float scalingFactor;
    private Vector3 Player_navMeshPoint;
    private Vector3 end_pos_NavMeshPoint;

    /// <summary>The moving start of the line; set it before the line is shown.</summary>
    public Node? startPos { get; set; }

    public Vector3 endPos { get; set; }

    /// <summary>Its first two points and its material's texture scale, as built, give the length of a dash.</summary>
    public required LineView lineRenderer { get; init; }

    private Material material => lineRenderer.Material;

    public void Show(Node from, Vector3 to)
    {
        (startPos, endPos) = (from, to);
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        var initialLineLength = Vector3.Distance(lineRenderer.Points[0], lineRenderer.Points[1]);
        initialTiling = material.TextureScale.X;
        scalingFactor = initialTiling / initialLineLength;
        material.TextureScale = new(scalingFactor, 1);
    }

    protected override void OnFrame()
    {
        material.TextureOffset = new(material.TextureOffset.X - (FlowSpeed * Time.Delta), 0);
        end_pos_NavMeshPoint = Navigation.Nearest(endPos, SearchDistance) ?? end_pos_NavMeshPoint;
        Player_navMeshPoint = Navigation.Nearest(startPos!.Position, SearchDistance) ?? Player_navMeshPoint;

        if (Navigation.FindPath(Player_navMeshPoint, end_pos_NavMeshPoint, path))
        {
            lineRenderer.Points.Clear();
            foreach (var corner in path)
                lineRenderer.Points.Add(corner + (Vector3.UnitY * Lift));
        }

        material.TextureScale = new(scalingFactor * lineRenderer.Length, 1);
    }

    protected override void OnDisable()
    {
        material.TextureOffset = Vector2.Zero;
        material.TextureScale = material.TextureScale with { X = initialTiling };
    }
}
