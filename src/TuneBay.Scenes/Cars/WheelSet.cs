namespace TuneBay.Scenes.Cars;

/// <summary>
/// A car's four wheels. Each corner has a slot at the hub that steers, and in it a mount that turns the standard wheel
/// outwards and scales it to this car, so that any tyre or rim fits any anchor as it is.
/// </summary>
internal sealed class WheelSet
{
    private readonly ModelFile file;

    public WheelSet(ModelFile file, SceneObject tireFolder, SceneObject rimFolder)
    {
        this.file = file;
        TireFolder = tireFolder;
        RimFolder = rimFolder;

        // Brakes steer but are not swapped with the rim, so they have slots of their own.
        var brakes = new SceneObject("Brakes", rimFolder);
        foreach (Corner corner in Enum.GetValues<Corner>())
        {
            TireAnchors.Add(AddAnchor("Tire", corner, tireFolder));
            RimAnchors.Add(AddAnchor("Rim", corner, rimFolder));
            SceneObject brake = AddMount($"Brake_{corner}", corner, brakes);
            file.Copy($"Wheel_{corner}/Disc", brake);
            file.Copy($"Wheel_{corner}/Caliper", brake);
        }
    }

    public SceneObject TireFolder { get; }

    public SceneObject RimFolder { get; }

    /// <summary>In the order of <see cref="Corner"/>.</summary>
    public List<SceneObject> TireAnchors { get; } = [];

    public List<SceneObject> RimAnchors { get; } = [];

    public List<SceneObject> SteeredSlots { get; } = [];

    /// <summary>In the car's own axes.</summary>
    public Vector3 Hub(Corner corner) => file[$"Wheel_{corner}"].Transform.LocalPosition;

    private SceneObject AddAnchor(string piece, Corner corner, SceneObject folder)
    {
        var anchor = new SceneObject($"{piece}Anchor", AddMount(corner.ToString(), corner, folder));
        file.Copy($"Wheel_{corner}/{piece}", anchor);
        return anchor;
    }

    private SceneObject AddMount(string slotName, Corner corner, SceneObject parent)
    {
        Transform wheel = file[$"Wheel_{corner}"].Transform;
        var slot = new SceneObject(slotName, parent) { Transform = { LocalPosition = wheel.LocalPosition } };
        if (corner is Corner.FrontL or Corner.FrontR)
            SteeredSlots.Add(slot);

        return new SceneObject("Mount", slot) { Transform = { LocalRotation = wheel.LocalRotation, LocalScale = wheel.LocalScale } };
    }
}
