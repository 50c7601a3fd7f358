using Jitter2.Dynamics.Constraints;

namespace Bedside.Engine;

/// <summary>A joint as the solver holds it: the two twins it pins together and the constraints that do it.</summary>
internal sealed record JointLink(MovingSolid Body, MovingSolid ConnectedBody, Constraint[] Constraints)
{
    /// <summary>Removing a twin from the world takes its constraints with it.</summary>
    public bool IsValid => Constraints.All(static constraint => constraint.IsValid);
}
