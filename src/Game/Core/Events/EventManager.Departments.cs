/*
 * Carries the messages about treatment rooms: orders and notices that return nothing, and
 * questions about what is unlocked and where the camera should go. The bus holds no department
 * state, so an answer is only as current as the handler that gives it. What happens to an
 * unanswered question depends on its return type: enum, bool and vector answers throw, object
 * answers give null.
 */
namespace Bedside.Game;

// Treatment rooms and their unlocking.
public static partial class EventManager
{
    public delegate void UnlockDepartment(Department department);
    public static UnlockDepartment? OnUnlockDepartment;
    public static void DoFireUnlockDepartmentEvent(Department department) => OnUnlockDepartment?.Invoke(department);

    public delegate void DepartmentUnlocked(Department department);
    public static DepartmentUnlocked? OnDepartmentUnlocked;
    public static void DoFireDepartmentUnlockedEvent(Department department) => OnDepartmentUnlocked?.Invoke(department);

    /// <summary>
    /// Null has two causes that the caller can't tell apart: a handler found no department to
    /// unlock, or nobody subscribed.
    /// </summary>
    public delegate DepartmentUnlockingModel? GetDepartmentToUnlock();
    public static GetDepartmentToUnlock? OnGetDepartmentToUnlock;
    public static DepartmentUnlockingModel? DoFireGetDepartmentToUnlockEvent() => OnGetDepartmentToUnlock?.Invoke();

    /// <summary>
    /// The handler's list is passed on without a copy, so a caller that edits it edits the list the
    /// handler returned.
    /// </summary>
    public delegate List<DepartmentModel> GetOperationDepartmentUnlockList();
    public static GetOperationDepartmentUnlockList? OnGetOperationDepartmentUnlockList;
    public static List<DepartmentModel> DoFireGetOperationDepartmentUnlockListEvent() =>
        OnGetOperationDepartmentUnlockList?.Invoke()!;

    /// <summary>
    /// Unanswered picks up the name of the calling member, so the exception here ends with "Nobody
    /// answered DoFireGetUnlockedDepartmentEvent."
    /// </summary>
    public delegate Department GetUnlockedDepartment();
    public static GetUnlockedDepartment? OnGetUnlockedDepartment;
    public static Department DoFireGetUnlockedDepartmentEvent() => OnGetUnlockedDepartment?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// The ?. turns the answer into a bool?, so false is returned as a real answer and only a
    /// missing handler reaches the throw.
    /// </summary>
    public delegate bool IsDepartmentUnlocked();
    public static IsDepartmentUnlocked? OnIsDepartmentUnlocked;
    public static bool DoFireIsDepartmentUnlockedEvent() => OnIsDepartmentUnlocked?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// GameController's handler completes the day after passing the flag on, also when animate is
    /// false.
    /// </summary>
    public delegate void ShowDepartmentUnlockAnimation(bool animate);
    public static ShowDepartmentUnlockAnimation? OnShowDepartmentUnlockAnimation;
    public static void DoFireShowDepartmentUnlockAnimationEvent(bool animate) => OnShowDepartmentUnlockAnimation?.Invoke(animate);

    public delegate Vector3 GetCameraPanPoint(Department department);
    public static GetCameraPanPoint? OnGetCameraPanPoint;
    public static Vector3 DoFireGetCameraPanPointEvent(Department department) =>
        OnGetCameraPanPoint?.Invoke(department) ?? throw Unanswered();

    public delegate SceneObject GetCameraGamePoint(Department department);
    public static GetCameraGamePoint? OnGetCameraGamePoint;
    public static SceneObject DoFireGetCameraGamePointEvent(Department department) => OnGetCameraGamePoint?.Invoke(department)!;

    public delegate void DoctorPurchased();
    public static DoctorPurchased? OnDoctorPurchased;
    public static void DoFireDoctorPurchasedEvent() => OnDoctorPurchased?.Invoke();
}
