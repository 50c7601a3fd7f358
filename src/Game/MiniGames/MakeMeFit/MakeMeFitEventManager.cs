namespace Bedside.Game;

/// <summary>The slimming game's own hub; besides the booth's events it hands the patients the booth's two points.</summary>
public sealed class MakeMeFitEventManager : BoothEventHub
{
    public delegate void PointsEvent(Vector3 check, Vector3 exit);

    public static readonly MakeMeFitEventManager Hub = new();

    public PointsEvent? OnSetPointsPosition;

    public void DoFireSetPointsPositionEvent(Vector3 check, Vector3 exit) => OnSetPointsPosition?.Invoke(check, exit);
}
