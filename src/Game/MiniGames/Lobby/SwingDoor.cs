namespace Bedside.Game;

/// <summary>
/// An exit's two leaves on their hinges at the jambs. Opening shows them and swings each into the room behind, flat
/// along its side, so that the doorway is clear before anything is pushed through it; closing hides them at once, since
/// the shut leaves that bump stand in their place.
/// </summary>
public sealed class SwingDoor : Component
{
    public const float SwingSeconds = 0.5f;

    /// <summary>The hinges, each holding its leaf, turned to the closed position.</summary>
    public SceneObject[] Hinges = [];

    /// <summary>How far each hinge turns about the vertical to lie open, in degrees.</summary>
    public float[] OpenYaw = [];

    public bool IsOpen => Owner.Active;

    public void Open()
    {
        Owner.Active = true;
        for (int i = 0; i < Hinges.Length; i++)
        {
            Tween.KillAll(Hinges[i]);
            Hinges[i].LocalRotation = Quaternion.Identity;
            Hinges[i].TweenLocalRotation(Quaternion.Euler(0, OpenYaw[i], 0), SwingSeconds).Eased(Ease.OutBack);
        }
    }

    public void Close()
    {
        foreach (var hinge in Hinges)
        {
            Tween.KillAll(hinge);
            hinge.LocalRotation = Quaternion.Identity;
        }

        Owner.Active = false;
    }
}
