namespace Bedside.Game;

/// <summary>Chooses which teeth take which trouble in a level, shines them at the end and puts them right at unload.</summary>
public sealed class DentistMouthController : Component
{
    /// <summary>How long the band takes to cross the arch once.</summary>
    public const float ShineSweep = 0.7f;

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
        _refs.Glints?.Stop(clear: true);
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
        var sequence = new Sequence()
            .AppendCallback(() => teeth.ForEach(tooth => tooth.ToothRenderer.Material = shine))
            .Append(Tween.Value(0, 1, ShineSweep, at => shine.Floats["_ShineLocation"] = at))
            .Append(Tween.Value(0, 1, ShineSweep, at => shine.Floats["_ShineLocation"] = at))
            .AppendCallback(() => teeth.ForEach(tooth => tooth.RestoreToothMaterial()));

        // Each tooth twinkles once as the band reaches it, every other tooth on each sweep, so the arch sparkles along.
        for (int i = 0; i < teeth.Count; i++)
        {
            var tooth = teeth[i];
            float reached = ShineSweep * (i % 2) + ShineSweep * ShineReaches(tooth.Owner.Position);
            sequence.InsertCallback(reached, () => Glint(tooth));
        }

        sequence.For(this);
    }

    /// <summary>
    /// When, from 0 to 1 of a sweep, the band of light is over a point: it runs slanted from left to right, from a little
    /// before the arch to a little past it.
    /// </summary>
    public static float ShineReaches(Vector3 world) => Maths.Clamp01(((world.X + world.Y * 0.45f) / 7 + 0.5f + 0.2f) / 1.4f);

    private void Glint(DentistTeethRefs tooth)
    {
        if (_refs.Glints is not { } glints || !tooth.Owner.ActiveInHierarchy)
        {
            return;
        }

        // On the tooth's edge towards the open mouth, so that the star shows against the dark and not on white enamel.
        var place = tooth.Owner.Position;
        glints.Owner.Position = place + new Vector3(0.2f, place.Y > 0 ? -0.4f : 0.4f, -0.6f);
        glints.Emit(1);
    }

}
