using TuneBay.Engine.Animation;
using TuneBay.Engine.Audio;
using TuneBay.Engine.Routines;

namespace TuneBay.Game.Garage.Rig;

/// <summary>Swings the four doors of the shown car, with a sound from the audio source on its own object.</summary>
public sealed class CarDoorController : Component
{
    public List<CarDoorsConfig> cars = [];

    /// <summary>Seconds.</summary>
    public float animationDuration = 0.8f;
    public AudioClip? openSound;
    public AudioClip? closeSound;

    /// <summary>One flag for all cars: changing the car changes neither it nor the former car's doors.</summary>
    public bool areDoorsOpen;

    private AudioSource? audioSource;
    private Routine? activeAnimationCoroutine;

    public void OpenDoors() => Swing(open: true, withSound: true);

    public void CloseDoors() => Swing(open: false, withSound: true);

    /// <summary>The doors count as open until the swing has ended.</summary>
    public void CloseDoorsWithoutSound() => Swing(open: false, withSound: false);

    public void ToggleDoors() => Swing(!areDoorsOpen, withSound: true);

    /// <summary>
    /// Puts what swings with the shown car's doors, such as the mirrors, back where packing looks for it. The doors are shut
    /// first, at once, so that a car packed with its doors open does not take its mirrors out into the air.
    /// </summary>
    public void RestoreActiveCarOriginalParents()
    {
        if (GetActiveCarConfig() is not { carGameObject: { } car } config)
            return;

        Log.Info($"[CarDoorController] Restoring original parents for active car '{car.Name}' before scene change...");
        activeAnimationCoroutine?.Stop();
        activeAnimationCoroutine = null;
        foreach (DoorGroup door in config.Doors)
        {
            if (door.hingePivot is { IsDestroyed: false, Transform: var hinge })
                hinge.LocalRotation = door.closedRotation;
        }

        areDoorsOpen = false;
        config.RestoreCarOriginalParents();
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Get<AudioSource>();
        audioSource?.PlaysOnEnable = false;
    }

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += RestoreActiveCarOriginalParents;

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= RestoreActiveCarOriginalParents;

    protected override void OnStart() => cars.ForEach(car => car.Initialize());

    private CarDoorsConfig? GetActiveCarConfig() => cars.Find(car => car.carGameObject is { IsActiveInScene: true });

    private void Swing(bool open, bool withSound)
    {
        if (GetActiveCarConfig() is not { } activeCar)
        {
            Log.Warning($"[CarDoorController] No active car found to {(open ? "open" : "close")} doors!");
            return;
        }

        activeAnimationCoroutine?.Stop();
        if (withSound && areDoorsOpen != open)
        {
            PlaySound(open ? openSound : closeSound);
            areDoorsOpen = open;
        }

        activeAnimationCoroutine = StartRoutine(AnimateDoorsCoroutine(activeCar, open));
    }

    private void PlaySound(AudioClip? clip)
    {
        if (!audioSource.IsPresent() || !clip.IsPresent())
            return;

        audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
    }

    /// <summary>Starts from wherever the doors are, so that reversing a swing is smooth.</summary>
    private IEnumerable<Wait> AnimateDoorsCoroutine(CarDoorsConfig activeCar, bool open)
    {
        List<(Transform Pivot, Quaternion Start, Quaternion End)> swings = [];
        foreach (DoorGroup door in activeCar.Doors)
        {
            if (door.hingePivot is { IsDestroyed: false, Transform: var hinge })
                swings.Add((hinge, hinge.LocalRotation, open ? door.openRotation : door.closedRotation));
        }

        foreach (Wait wait in Tweens.Over(Time, animationDuration, Pose))
            yield return wait;

        activeAnimationCoroutine = null;
        areDoorsOpen = open;

        void Pose(float progress)
        {
            foreach ((Transform pivot, Quaternion start, Quaternion end) in swings)
                pivot.LocalRotation = Quaternion.Slerp(start, end, Ease.InOut(progress));
        }
    }
}
