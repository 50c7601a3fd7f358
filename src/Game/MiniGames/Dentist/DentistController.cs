/*
 * Drives a dentist level by handing control to one tool after another. LoadGame collects the tools
 * and lays out the mouth, PostLoadGame gives the tools the laid-out record and waits for the
 * pointer, and StartGame shows the first tool from the camera's callback. Each ToolCompleted then
 * hides the current tool and shows the next, until FinishLevel celebrates and asks for completion.
 * The steps share _dataModel, whose Tools hold one-based tool numbers, and _currentToolIndex, a
 * zero-based position in that array. LoadGame must run before PostLoadGame, because LoadLevel
 * replaces the record with settled counts.
 */
namespace Bedside.Game;

/// <summary>
/// The dentist: the patient's mouth is treated with the level's tools, one at a time and in the order listed, and when
/// the last tool is done the teeth shine and the level is won. It cannot be lost.
/// </summary>
public sealed class DentistController : BaseMiniGameController<DentistRefs>
{
    private DentistLevelDataModel _dataModel = null!;
    /// <summary>
    /// Scene order of the tools; number n in the level's Tools means element n - 1 here.
    /// </summary>
    private IDentistTool[] _dentistTools = [];
    /// <summary>
    /// Position in _dataModel.Tools, not in _dentistTools. It equals Tools.Length once the last
    /// tool is done.
    /// </summary>
    private int _currentToolIndex = -1;
    private DentistCharacterController? dentistCharacter;
    private DentistVipLevelController? _vipLevelController;
    private bool _isVip;
    /// <summary>
    /// Set only when the level uses the gold plating tool, and null otherwise.
    /// </summary>
    private DentistGoldToothLevelData? _goldToothLevelData;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    /// <summary>The level as laid out: the counts are those of the teeth that really took each trouble.</summary>
    public DentistLevelDataModel LevelModel => _dataModel;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        Owner.Active = true;
        MiniGameRefs.MouthController.PreInitialize();
        _vipLevelController ??= new DentistVipLevelController();
        _isVip = EventManager.DoFireGetCurrentMiniGameDataEvent()?.IsVip ?? false;
        // A VIP level ignores the record passed in and plays the VIP controller's current one.
        _dataModel = _isVip ? _vipLevelController.CurrentLevelModel : (DentistLevelDataModel)dataModel;
        // The order of the container's children fixes the tool numbers. A child without an
        // IDentistTool is skipped and takes no number, so reordering the children changes which
        // tool a level asks for.
        _dentistTools = [.. MiniGameRefs.ToolsContainer.Children.Select(child => child.Get<IDentistTool>()).OfType<IDentistTool>()];
        MiniGameRefs.UIController.SetTapToPlayState(false);
        MiniGameRefs.InputObject.Active = false;
        Initialize();
    }

    public override void PostLoadGame()
    {
        // After an earlier level the index still points past that level's last tool, so it is
        // reset before the tools and the camera are set up.
        _currentToolIndex = 0;
        foreach (var tool in _dentistTools)
        {
            tool.LoadData(_dataModel);
        }

        MiniGameRefs.Camera.SetUpCamera(() =>
        {
            MiniGameRefs.UIController.SetTapToPlayState(true);
            MiniGameRefs.UIController.PostLoadGame();
            StartRoutine(WaitForStartGameInput());
        });
    }

    public override void StartGame()
    {
        _currentToolIndex = 0;
        MiniGameRefs.UIController.SetTapToPlayState(false);
        // Bound to this controller so that UnLoadGame's KillAll cancels it if the level is left
        // within the 0.7 seconds.
        Tween.After(0.7f, () => dentistCharacter?.OpenMouth()).For(this);
        MiniGameRefs.Camera.SetGameplayView(() =>
        {
            // With no tools left after the layout there is no first entry to show and no
            // ToolCompleted to wait for, so the level goes straight to its ending.
            if (_dataModel.Tools.Length == 0)
            {
                FinishLevel();
                return;
            }

            ShowCurrentTool();
            DentistHapticsController.PlayWarningHaptic();
            MiniGameRefs.InputObject.Active = true;
            MiniGameRefs.UIController.StartHint();
        });
    }

    public override void CompleteGame()
    {
        DentistHapticsController.PlaySuccessHaptic();
        if (_isVip)
        {
            _vipLevelController!.LevelCompleted();
        }
    }

    public override void FailGame() => DentistHapticsController.PlayErrorHaptic();

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        // Tweens and routines stop first, so that a pending mouth opening, start wait or
        // completion event cannot fire into a level being taken down.
        Tween.KillAll(this);
        StopRoutines();
        foreach (var tool in _dentistTools)
        {
            tool.Reset();
        }

        MiniGameRefs.Camera.Reset();
        MiniGameRefs.MouthController.Reset();
        MiniGameRefs.WorldPivotController.Reset();
        MiniGameRefs.ConfettiParticles.Stop(clear: true);
        Owner.Active = false;
        MiniGameRefs.InputObject.Active = false;
        MiniGameRefs.UIController.UnloadGame();
        // LoadLevel writes this only for levels with gold plating, so without the clearing a later
        // level would answer with the old teeth.
        _goldToothLevelData = null;
    }

    protected override void RegisterEvents()
    {
        // Each subscription needs its match in UnregisterEvents. A second ToolCompleted left on
        // the bus would advance the index twice for one finished tool and skip the next.
        DentistEventManager.OnToolCompleted += ToolCompleted;
        DentistEventManager.OnGetToolObject += GetToolObject;
        DentistEventManager.OnGetCurrentGoldToothLevelData += GetCurrentGoldToothLevelData;
        MiniGameRefs.UIController.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        DentistEventManager.OnToolCompleted -= ToolCompleted;
        DentistEventManager.OnGetToolObject -= GetToolObject;
        DentistEventManager.OnGetCurrentGoldToothLevelData -= GetCurrentGoldToothLevelData;
        MiniGameRefs.UIController.UnregisterEvents();
    }

    private void Initialize()
    {
        foreach (var tool in _dentistTools)
        {
            tool.Initialize();
        }

        MiniGameRefs.Camera.SetOrbitAngle(0);
        MiniGameRefs.Camera.SetPanning(false);
        MiniGameRefs.Camera.SetStartView();
        LoadCharacter();
        // Must precede the progress event below, which reports the tools that LoadLevel kept
        // rather than those the level asked for.
        LoadLevel();
        HideAllTools();
        // Listeners get zero-based numbers: Tools of [3, 1] are sent as [2, 0].
        EventManager.DoFireInitializeLevelProgressEvent([.. _dataModel.Tools.Select(tool => tool - 1)]);
    }

    private void LoadCharacter()
    {
        dentistCharacter ??= new DentistCharacterController(MiniGameRefs.CharacterRefs);
        dentistCharacter.LoadCharacter();
    }

    /// <summary>
    /// Lays the teeth out: gold first, then replaced, cavities and broken teeth, each later choice skipping the teeth that
    /// an earlier one changed. The tools then count the teeth that really took each trouble, since a row may ask for more
    /// than the mouth can give, and a tool with nothing to do would otherwise never finish.
    /// </summary>
    private void LoadLevel()
    {
        var mouth = MiniGameRefs.MouthController;
        mouth.Initialize();
        var plated = new List<DentistTeethRefs>();
        if (_dataModel.Tools.Contains(DentistVipLevelController.GoldPlatingTool))
        {
            var layout = DentistLevelsController.GenerateGoldToothData(_dataModel.GoldTeethLevel);
            plated = mouth.LoadGoldPlattingTeeth(layout);
            var enabled = mouth.GetTeethList();
            // The indices are positions in the list the mouth returns after plating, so they hold
            // only against that same list; a plated tooth missing from it would be stored as -1.
            _goldToothLevelData = new DentistGoldToothLevelData { toothIndices = [.. plated.Select(tooth => enabled.IndexOf(tooth))] };
        }

        // A VIP record decides its own replaced teeth, while a plain level goes by the count and
        // skips the step at zero.
        var replaced = _dataModel is DentistVipLevelDataModel vip ? mouth.LoadFancyTeeth(vip)
            : _dataModel.FancyTeethCount > 0 ? mouth.LoadFancyTeeth(_dataModel.FancyTeethCount) : [];
        var cavities = mouth.LoadCavityTeeth(_dataModel.CavityTeethCount);
        var broken = mouth.LoadBrokenTeeth(_dataModel.BrokenTeethCount);
        _dataModel = LaidOut(_dataModel, _dentistTools.Length, cavities.Count, broken.Count, replaced.Count);
    }

    /// <summary>A copy of the record as laid out; tools named twice or not in the scene are left out.</summary>
    private static DentistLevelDataModel LaidOut(DentistLevelDataModel asked, int toolCount, int cavities, int broken, int replaced)
    {
        DentistLevelDataModel laid = asked is DentistVipLevelDataModel ? new DentistVipLevelDataModel() : new DentistLevelDataModel();
        laid.LevelId = asked.LevelId;
        // With four tools in the scene, [2, 5, 2, 0, 1] becomes [2, 1]: 5 and 0 are out of range
        // and the second 2 is a repeat. This filter is what lets ShowTool and HideTool index
        // without checks.
        laid.Tools = [.. asked.Tools.Where(tool => tool >= 1 && tool <= toolCount).Distinct()];
        laid.GoldTeethLevel = asked.GoldTeethLevel;
        (laid.CavityTeethCount, laid.BrokenTeethCount, laid.FancyTeethCount) = (cavities, broken, replaced);
        return laid;
    }

    private void HideAllTools()
    {
        foreach (var tool in _dentistTools)
        {
            tool.SetActive(false);
        }
    }

    private int TranslateLevelToolIndex(int index) => _dataModel.Tools[index];

    private void ShowTool(int number) => _dentistTools[number - 1].SetActive(true);

    private void HideTool(int number) => _dentistTools[number - 1].SetActive(false);

    private void ShowCurrentTool()
    {
        int number = TranslateLevelToolIndex(_currentToolIndex);
        ShowTool(number);
        OnToolChanged(number);
    }

    private void OnToolChanged(int number)
    {
        if (number == DentistVipLevelController.GoldPlatingTool)
        {
            MiniGameRefs.MouthController.AnimateGoldenToothHighlight();
        }
    }

    /// <summary>
    /// The clamp keeps answering with the last tool after it is done, when the index has moved one
    /// past the end but the closing sequence is still running.
    /// </summary>
    private SceneObject GetToolObject() => ((Component)_dentistTools[TranslateLevelToolIndex(Math.Min(_currentToolIndex, _dataModel.Tools.Length - 1)) - 1]).Owner;

    private DentistGoldToothLevelData? GetCurrentGoldToothLevelData() => _goldToothLevelData;

    private void ToolCompleted()
    {
        EventManager.DoFireLevelStepCompletedEvent();
        DentistHapticsController.PlayWarningHaptic();
        // Hidden before the index moves, since the index still names the finished tool only here.
        HideTool(TranslateLevelToolIndex(_currentToolIndex));
        _currentToolIndex++;
        if (_currentToolIndex < _dataModel.Tools.Length)
        {
            int number = TranslateLevelToolIndex(_currentToolIndex);
            ShowTool(number);
            EventManager.DoFireGameStepCompleteEvent();
            OnToolChanged(number);
            return;
        }

        FinishLevel();
    }

    private void FinishLevel()
    {
        MiniGameRefs.WorldPivotController.LevelCompleted(() =>
        {
            MiniGameRefs.MouthController.LevelCompleted();
            MiniGameRefs.ConfettiParticles.Play();
            MiniGameRefs.Camera.SetLevelEndView();
            // Bound to this controller, so unloading during the delay also cancels the completion
            // event.
            Tween.After(Config.LevelCompleteDelay, EventManager.DoFireCompleteGameEvent).For(this);
        });
    }

    /// <summary>The level starts one step after the first step with the pointer held, even one held from before.</summary>
    private static IEnumerable<Wait> WaitForStartGameInput()
    {
        bool wasHeld = false;
        while (true)
        {
            // Tested before the pointer is read again, so a press seen in one step starts the game
            // in the next even if it was released in between.
            if (wasHeld)
            {
                EventManager.DoFireStartGameEvent();
                yield break;
            }

            wasHeld = Pointer.Held;
            yield return Wait.Step;
        }
    }
}
