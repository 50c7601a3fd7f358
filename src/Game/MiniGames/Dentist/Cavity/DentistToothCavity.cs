namespace Bedside.Game;

/// <summary>
/// The plaque on a tooth. Every drill hit breaks the triangles near it off as small solid shards that fly away and fall;
/// when little enough still faces out, the rest breaks off at once and the tooth is clean.
/// </summary>
public sealed class DentistToothCavity : Component
{
    private const float ShardLifetime = 5;

    /// <summary>Seconds into its flight at which a chip starts to shrink, and at which it has shrunk away.</summary>
    private const float ShardShrinksFrom = 0.3f;
    private const float ShardGoneAt = 0.85f;

    /// <summary>How much larger than the bit of plaque it came from a chip flies off, so that it reads as a chunk, not dust.</summary>
    private const float ChunkScale = 2.2f;
    private const float ChunkDepth = 0.05f;

    public Particles _cavityRemovalSparkParticle = null!;

    private MeshRenderer _meshRenderer = null!;
    private MeshCollider _meshCollider = null!;
    private Mesh _mesh = null!;
    private CavityBreakJobController? breakJobController;
    private Vector3[] _verts = [];
    private List<int> _tris = [];
    private Particles? sparkParticle;

    public CavityShardPool Pool { get; set; } = null!;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    public void SetColor()
    {
        var looks = Configs.DentistViewConfigs.PlaqueMaterials;
        if (looks.Length > 0)
        {
            Rng.Pick(looks).LoadAsset(material =>
            {
                if (material is not null)
                {
                    _meshRenderer.Material = material;
                }
            });
        }
    }

    /// <param name="callback">Told whether the cavity is now clean; not called when the hit broke nothing.</param>
    public void Break(Vector3 point, Vector3 normal, float radius, Action<bool> callback)
    {
        if (breakJobController is null || breakJobController.IsRunning)
        {
            return;
        }

        var local = Owner.ToLocal(point);
        _tris = [.. _mesh.Data.Slots[0]];
        breakJobController.StartJob(new CavityBreakJobData(local, radius, _verts, _tris), data =>
        {
            if (data.FoundTriangles.Count == 0)
            {
                return;
            }

            DentistHapticsController.PlayLightHaptic();
            CreateCavityParticles(data.FoundTriangles, normal);
            UpdateCavity(data.RemainingTriangles);
            callback(CheckForCompletion(Owner.Forward));
        });
    }

    public void UpdateCavity(List<int> triangles)
    {
        _mesh.Data.Slots[0] = [.. triangles];
        _mesh.Changed();
        _meshRenderer.Mesh = _mesh;
    }

    /// <summary>Measured along the plaque's own forward axis, so that a tooth turned sideways still has its plaque to clear.</summary>
    public bool CheckForCompletion(Vector3 direction)
    {
        var triangles = _mesh.Data.Slots[0];
        var localForward = Vector3.Normalize(Vector3.TransformNormal(direction, Inverse(Owner.WorldMatrix)));
        if (ToothShards.CalculateFacingArea(triangles, _verts, localForward) >= Config.CavityCompleteThreshold)
        {
            return false;
        }

        CreateCavityParticles([.. triangles], -Owner.Up);
        UpdateCavity([]);
        _meshRenderer.Enabled = false;
        _meshCollider.Enabled = false;
        DentistHapticsController.PlayMediumHaptic();
        return true;
    }

    public void CreateCavityParticles(IReadOnlyList<int> triangles, Vector3 hitNormal)
    {
        int m = triangles.Count;
        Span<Vector3> six = stackalloc Vector3[6];
        for (int j = 0; j + 2 < m; j += 3)
        {
            var (a, b, c) = (_verts[triangles[j]], _verts[triangles[j + 1]], _verts[triangles[j + 2]]);
            var middle = (a + b + c) / 3;
            (a, b, c) = (middle + (a - middle) * ChunkScale, middle + (b - middle) * ChunkScale, middle + (c - middle) * ChunkScale);
            var back = -ChunkDepth * ToothShards.CalculateNormal(a, b, c);
            (six[0], six[1], six[2], six[3], six[4], six[5]) = (a, b, c, a + back, b + back, c + back);
            var direction = Quaternion.Euler(float.Lerp(-90, 90, (float)j / m), 0, 0) * hitNormal;
            CreateCavityShard(six, direction);
        }
    }

    public void CreateCavityShard(ReadOnlySpan<Vector3> six, Vector3 direction)
    {
        var shard = Pool.Get();
        var piece = shard.Owner;
        piece.Active = true;
        piece.Position = Owner.ToWorld(ToothShards.CalculateCenterPoint(six));
        piece.Rotation = Owner.Rotation;
        piece.LocalScale = Owner.LocalScale;
        shard.Mesh = ToothShards.Prism(six, Owner, piece);
        shard.Materials = [.. _meshRenderer.Materials];
        PlaySparkParticle(piece.Position);
        StartRoutine(Fly(shard, direction));
    }

    public void PlaySparkParticle(Vector3 point)
    {
        if (sparkParticle is null)
        {
            return;
        }

        sparkParticle.Owner.Position = point;
        sparkParticle.Emit((int)Rng.Range(1f, 2f));
    }

    public void Reset()
    {
    }

    protected override void OnEnable()
    {
        _meshRenderer = Owner.Require<MeshRenderer>();
        _meshCollider = Owner.Require<MeshCollider>();
        breakJobController ??= CavityBreakJobController.CreateController();
        _mesh = _meshCollider.Mesh!.Copy();
        _meshRenderer.Mesh = _mesh;
        _meshCollider.Enabled = true;
        _meshRenderer.Enabled = true;
        _verts = [.. _mesh.Data.Positions];
        _tris = [.. _mesh.Data.Slots[0]];

        // One spark for the life of the cavity, however often a kept scene enables it again.
        if (sparkParticle is null && _cavityRemovalSparkParticle is not null)
        {
            sparkParticle = _cavityRemovalSparkParticle.Owner.Copy(Owner).Require<Particles>();
            sparkParticle.Owner.Active = true;
        }

        SetColor();
    }

    protected override void OnDestroy()
    {
        if (breakJobController is { IsGone: false })
        {
            breakJobController.Handle.Complete();
            breakJobController.Owner.Destroy();
        }
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private IEnumerable<Wait> Fly(MeshRenderer shard, Vector3 direction)
    {
        var piece = shard.Owner;
        var size = piece.LocalScale;
        // Knocked out along the hit with a little sideways scatter, then pulled down ever faster. A chip shrinks away
        // as it falls, so that it is gone before it could cross the lips, hang over the face or land on the shirt.
        var velocity = direction * Rng.Range(2.5f, 4f) + new Vector3(Rng.Range(-1f, 1f), Rng.Range(0f, 1f), 0);
        float gravity = Rng.Range(16f, 20f);
        float spin = Rng.Range(-360f, 360f);
        float dt = Clock.Delta;
        for (float age = 0; age < ShardLifetime && !piece.IsGone && piece.Active; age += dt)
        {
            float left = 1 - Maths.SmoothStep(ShardShrinksFrom, ShardGoneAt, age);
            if (left <= 0)
            {
                break;
            }

            velocity += Vector3.Down * gravity * dt - velocity * (0.4f * dt);
            piece.Position += velocity * dt;
            piece.RotateAround(piece.Position, Vector3.Forward, spin * dt);
            piece.LocalScale = size * left;
            yield return Wait.Step;
        }

        piece.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(0.1f);
        piece.LocalScale = size;
        if (!piece.IsGone && piece.Active)
        {
            Pool.Add(shard);
        }
    }
}
