/*
 * Covers a tooth with gold, stroke by stroke. ApplyGoldPlate runs a job that splits the uncovered
 * triangles into those under the brush and those left, then sends a piece flying in for each one
 * found. Pieces come from Pool and stay on the tooth, listed in _goldPlateParticles, until
 * OnGoldPlateCompleted or OnDestroy returns them. OnEnable must have run first, as it reads the
 * plate's geometry and creates the job runner, and AnimateToothHighlight supplies the material
 * that completion turns to its final gold.
 */
namespace Bedside.Game;

/// <summary>
/// The gold layer of a tooth. It is hit-tested but unseen; every stroke flies the triangles under the brush in as small
/// gold pieces, and once enough are in the tooth takes its final gold.
/// </summary>
public sealed class DentistToothGoldPlatting : Component
{
    private const float PieceFlight = 1;

    private MeshRenderer _meshRenderer = null!;
    private MeshCollider _meshCollider = null!;
    private GoldPlateApplyJobController? goldPlateApplyJobController;
    private Mesh _mesh = null!;
    private Vector3[] _verts = [];
    /// <summary>
    /// The whole plate's indices, three per triangle, kept unchanged as the total that progress is
    /// measured against.
    /// </summary>
    private int[] _tris = [];
    private List<int> _remainingTris = [];
    private readonly List<int> _foundTris = [];
    private readonly List<MeshRenderer> _goldPlateParticles = [];
    /// <summary>
    /// This tooth's own material copy, null until AnimateToothHighlight has run.
    /// </summary>
    private Material? _toothMaterial;

    public CavityShardPool Pool { get; set; } = null!;

    /// <summary>The triangles still to be covered, as indices into <see cref="Vertices"/>.</summary>
    public IReadOnlyList<int> RemainingTriangles => _remainingTris;

    /// <summary>The plate's vertices in its own space.</summary>
    public IReadOnlyList<Vector3> Vertices => _verts;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    public void ApplyGoldPlate(Vector3 point, Vector3 normal, float radius, Action<bool> callback)
    {
        // Only one job runs at a time; a stroke arriving meanwhile is dropped without its
        // callback.
        if (goldPlateApplyJobController is null || goldPlateApplyJobController.IsRunning)
        {
            return;
        }

        var local = Owner.ToLocal(point);
        goldPlateApplyJobController.StartJob(new GoldPlateApplyJobData(local, radius, _verts, [.. _remainingTris]), data =>
        {
            // A stroke over covered or empty ground ends here, so the callback hears only of
            // strokes that added gold.
            if (data.FoundTriangles.Count == 0)
            {
                return;
            }

            DentistHapticsController.PlayLightHaptic();
            // Updated before the completion check below, which must count this stroke's triangles
            // as covered.
            _remainingTris = [.. data.RemainingTriangles];
            _foundTris.AddRange(data.FoundTriangles);
            CreateGoldPlateParticles(data.FoundTriangles, normal);
            bool done = CheckForCompletion(_remainingTris.Count);
            if (done)
            {
                OnGoldPlateCompleted();
            }

            callback(done);
        });
    }

    /// <summary>
    /// Both numbers count indices, so their ratio is the share of triangles, whatever their size.
    /// With 300 in all and 60 remaining, 1 - 60 / 300 = 0.8 is covered, which completes the plate
    /// at any threshold up to 0.8.
    /// </summary>
    public bool CheckForCompletion(int remaining) => Config.GoldPlateCompletionPercentage <= 1 - (float)remaining / _tris.Length;

    /// <summary>
    /// Enough is in: the pieces go and the tooth under them takes its final, smooth gold. The plate itself stays unseen,
    /// since its shell stands off the tooth and would wrap it in a second, lumpy skin over the gold.
    /// </summary>
    public void OnGoldPlateCompleted()
    {
        _meshCollider.Enabled = false;
        _meshRenderer.Enabled = false;
        UpdateGoldPlate(_tris);
        ClearShardsPool();
        if (_toothMaterial is not null)
        {
            // The highlight loops forever, so it must be killed first or it would overwrite the
            // final colour.
            Tween.KillAll(_toothMaterial);
            _toothMaterial.Color = Config.GoldToothColor;
        }
    }

    public void UpdateGoldPlate(IEnumerable<int> triangles)
    {
        _mesh.Data.Slots[0] = [.. triangles];
        _mesh.Changed();
        _meshRenderer.Mesh = _mesh;
    }

    public void ClearShardsPool()
    {
        foreach (var piece in _goldPlateParticles)
        {
            Pool.Add(piece);
        }

        // Emptied so that a later call, such as the one in OnDestroy, cannot hand the same piece
        // to the pool twice.
        _goldPlateParticles.Clear();
    }

    public void AnimateToothHighlight(SceneObject tooth)
    {
        // Copied so that the pulsing colour shows on this tooth alone and leaves the configured
        // material unchanged.
        _toothMaterial = Config.GoldToothMaterial.Copy();
        tooth.Require<MeshRenderer>().Material = _toothMaterial;
        _toothMaterial.Color = Config.GoldToothHighlightColor1;
        _toothMaterial.TweenColor(Config.GoldToothHighlightColor2, 0.6f).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    public void CreateGoldPlateParticles(IReadOnlyList<int> triangles, Vector3 hitNormal)
    {
        // One buffer serves all the triangles; Flake moves the points into an array of its own, so
        // overwriting them is harmless.
        Span<Vector3> three = stackalloc Vector3[3];
        for (int j = 0; j + 2 < triangles.Count; j += 3)
        {
            (three[0], three[1], three[2]) = (_verts[triangles[j]], _verts[triangles[j + 1]], _verts[triangles[j + 2]]);
            CreateGoldPlateShard(three, hitNormal);
        }
    }

    public void CreateGoldPlateShard(ReadOnlySpan<Vector3> three, Vector3 direction)
    {
        var piece = Pool.Get();
        _goldPlateParticles.Add(piece);
        var owner = piece.Owner;
        owner.Active = true;
        // Placed at the triangle's centre, so that the piece turns and scales about its own
        // middle. The transform must be complete before Flake, which converts the points into the
        // piece's space.
        owner.Position = Owner.ToWorld(ToothShards.CalculateCenterPoint(three));
        owner.Rotation = Owner.Rotation;
        owner.LocalScale = Owner.LocalScale;
        piece.Mesh = ToothShards.Flake(three, Owner, owner);
        piece.Materials = [.. _meshRenderer.Materials];
        StartRoutine(FlyIn(piece, direction));
    }

    public void Reset()
    {
    }

    protected override void OnEnable()
    {
        _meshRenderer = Owner.Require<MeshRenderer>();
        _meshCollider = Owner.Require<MeshCollider>();
        goldPlateApplyJobController ??= GoldPlateApplyJobController.CreateController();
        _mesh = _meshCollider.Mesh!.Copy();
        _meshRenderer.Mesh = _mesh;
        _meshCollider.Enabled = true;
        _meshRenderer.Enabled = false;
        _verts = [.. _mesh.Data.Positions];
        // Read before UpdateGoldPlate empties the mesh below; afterwards the full index list would
        // be lost and the total would be zero.
        _tris = [.. _mesh.Data.Slots[0]];
        _foundTris.Clear();
        _goldPlateParticles.Clear();
        // The list was just cleared, so the plate's mesh starts without triangles. Only the copy
        // is emptied, and the collider keeps its own mesh to be hit.
        UpdateGoldPlate(_foundTris);
        _remainingTris = [.. _tris];
    }

    // The runner goes with its plate: a kept scene lays out new plates every level.
    protected override void OnDestroy()
    {
        if (_toothMaterial is not null)
        {
            Tween.KillAll(_toothMaterial);
        }

        ClearShardsPool();
        if (goldPlateApplyJobController is { IsGone: false })
        {
            // The running job is completed before its runner is destroyed.
            goldPlateApplyJobController.Handle.Complete();
            goldPlateApplyJobController.Owner.Destroy();
        }
    }

    private IEnumerable<Wait> FlyIn(MeshRenderer piece, Vector3 direction)
    {
        var owner = piece.Owner;
        var final = owner.Position;
        // The piece starts 0.2 units out along the stroke's normal and moves in to the place it
        // was given.
        var start = final + 0.2f * direction;
        var finalRotation = owner.LocalRotation;
        var startRotation = Quaternion.Euler(owner.LocalEulerAngles + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * 360);
        // Stops early if the piece is destroyed or deactivated in flight. Ending the flight does
        // not return it to the pool, since it stays as part of the gold.
        for (float passed = 0; passed < PieceFlight && !owner.IsGone && owner.Active; passed += Clock.Delta)
        {
            float k = passed / PieceFlight;
            owner.Position = Vector3.Lerp(start, final, Maths.Clamp01(k));
            owner.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, finalRotation, k));
            // Grows evenly on each axis from 0.15 through 0.6 at half time to just under 1.05,
            // replacing the scale taken from the plate.
            owner.LocalScale = new Vector3(0.15f + 0.9f * k);
            yield return Wait.Step;
        }
    }
}
