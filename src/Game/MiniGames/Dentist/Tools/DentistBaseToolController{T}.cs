namespace Bedside.Game;

/// <summary>A tool that slides in from its parking place when its turn comes and out again when its targets are done.</summary>
public abstract class DentistBaseToolController<T> : DentistBaseToolController, IDentistTool where T : DentistBaseToolRefs
{
    public T _refs = null!;

    protected static DentistGameConfig Config => Configs.DentistGameConfigs;

    /// <summary>The tool has arrived and follows the drag; a pointer still held from the last tool must not act before.</summary>
    public bool IsInPlace { get; private set; }

    /// <summary>What the tool must treat in this level. A tool with nothing to treat is done as soon as it arrives.</summary>
    protected abstract int TargetCount { get; }

    public virtual void Initialize()
    {
    }

    public virtual void LoadData(DentistLevelDataModel dataModel) =>
        _refs.ToolMovement.Initialize(_refs.Owner, DentistEventManager.DoFireGetWorldPivotPoint());

    public virtual void SetActive(bool state)
    {
        var tool = _refs.Owner;
        tool.KillTweens();
        _refs.ToolMovement.Enabled = false;
        IsInPlace = false;
        if (state)
        {
            Owner.Active = true;
            tool.Position = Config.ToolHidePosition;
            tool.TweenPosition(Config.ToolInitialPosition, Config.ToolMoveInTransitionTime).Eased(Ease.Linear).OnComplete(() =>
            {
                _refs.ToolMovement.Enabled = true;
                _refs.ToolMovement.StartMovement();
                IsInPlace = true;
                if (TargetCount == 0)
                {
                    DentistEventManager.DoFireToolCompletedEvent();
                }
            });
        }
        else
        {
            tool.TweenPosition(Config.ToolHidePosition, Config.ToolMoveOutTransitionTime).Eased(Ease.Linear)
                .OnComplete(() => Owner.Active = false);
        }
    }

    public virtual void Reset() => _refs.ToolMovement.ResetMovement();

    /// <summary>
    /// The drill, the filler and the gold brush work on every step that the button is held once they are in place, and
    /// their spray stops when it is let go.
    /// </summary>
    protected void WorkWhileHeld(Action work, Particles spray)
    {
        if (Pointer.Held && IsInPlace)
        {
            work();
        }
        else if (Pointer.Released)
        {
            spray.Stop();
        }
    }

    /// <summary>The first thing that the ray from a point of the tool meets within reach.</summary>
    protected static bool CastFrom(SceneObject point, out RayHit hit) => Physics.Raycast(new Ray(point.Position, point.Forward), out hit, 10);
}
