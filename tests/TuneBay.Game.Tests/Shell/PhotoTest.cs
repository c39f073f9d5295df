using Microsoft.Extensions.Time.Testing;
using TuneBay.Game.Driving;
using TuneBay.Game.Shell;
using TuneBay.Scenes;

namespace TuneBay.Game.Tests.Shell;

/// <summary>The photo panel in the garage and the camera button of the drive, on a clock that stands still.</summary>
/// <param name="drawsForReal">Whether the game draws through the real renderer, which is slower.</param>
public abstract class PhotoTest(bool drawsForReal) : IDisposable
{
    protected const string Stamp = "20261229_134500";

    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 12, 29, 13, 45, 0, TimeSpan.Zero));
    private GlThreadDevice? device;

    protected GameDriver Driver => field ??= GameDriver.StartGame(services => services with
    {
        WallClock = clock,
        Graphics = drawsForReal ? device = new GlThreadDevice(services.Screen) : services.Graphics,
    });

    protected string AppFolder => Driver.Services.Data.PathOf(Screenshots.FolderName);

    protected string Album => Driver.Services.Data.PathOf("Pictures", Screenshots.Album);

    protected float FieldOfView => Driver.Get<ScreenShotButtons>().cameraComponent.FieldOfView;

    public void Dispose()
    {
        Driver.Dispose();
        device?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenPhotoSheet()
    {
        Driver.Tap("OpenPhoto");
        Driver.Wait(0.3f);
    }

    protected void DriveIntoTown()
    {
        Driver.Tap("Drive");
        Driver.Wait(0.5f);
        Driver.Tap("StartFreeDriving");
        Driver.WaitUntil(() => Driver.Scene.Name == GameScenes.Driving);
        Driver.Wait(Driver.Get<SceneController>().delayTime + 0.5f);
    }
}
