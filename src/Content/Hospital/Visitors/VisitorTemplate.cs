namespace Bedside.Content;

/// <summary>A visitor as the pool hands one out: a mover that takes its body from the character pool on first use.</summary>
public static class VisitorTemplate
{
    public static VisitorCharacterController Build()
    {
        var visitor = new SceneObject("Visitor");
        visitor.With(new VisitorCharacterRefs { ObjectToMove = visitor });
        return visitor.With(new VisitorCharacterController()).Require<VisitorCharacterController>();
    }
}
