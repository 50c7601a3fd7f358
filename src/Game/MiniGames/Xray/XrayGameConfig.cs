namespace Bedside.Game;

/// <summary>How the x-ray tablet moves and scans. Every value comes from the asset.</summary>
public sealed class XrayGameConfig : Asset
{
    public float InputDeltaY;

    /// <summary>How fast the tablet catches up with its target, per second.</summary>
    public float XrayTableMoveSpeed;

    /// <summary>Tablet units per screen unit of drag.</summary>
    public float XrayTableInputSpeed;

    public float XrayTabletMoveInTime;
    public float XrayTabletRotationTime;
    public ValueRange XrayTabletXBounds;
    public ValueRange XrayTabletZBounds;

    /// <summary>The things a patient may have swallowed; one pool each.</summary>
    public XrayPropView[] XrayProps = [];

    /// <summary>How long the tablet must rest over a prop.</summary>
    public float PropScanTime;
    public int ScarBarColorSwitchCount;
    public Color ScanningOffColor;
    public Color ScanningOnColor;
    public Color ScanningCompleteColor;
}
