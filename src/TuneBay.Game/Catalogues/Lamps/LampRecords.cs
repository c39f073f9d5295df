using TuneBay.Game.Content;

namespace TuneBay.Game.Catalogues;

/// <summary>A light or a floor mat: a thumbnail for the list, and a full-size picture for the car that is read when it is fitted.</summary>
public abstract class LampRecord : ModelRecord
{
    /// <summary>Where the full-size picture is stored, whether or not it is there yet.</summary>
    public string MainTexturePath = "";

    /// <summary>Raised when the record is put on its car, by a tap or a restore.</summary>
    public Signal<LampRecord> onItemSelected = new();

    /// <summary>Raised when a tap on another record of its kind takes its place.</summary>
    public Signal<LampRecord> onItemDeselected = new();
}

public sealed class FrontLight : LampRecord;

public sealed class BackLight : LampRecord;

/// <summary>Floor mats.</summary>
public sealed class KafPoosh : LampRecord;

/// <summary>What one car is offered of a kind of lamp, and the two server folders that it comes from.</summary>
public abstract record LampByCar<TRecord>(SceneObject? Car, List<TRecord> Items, Mount Mount) : PartByCar(Car, Items, Mount)
    where TRecord : LampRecord
{
    /// <summary>The thumbnails' server folder, and the name of its local one. Empty for a car with nothing to download.</summary>
    public abstract string Folder { get; }

    /// <summary>The full-size pictures' and the models' server folder.</summary>
    public abstract string MainFolder { get; }
}

public sealed record FrontLightByCar(
    SceneObject? Car,
    SceneObject? FrontLightModelPrefab,
    SceneObject? FrontLightParentPosByCar,
    string FolderNameInVessmark,
    string MainFolderNameInVessmark,
    List<FrontLight> _FrontLight)
    : LampByCar<FrontLight>(Car, _FrontLight, new Mount(FrontLightParentPosByCar, FrontLightModelPrefab))
{
    public override string Folder => FolderNameInVessmark;

    public override string MainFolder => MainFolderNameInVessmark;
}

public sealed record BackLightByCar(
    SceneObject? Car,
    SceneObject? BackLightModelPrefab,
    SceneObject? BackLightParentPosByCar,
    string FolderNameInVessmark,
    string MainFolderNameInVessmark,
    List<BackLight> _BackLight)
    : LampByCar<BackLight>(Car, _BackLight, new Mount(BackLightParentPosByCar, BackLightModelPrefab))
{
    public override string Folder => FolderNameInVessmark;

    public override string MainFolder => MainFolderNameInVessmark;
}

public sealed record KafPooshByCar(
    SceneObject? Car,
    SceneObject? KafPooshModelPrefab,
    SceneObject? KafPooshParentPosByCar,
    string FolderNameInVessmark,
    string MainFolderNameInVessmark,
    List<KafPoosh> _KafPoosh)
    : LampByCar<KafPoosh>(Car, _KafPoosh, new Mount(KafPooshParentPosByCar, KafPooshModelPrefab))
{
    public override string Folder => FolderNameInVessmark;

    public override string MainFolder => MainFolderNameInVessmark;
}
