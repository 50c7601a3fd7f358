namespace Bedside.Game;

/// <summary>
/// Turns a patient into its x-ray look and back: every renderer but the skeleton wears the see-through skin, the
/// skeleton its own copy of the bone material. The normal look is taken on entering x-ray, so that clothes which
/// arrived after the patient was dressed are part of it.
/// </summary>
public class SkeletonViewController : Component
{
    public Material _transparentSkinMaterial = new();
    public Material _skeletonBoneMaterial = new();

    private Material? _currentSkeletonBoneMaterial;
    private Renderer[] _renderers = [];
    private List<Material?[]> _materials = [];
    private int _skeletonRendererIndex = -1;

    public Material CurrentSkeletonMaterial => _currentSkeletonBoneMaterial ??= _skeletonBoneMaterial.Copy();

    public bool IsShowingSkeleton { get; private set; }

    public Renderer? SkeletonRenderer => _skeletonRendererIndex >= 0 ? _renderers[_skeletonRendererIndex] : null;

    public void LoadReferences()
    {
        _renderers = [.. Owner.GetAllInChildren<Renderer>(includeInactive: true)];
        _materials = [];
        _skeletonRendererIndex = -1;
        for (int i = 0; i < _renderers.Length; i++)
        {
            if (_renderers[i].Owner.Name.Contains("skeleton", StringComparison.OrdinalIgnoreCase))
            {
                _skeletonRendererIndex = i;
            }

            _materials.Add([.. _renderers[i].Materials]);
        }

        IsShowingSkeleton = false;
    }

    public void ShowSkeletonView()
    {
        if (!IsShowingSkeleton)
        {
            for (int i = 0; i < _renderers.Length; i++)
            {
                _materials[i] = [.. _renderers[i].Materials];
            }
        }

        IsShowingSkeleton = true;
        if (SkeletonRenderer is { } skeleton)
        {
            skeleton.Owner.Active = true;
        }

        for (int i = 0; i < _renderers.Length; i++)
        {
            var look = i == _skeletonRendererIndex ? CurrentSkeletonMaterial : _transparentSkinMaterial;
            _renderers[i].Materials = [.. _renderers[i].Materials.Select(_ => (Material?)look)];
        }
    }

    public void ShowNormalView()
    {
        IsShowingSkeleton = false;
        if (SkeletonRenderer is { } skeleton)
        {
            skeleton.Owner.Active = false;
        }

        for (int i = 0; i < _renderers.Length; i++)
        {
            if (i != _skeletonRendererIndex)
            {
                _renderers[i].Materials = _materials[i];
            }
        }
    }

    /// <summary>A clothing that arrives during the x-ray look: it shows when the normal look comes back.</summary>
    public void KeepForNormalView(Renderer renderer, Material?[] materials)
    {
        int index = Array.IndexOf(_renderers, renderer);
        if (index >= 0)
        {
            _materials[index] = [.. materials];
        }
    }
}
