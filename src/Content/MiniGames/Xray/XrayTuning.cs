namespace Bedside.Content;

/// <summary>
/// The x-ray game's tuning. The x-ray view shows 2.3 units of the table over the screen's 1280 points, so a drag of
/// about 0.0018 a point keeps the tablet under the pointer.
/// </summary>
public static class XrayTuning
{
    public const float OrthoSize = 1.15f;

    public static XrayGameConfig Game(XrayPropView[] props) => new()
    {
        Name = nameof(Configs.XrayGameConfigs),
        XrayTableMoveSpeed = 14,
        XrayTableInputSpeed = 0.0018f,
        XrayTabletMoveInTime = 0.8f,
        XrayTabletRotationTime = 0.8f,
        XrayTabletXBounds = new(-0.32f, 0.32f),
        XrayTabletZBounds = new(-0.5f, 0.8f),
        XrayProps = props,
        PropScanTime = 1.5f,
        ScarBarColorSwitchCount = 6,
        ScanningOffColor = Palette.Slate,
        ScanningOnColor = Palette.Lime,
        ScanningCompleteColor = Palette.Green,
    };

    public static XrayViewConfig View => new() { Name = nameof(Configs.XrayViewConfigs), CameraXrayOrthoSize = OrthoSize };
}
