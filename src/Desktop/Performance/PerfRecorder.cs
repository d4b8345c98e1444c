using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Zelvorine.Desktop.Performance;

/// <summary>
/// The <c>--perf FILE</c> instrument: times each frame's phases (world step, 3D picture, UI, present),
/// keeps them with the renderer's counts in memory, and at exit writes one CSV line per frame and a
/// summary. Frames are kept in a list that only grows, so recording costs no per-frame allocation
/// beyond the list's rare doubling; nothing is written until the run ends, so the disk never stalls a frame.
/// </summary>
internal sealed class PerfRecorder
{
    private readonly List<FrameSample> frames = new(4096);
    private readonly bool finishEachPhase;
    private long phaseStart;
    private double step;
    private double scene;
    private double ui;

    public PerfRecorder(bool finishEachPhase)
    {
        this.finishEachPhase = finishEachPhase;
    }

    public StartupMarks Marks { get; } = new();

    public IReadOnlyList<FrameSample> Frames => frames;

    public void BeginFrame() => phaseStart = Stopwatch.GetTimestamp();

    public void StepDone() => step = Lap(finish: false);

    public void SceneDone() => scene = Lap(finishEachPhase);

    public void UiDone() => ui = Lap(finishEachPhase);

    public void PresentDone(int draws, int triangles, int culled)
    {
        var present = Lap(finish: false);
        frames.Add(new FrameSample(step, scene, ui, present, draws, triangles, culled));
    }

    /// <summary>Writes the frames and the summary to <paramref name="path"/> (through a temporary file) and returns the summary.</summary>
    public string Write(string path)
    {
        var summary = PerfSummary.Describe(frames, Marks);
        var text = new StringBuilder(64 * (frames.Count + 2));
        text.AppendLine("frame,step_ms,scene_ms,ui_ms,present_ms,total_ms,draws,triangles,culled");
        for (var i = 0; i < frames.Count; i++)
        {
            var f = frames[i];
            text.Append(CultureInfo.InvariantCulture, $"{i + 1},{f.StepMs:0.000},{f.SceneMs:0.000},{f.UiMs:0.000},{f.PresentMs:0.000},{f.TotalMs:0.000},{f.Draws},{f.Triangles},{f.Culled}").AppendLine();
        }

        text.Append("# ").AppendLine(summary);
        var full = Path.GetFullPath(path);
        var temporary = full + ".tmp";
        File.WriteAllText(temporary, text.ToString());
        File.Move(temporary, full, overwrite: true);
        return summary;
    }

    private double Lap(bool finish)
    {
        if (finish)
        {
            GlFinish.Now();
        }

        var now = Stopwatch.GetTimestamp();
        var ms = Stopwatch.GetElapsedTime(phaseStart, now).TotalMilliseconds;
        phaseStart = now;
        return ms;
    }
}
