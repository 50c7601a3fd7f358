namespace Bedside.Game;

/// <summary>Chooses which teeth take which trouble in a level, shines them at the end and puts them right at unload.</summary>
public sealed class DentistMouthController : Component
{
    public DentistMouthRefs _refs = null!;
    private CavityShardPool? _cavityShardsPool;

    private IEnumerable<DentistTeethRefs> AllTeeth => _refs.UpperJawTeethRefs.Concat(_refs.LowerJawTeethRefs);

    public void PreInitialize()
    {
        foreach (var tooth in AllTeeth)
        {
            tooth.PreInitialize();
        }
    }

    public void Initialize()
    {
        _cavityShardsPool ??= new CavityShardPool(_refs.ShardsPoolContainer, _refs.ShardPrefab);
        DentistEventManager.OnGetTeethRefs -= GetTeethRefs;
        DentistEventManager.OnGetTeethRefs += GetTeethRefs;
    }

    public void Reset()
    {
        foreach (var tooth in AllTeeth)
        {
            tooth.Reset();
        }

        Tween.KillAll(this);
        _cavityShardsPool?.Reset();
        DentistEventManager.OnGetTeethRefs -= GetTeethRefs;
    }

    public DentistTeethRefs[] GetTeethRefs(bool isUpperJaw) => isUpperJaw ? _refs.UpperJawTeethRefs : _refs.LowerJawTeethRefs;

    public List<DentistTeethRefs> GetTeethList() => [.. AllTeeth.Where(tooth => tooth.TakesPart)];

    /// <summary>Distinct positions, earlier ones likelier; never more than there are enabled candidates.</summary>
    public static List<int> SelectTeeth(IReadOnlyList<DentistTeethRefs> candidates, int count)
    {
        var chosen = new List<int>();
        int target = Math.Min(count, candidates.Count(tooth => tooth.TakesPart));
        while (chosen.Count < target)
        {
            for (int i = 0; i < candidates.Count && chosen.Count < target; i++)
            {
                if (candidates[i].TakesPart && Rng.Value > 0.5f && !chosen.Contains(i))
                {
                    chosen.Add(i);
                }
            }
        }

        return chosen;
    }

    /// <returns>The teeth that got a plate. Positions outside the list, or named twice, are skipped.</returns>
    public List<DentistTeethRefs> LoadGoldPlattingTeeth(DentistGoldToothLevelData layout)
    {
        var teeth = GetTeethList();
        var plated = new List<DentistTeethRefs>();
        foreach (int index in layout.toothIndices.Distinct().Where(index => index >= 0 && index < teeth.Count))
        {
            teeth[index].EnableGoldPlattingTooth(_cavityShardsPool!);
            teeth[index].SetPool(_cavityShardsPool!);
            plated.Add(teeth[index]);
        }

        return plated;
    }

    /// <summary>The VIP's own teeth, or as many as it asks for. Gold teeth are left out: their model is already hidden.</summary>
    public List<DentistTeethRefs> LoadFancyTeeth(DentistVipLevelDataModel level)
    {
        var teeth = GetTeethList();
        var candidates = teeth.Where(tooth => tooth.GoldPlate is null).ToList();
        var chosen = level.BlackTeeth.Length > 0
            ? level.BlackTeeth.Distinct().Where(index => index >= 0 && index < teeth.Count && teeth[index].GoldPlate is null).Select(index => teeth[index]).ToList()
            : SelectTeeth(candidates, level.FancyTeethCount).Select(index => candidates[index]).ToList();
        chosen.ForEach(tooth => tooth.EnableFancyTooth());
        return chosen;
    }

    public List<DentistTeethRefs> LoadFancyTeeth(int count)
    {
        var candidates = GetTeethList().Where(tooth => tooth.TakesPart && tooth.Enabled && tooth.ToothObject.Active && !tooth.ToothCavity.ActiveInHierarchy).ToList();
        var chosen = SelectTeeth(candidates, count).Select(index => candidates[index]).ToList();
        chosen.ForEach(tooth => tooth.EnableFancyTooth());
        return chosen;
    }

    public List<DentistTeethRefs> LoadCavityTeeth(int count)
    {
        var candidates = GetTeethList().Where(tooth => tooth.ToothObject.Active && tooth.FancyTooth is null).ToList();
        var chosen = SelectTeeth(candidates, count).Select(index => candidates[index]).ToList();
        chosen.ForEach(tooth =>
        {
            tooth.EnableCavity();
            tooth.SetPool(_cavityShardsPool!);
        });
        return chosen;
    }

    public List<DentistTeethRefs> LoadBrokenTeeth(int count)
    {
        var candidates = GetTeethList().Where(tooth => tooth.ToothObject.Active && !tooth.ToothCavity.Active && tooth.FancyTooth is null).ToList();
        var chosen = SelectTeeth(candidates, count).Select(index => candidates[index]).ToList();
        chosen.ForEach(tooth =>
        {
            tooth.EnableBrokenTooth();
            tooth.SetPool(_cavityShardsPool!);
        });
        return chosen;
    }

    public void AnimateGoldenToothHighlight()
    {
        foreach (var tooth in GetTeethList())
        {
            tooth.AnimateGoldenToothHighlight();
        }
    }

    public void OnToolChanged(int number)
    {
        if (number == DentistVipLevelController.GoldPlatingTool)
        {
            AnimateGoldenToothHighlight();
        }
    }

    /// <summary>
    /// Sweeps a shine twice over every tooth. Each tooth gets back the look it had at load, not the first tooth's look of
    /// this moment, which may still be a glow.
    /// </summary>
    public void LevelCompleted()
    {
        var teeth = AllTeeth.ToList();
        var shine = Configs.DentistViewConfigs.ToothShineV3Material.Copy();
        new Sequence()
            .AppendCallback(() => teeth.ForEach(tooth => tooth.ToothRenderer.Material = shine))
            .Append(Tween.Value(0, 1, 0.7f, at => shine.Floats["_ShineLocation"] = at))
            .Append(Tween.Value(0, 1, 0.7f, at => shine.Floats["_ShineLocation"] = at))
            .AppendCallback(() => teeth.ForEach(tooth => tooth.RestoreToothMaterial()))
            .For(this);
    }

}
