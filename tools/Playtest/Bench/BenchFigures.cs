namespace Bedside.Playtest;

/// <summary>What the benchmark measured of one scene on one tier.</summary>
public sealed record BenchFigures(
    string Scene,
    string Tier,
    double StepMedianMs,
    double StepP99Ms,
    double BytesPerStep,
    int MainTriangles,
    int MainDraws,
    double FramesPerSecond,
    long ResidentBytes);
