/*
 * Grows the filling of a damaged tooth as a ball widening from the touched point. StartFilling
 * copies the collider's mesh, measures how far the ball must reach and takes the first step; the
 * caller then repeats Fill until it returns true. Each step widens currentDistance and lets
 * UpdateMesh start a job, whose callback writes the new vertices into the mesh. StartFilling must
 * come first, since it sets the mesh, distances and speed that Fill relies on.
 */
namespace Bedside.Game;

/// <summary>
/// A damaged tooth. Holding the filler on it grows a blob of filling from the touched point until it has taken the missing
/// part's shape; then the tooth is whole again.
/// </summary>
public sealed class DentistBrokenTooth : Component
{
    public MeshCollider meshCollider = null!;
    public MeshRenderer brokenToothMeshFilter = null!;
    public MeshRenderer toothFillerMeshRenderer = null!;

    private Vector3[] finalVertices = [];
    private ToothFillJobController? fillJobController;
    private Vector3 inflatePoint;
    private Mesh? mesh;
    private float currentDistance;
    /// <summary>
    /// Starts at 1 so that FillProgress gives 0 rather than dividing by zero before the first
    /// filling.
    /// </summary>
    private float maxDistance = 1;
    private float fillingDistance = 1;
    private float inflateSpeed;
    private float inflateRandomness;

    public SceneObject BrokenTooth => brokenToothMeshFilter.Owner;

    public float FillProgress => Maths.Clamp01(currentDistance / maxDistance);

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    public bool StartFilling(Vector3 point)
    {
        currentDistance = 0;
        mesh = meshCollider.Mesh!.Copy();
        toothFillerMeshRenderer.Mesh = mesh;
        finalVertices = [.. mesh.Data.Positions];
        var local = toothFillerMeshRenderer.Owner.ToLocal(point);
        // Flattened onto the filler's local plane Y = 0, so the ball is centred there whatever the
        // height of the touch.
        inflatePoint = local with { Y = 0 };
        maxDistance = FindMaxDistanceFromVertices(finalVertices, inflatePoint);
        // Filling counts as done before the ball reaches the farthest vertex: with a farthest
        // distance of 2 and a percentage of 0.9, at 1.8.
        fillingDistance = maxDistance * Config.MeshFillingPercentage;
        inflateSpeed = Config.MeshFillingSpeed;
        inflateRandomness = Config.MeshFillingRandomness;
        toothFillerMeshRenderer.Enabled = true;
        return Fill();
    }

    public bool Fill()
    {
        currentDistance += inflateSpeed * Clock.Delta;
        UpdateMesh();
        if (currentDistance >= fillingDistance)
        {
            ToothFillCompleted();
            return true;
        }

        return false;
    }

    public static float FindMaxDistanceFromVertices(IReadOnlyList<Vector3> vertices, Vector3 origin)
    {
        float most = 0;
        foreach (var vertex in vertices)
        {
            most = MathF.Max(most, Vector3.Distance(vertex, origin));
        }

        return most;
    }

    public void UpdateMesh()
    {
        // A step that finds a job running is dropped, not queued. currentDistance keeps growing
        // meanwhile, so the next job catches up.
        if (mesh is null || fillJobController is null || fillJobController.IsRunning)
        {
            return;
        }

        var filling = mesh;
        // The worker writes to a fresh array, leaving the displayed positions alone until the
        // callback. finalVertices is shared with it and is replaced, never edited, by
        // StartFilling.
        var data = new ToothFillJobData
        {
            originPoint = inflatePoint,
            distance = currentDistance,
            inflateRandomness = 0,
            finalVerts = finalVertices,
            resultVerts = new Vector3[finalVertices.Length],
        };
        fillJobController.StartJob(data, done =>
        {
            // Reset or a new StartFilling may have changed the mesh while the job ran; its result
            // is then discarded.
            if (filling == mesh)
            {
                done.resultVerts.CopyTo(filling.Data.Positions, 0);
                filling.Data.RecalculateNormals();
                filling.Changed();
            }
        });
    }

    public void ToothFillCompleted()
    {
        // At the full distance no vertex lies outside the ball, so a job given this radius yields
        // the exact final shape, and FillProgress reads 1.
        currentDistance = maxDistance;
        UpdateMesh();
        meshCollider.Enabled = false;
        DentistHapticsController.PlayMediumHaptic();
    }

    public void Reset()
    {
        currentDistance = 0;
        UpdateMesh();
        mesh = null;
        toothFillerMeshRenderer.Mesh = null;
        toothFillerMeshRenderer.Enabled = false;
    }

    protected override void OnEnable()
    {
        currentDistance = 0;
        meshCollider.Enabled = true;
        toothFillerMeshRenderer.Enabled = false;
        fillJobController ??= ToothFillJobController.CreateController();
    }

    protected override void OnDestroy()
    {
        // The job is completed before its runner is destroyed, and a runner already gone is left
        // alone.
        if (fillJobController is { IsGone: false })
        {
            fillJobController.Handle.Complete();
            fillJobController.Owner.Destroy();
        }
    }
}
