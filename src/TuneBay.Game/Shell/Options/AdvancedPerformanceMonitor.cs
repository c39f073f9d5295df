using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Shell.Options;

/// <summary>
/// A read-out of what the garage costs, in the top left corner: frame rate, geometry, draw calls, the quality settings in force,
/// resolution, memory, and the graphics chip. It works out its figures only while it is shown.
/// </summary>
public sealed class AdvancedPerformanceMonitor : Component
{
    private const int BytesInMebibyte = 1_048_576;

    public bool showStats = true;

    /// <summary>Seconds over which the frame rate is averaged.</summary>
    public float updateInterval = 0.5f;

    /// <summary>Seconds between counts of the scene and the memory.</summary>
    public float heavyStatsInterval = 2;
    public int fontSize = 22;
    public Colour goodColor = new(0, 1, 0, 1);
    public Colour mediumColor = new(1, 0.92156863f, 0.015686275f, 1);
    public Colour poorColor = new(1, 0, 0, 1);

    /// <summary>The box of the read-out, shown while <see cref="showStats"/> is set.</summary>
    public SceneObject? overlay;

    /// <summary>The read-out's lines, top to bottom: see <see cref="LineCount"/>.</summary>
    public Label[] lines = [];

    public float currentFPS;
    public float accumulatedTime;
    public int frameCount;
    public float msec;
    public long totalTriangles;
    public long totalVertices;
    public string memoryUsage = "";
    public string graphicsDevice = "";
    public string graphicsAPI = "";
    public string resolutionInfo = "";
    public string pipelineInfo = "";
    public string postProcessStatus = "";
    public float statsTimer;

    private bool isShown;

    /// <summary>Frame rate, geometry, draw calls, post-processing, quality, resolution, memory, graphics API and chip.</summary>
    public static int LineCount => 9;

    protected override void OnCreate()
    {
        graphicsDevice = Services.Graphics.GpuName;
        graphicsAPI = Services.Graphics.Api.ToString();
    }

    protected override void OnStart()
    {
        foreach (Label line in lines)
            line.Style = line.Style with { Size = fontSize, IsBold = true };

        if (lines.Length == LineCount)
            lines[^1].Style = lines[^1].Style with { Size = fontSize - 4 };

        ComputeHeavyStats();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        bool isDue = false;
        accumulatedTime += seconds;
        frameCount++;
        if (accumulatedTime >= updateInterval)
        {
            msec = accumulatedTime / frameCount * 1000;
            currentFPS = frameCount / accumulatedTime;
            (accumulatedTime, frameCount) = (0, 0);
            isDue = true;
        }

        statsTimer += seconds;
        if (statsTimer >= heavyStatsInterval && showStats)
        {
            ComputeHeavyStats();
            statsTimer = 0;
        }

        if (overlay is not null)
            overlay.IsActive = showStats;

        // Strings are made only for what is shown, so a garage without the read-out allocates nothing.
        if (showStats && !isShown)
            ComputeHeavyStats();

        if (showStats && (isDue || !isShown))
            Show();

        isShown = showStats;
    }

    private void ComputeHeavyStats()
    {
        (totalTriangles, totalVertices) = (0, 0);
        foreach (MeshRenderer renderer in Scene.Running<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
                (totalTriangles, totalVertices) = (totalTriangles + mesh.TriangleCount, totalVertices + mesh.VertexCount);
        }

        postProcessStatus = Scene.Running<Camera>() is [Camera camera, ..]
            ? camera.PostProcessing ? "Active (ON)" : "Disabled (OFF)"
            : "Camera Not Found";
        RenderQuality quality = Services.Graphics.Quality;
        int samples = quality.SamplesWithin(Services.Graphics.MostSamples);
        pipelineInfo = $"Scale: {quality.RenderScale} | MSAA: {samples}x | Shadows: {quality.ShadowDistance}m";
        Vector2 pixels = Services.Screen.Viewport.Size;
        resolutionInfo = $"{pixels.X} x {pixels.Y} @ {Services.Screen.RefreshRate}Hz";
        memoryUsage = $"{GC.GetTotalMemory(forceFullCollection: false) / BytesInMebibyte} MB Used";
    }

    private void Show()
    {
        if (lines.Length != LineCount)
            return;

        lines[0].Text = $"FPS: {currentFPS:F1} ({msec:F1} ms)";
        lines[0].Colour = currentFPS >= 50 ? goodColor : currentFPS >= 30 ? mediumColor : poorColor;
        lines[1].Text = $"Tris: {totalTriangles:N0} | Verts: {totalVertices:N0}";
        lines[2].Text = $"Draw calls: {Services.Graphics.Statistics.DrawCalls:N0} | Drawn tris: {Services.Graphics.Statistics.Triangles:N0}";
        lines[3].Text = "Post-Process: " + postProcessStatus;
        lines[4].Text = pipelineInfo;
        lines[5].Text = "Res: " + resolutionInfo;
        lines[6].Text = "Mem: " + memoryUsage;
        lines[7].Text = "API: " + graphicsAPI;
        lines[8].Text = "GPU: " + graphicsDevice;
    }
}
