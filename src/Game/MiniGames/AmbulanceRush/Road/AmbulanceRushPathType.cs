/*
 * Marks a road patch as an ordinary stretch or a closing one.
 */
namespace Bedside.Game;

public enum AmbulanceRushPathType
{
    Simple = 0,
    End = 1,
}
