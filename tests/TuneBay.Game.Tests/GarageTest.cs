using TuneBay.Engine.Audio;
using TuneBay.Engine.Graphics;
using TuneBay.Engine.Maths;
using TuneBay.Engine.Platform;
using TuneBay.Scenes.Cars;

// The scene-change event is process-wide, so two garages must never be open at once.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace TuneBay.Game.Tests;

/// <summary>A test that begins in the real garage, on a first launch.</summary>
/// <param name="swap">Replaces some of the <see cref="TestServices"/>.</param>
public abstract class GarageTest(Func<Services, Services>? swap = null) : IDisposable
{
    public static TheoryData<string> Cars => [.. CarModel.All.Select(car => car.Name)];

    /// <summary>Logged by each garage after the first: the old retry panel's manager lives on, and the new one's copy goes.</summary>
    protected const string SecondRetryManager = "[ErrorManager] Duplicate instance detected. Destroying duplicate.";

    /// <summary>A point of the 3D view that no panel ever covers.</summary>
    protected static Vector2 OpenView => new(200, 400);

    protected GameDriver Driver { get; } = GameDriver.StartGame(swap);

    public virtual void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Bounds BoundsOf(SceneObject root) => MeshRenderer.BoundsOf(root.FindAll<MeshRenderer>());

    protected void Show(string car)
    {
        foreach (CarModel _ in CarModel.All.TakeWhile(model => model.Name != car))
            Driver.Tap("NextCar");
    }

    protected void OpenSheet(string opener)
    {
        Driver.Tap(opener);
        Driver.Wait(0.3f);
    }

    /// <summary>The names of the clips that can be heard.</summary>
    protected string[] Sounds() =>
        [.. Driver.Scene.Running<AudioSource>().ToArray().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];
}
