namespace TuneBay.Scenes.Cars;

/// <summary>
/// A car's four wheels. Each corner has a slot at the hub that steers, and in it a mount that turns the standard wheel
/// outwards and scales it to this car, so that any tyre or rim fits any anchor as it is. Between a rim's mount and its anchor sits
/// its size, which the rim-size buttons set; the anchor undoes the usual size, so that at that size a rim is as it was modelled.
/// </summary>
internal sealed class WheelSet
{
    private readonly ModelFile file;

    /// <summary>The scale of a rim's size object at which the rim is as it was modelled.</summary>
    public const float UsualRimSize = 0.9f;

    public WheelSet(ModelFile file, SceneObject tireFolder, SceneObject rimFolder)
    {
        this.file = file;
        TireFolder = tireFolder;
        RimFolder = rimFolder;

        // Brakes steer but are not swapped with the rim, so they have slots of their own.
        var brakes = new SceneObject("Brakes", rimFolder);
        foreach (Corner corner in Enum.GetValues<Corner>())
        {
            TireAnchors.Add(AddAnchor("Tire", corner, AddMount(corner.ToString(), corner, tireFolder)));
            var size = new SceneObject("RimSize", AddMount(corner.ToString(), corner, rimFolder))
            {
                Transform = { LocalScale = new Vector3(UsualRimSize) },
            };
            RimSizes.Add(size);
            SceneObject rimAnchor = AddAnchor("Rim", corner, size);
            rimAnchor.Transform.LocalScale = new Vector3(1 / UsualRimSize);
            RimAnchors.Add(rimAnchor);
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

    /// <summary>What the rim-size buttons scale, in the order of <see cref="Corner"/>.</summary>
    public List<SceneObject> RimSizes { get; } = [];

    public List<SceneObject> SteeredSlots { get; } = [];

    /// <summary>In the car's own axes.</summary>
    public Vector3 Hub(Corner corner) => file[$"Wheel_{corner}"].Transform.LocalPosition;

    private SceneObject AddAnchor(string piece, Corner corner, SceneObject mount)
    {
        var anchor = new SceneObject($"{piece}Anchor", mount);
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
