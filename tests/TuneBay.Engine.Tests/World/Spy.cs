using TuneBay.Engine.World;

namespace TuneBay.Engine.Tests.World;

/// <summary>Writes down its callbacks, and can throw from one of them.</summary>
internal sealed class Spy(string name, List<string> calls) : Component
{
    public string? ThrowsOn { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback)
    {
        calls.Add($"{name}.{callback}");
        if (callback == ThrowsOn)
            throw new InvalidOperationException("Boom");
    }
}

/// <summary>Runs a test's code inside the next frame, as a component's would be.</summary>
internal sealed class Script : Component
{
    public Action? Next { get; set; }

    public Action? AtQuit { get; set; }

    protected override void OnQuit() => AtQuit?.Invoke();

    protected override void OnUpdate()
    {
        (Action? action, Next) = (Next, null);
        action?.Invoke();
    }
}
