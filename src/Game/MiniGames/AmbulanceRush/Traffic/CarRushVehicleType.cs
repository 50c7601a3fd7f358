/*
 * Sorts traffic cars into kinds; stopping a OneTimeSwitchVehicle also resets its indicators.
 */
namespace Bedside.Game;

public enum CarRushVehicleType
{
    None = 0,
    StaticVehicle = 1,
    ContinuousSwitchingVehicle = 2,
    OneTimeSwitchVehicle = 3,
}
