namespace Bedside.Content;

/// <summary>How the world camera moves and how the hospital's own signs behave. Times are in seconds.</summary>
public static class HospitalViewTuning
{
    public static ViewConfig With(ViewConfig view)
    {
        view.WorldCameraTableViewFov = CameraPoses.TableViewFov;
        view.WorldCameraXBound = CameraPoses.XBound;
        view.WorldCameraZBound = CameraPoses.ZBound;
        view.WorldCameraZoomSize = CameraPoses.ZoomSize;

        // The camera glides a share of the way to where the finger points each step, so the delta is large: a drag across
        // the screen moves the view about a screen's width. Zoomed in, a drag moves it half as far and glides half as fast.
        view.WorldCameraZoomSpeedMultiplier = 0.5f;
        view.WorldCameraPanSpeed = 18;
        view.WorldCameraPanDelta = 150;
        view.WorldCameraPanCurve = Curve.Linear;
        view.WorldCameraZoomCurve = Curve.Linear;

        // A wheel notch is about 0.1; the speed is also how fast the size settles.
        view.WorldCameraZoomMouseSpeed = 10;
        view.WorldCameraZoomTouchSpeed = 0.03f;

        view.PerspectiveToOrthoMoveTime = 1.0f;
        view.PerspectiveToOrthoRotationTime = 0.9f;
        view.PerspectiveToOrthoSwitchTime = 0.8f;
        view.OrthoToPerspectiveMoveTime = 1.0f;
        view.OrthoToPerspectiveStartRotationTime = 0.1f;
        view.OrthoToPerspectiveRotationTime = 0.8f;
        view.OrthoToPerspectiveSwitchTime = 0.9f;
        view.WorldCameraDispatchInTime = 1.0f;
        view.CameraUnlockingPanSpeed = 1.6f;
        view.TransitionToComputerScreenTime = 0.8f;

        // The walls stand full height at the desk and sink below the lids from above.
        view.GameViewWallHeight = 1;
        view.WorldViewWallHeight = 0.38f;

        view.CashIconOfEarningsFirstDelay = new(0.8f, 1.5f);
        view.CashIconOfEarningsDelay = new(4, 9);
        view.VipLevels = VipCalls.Levels();
        // The call panel comes in as a VIP who runs in through the door reaches the desk.
        view.UIAppearanceDelayOnVIPPatientEntry = 4.0f;
        return view;
    }
}
