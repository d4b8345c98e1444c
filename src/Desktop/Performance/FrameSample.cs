namespace Zelvorine.Desktop.Performance;

/// <summary>One frame as the perf file lists it: milliseconds per phase, and what the 3D picture drew and left out.</summary>
internal readonly record struct FrameSample(
    double StepMs,
    double SceneMs,
    double UiMs,
    double PresentMs,
    int Draws,
    int Triangles,
    int Culled)
{
    public double TotalMs => StepMs + SceneMs + UiMs + PresentMs;
}
