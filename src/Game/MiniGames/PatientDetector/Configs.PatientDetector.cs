/*
 * Shares the patient game's settings statically; assign them before patients start moving.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static PatientDetectorGameConfig PatientDetectorGameConfigs = null!;

    public static PatientDetectorViewConfig PatientDetectorViewConfigs = null!;
}
