namespace Bedside.Game;

/// <summary>Turns the held button into press, hold and release, only while the patient in the machine may be worked on.</summary>
public abstract class BoothInput : Component
{
    private bool _isInputActive;

    public bool IsInputActive => _isInputActive;

    protected abstract BoothEventHub Hub { get; }

    public void Activate() => Owner.Active = true;

    public void Deactivate() => Owner.Active = false;

    public void InitializeEvents()
    {
        // A level begins with no patient in the machine, whatever the last one left behind.
        _isInputActive = false;
        Hub.OnAllowInputToDrag += AllowInput;
        Hub.OnDisabelInputToScale += DisableInput;
    }

    public void UninitializeEvents()
    {
        Hub.OnAllowInputToDrag -= AllowInput;
        Hub.OnDisabelInputToScale -= DisableInput;
    }

    public void AllowInput() => _isInputActive = true;

    public void DisableInput() => _isInputActive = false;

    protected override void OnUpdate()
    {
        if (!_isInputActive)
        {
            return;
        }

        var hub = Hub;
        if (Pointer.Pressed)
        {
            hub.DoFireMouseButtonDownEvent();
        }

        if (Pointer.Held)
        {
            hub.DoFireScalePatientEvent();
        }

        if (Pointer.Released)
        {
            hub.DoFireMouseButtonUpEvent();
        }
    }
}
