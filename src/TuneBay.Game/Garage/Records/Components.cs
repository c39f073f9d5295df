namespace TuneBay.Game.Garage.Records;

/// <summary>The templates that belong to no catalogue.</summary>
public sealed class Components : Component
{
    /// <summary>Indexed by an <see cref="Item"/> of the kind <see cref="Item.Type.Tire"/>.</summary>
    public Tire[] _Tire = [];

    /// <summary>One placed sticker.</summary>
    public SceneObject? decalProjectorPrefab;
}

public sealed class Tire : ISceneData
{
    public string Name = "";
    public bool Pickup;

    /// <summary>The save file knows a tyre by this template's name.</summary>
    public SceneObject? Model;
}
