namespace Bedside.Game;

/// <summary>Turns the held button into press, hold and release, only while the patient in the machine may be slimmed.</summary>
public sealed class MMFInputController : Component
{
    private bool _isInputActive;

    public bool IsInputActive => _isInputActive;

    public void Activate() => Owner.Active = true;

    public void Deactivate() => Owner.Active = false;

    public void InitializeEvents()
    {
        // A level begins with no patient in the machine, whatever the last one left behind.
        _isInputActive = false;
        MakeMeFitEventManager.OnAllowInputToDrag += AllowInput;
        MakeMeFitEventManager.OnDisabelInputToScale += DisableInput;
    }

    public void UninitializeEvents()
    {
        MakeMeFitEventManager.OnAllowInputToDrag -= AllowInput;
        MakeMeFitEventManager.OnDisabelInputToScale -= DisableInput;
    }

    public void AllowInput() => _isInputActive = true;

    public void DisableInput() => _isInputActive = false;

    protected override void OnUpdate()
    {
        if (!_isInputActive)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            MakeMeFitEventManager.DoFireMouseButtonDownEvent();
        }

        if (Pointer.Held)
        {
            MakeMeFitEventManager.DoFireScalePatientEvent();
        }

        if (Pointer.Released)
        {
            MakeMeFitEventManager.DoFireMouseButtonUpEvent();
        }
    }
}
