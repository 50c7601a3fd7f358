namespace Bedside.Desktop;

/// <summary>What the last drawn frame cost: the main pass (the world as the main camera sees it) and all passes together.</summary>
public readonly record struct FrameStats(int MainTriangles, int MainDraws, int Triangles, int Draws, int ShadowTriangles, double Milliseconds)
{
    public override string ToString() =>
        $"main pass {MainTriangles:N0} triangles in {MainDraws} draws; all passes {Triangles:N0} triangles in {Draws} draws; {Milliseconds:F1} ms";
}
